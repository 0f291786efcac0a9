namespace Seabrook.Game.Framework;

/// <summary>Numbers by name, such as the end time of each of an effect's triggers.</summary>
public sealed class StringFloatDictionary : Dictionary<string, float>;
