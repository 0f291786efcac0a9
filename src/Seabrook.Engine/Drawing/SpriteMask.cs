namespace Seabrook.Engine;

/// <summary>Marks its node's rectangle for the sprites that ask to be seen only inside, or only outside, the masks.</summary>
public sealed class SpriteMask : Behaviour;
