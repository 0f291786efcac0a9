namespace Seabrook.Game.Framework;

/// <summary>Sprite names by key, such as the start boosters' icons.</summary>
public sealed class StringSpriteDictionary : Dictionary<string, string>;
