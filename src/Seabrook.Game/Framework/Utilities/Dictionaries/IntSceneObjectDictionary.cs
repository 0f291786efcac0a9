namespace Seabrook.Game.Framework;

/// <summary>Templates by id, such as the hard items.</summary>
public sealed class IntSceneObjectDictionary : Dictionary<int, Template>;
