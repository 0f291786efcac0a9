namespace Seabrook.Game.Framework;

/// <summary>Loaded pictures by name.</summary>
public sealed class StringTexture2DDictionary : Dictionary<string, Sprite>;
