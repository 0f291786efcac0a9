namespace Seabrook.Game.Framework;

/// <summary>Groups of scene objects by id.</summary>
public sealed class IntSceneObjectListDictionary : Dictionary<int, List<Node>>;
