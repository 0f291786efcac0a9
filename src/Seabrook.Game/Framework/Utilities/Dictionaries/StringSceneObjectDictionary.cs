namespace Seabrook.Game.Framework;

/// <summary>Templates by name, such as a block kind's break effects.</summary>
public sealed class StringSceneObjectDictionary : Dictionary<string, Template>;
