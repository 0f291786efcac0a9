namespace Seabrook.Game.Framework;

/// <summary>Marks the effect of a decoration being built; its particles need no script.</summary>
public sealed class FX_ObjectBuild : Behaviour;
