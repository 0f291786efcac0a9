namespace Seabrook.Game.Framework;

/// <summary>Texts by name, such as the block-code table.</summary>
public sealed class StringStringDictionary : Dictionary<string, string>;
