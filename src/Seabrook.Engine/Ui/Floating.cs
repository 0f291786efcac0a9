namespace Seabrook.Engine;

/// <summary>Marks a node that its parent's <see cref="Layout"/> neither places nor makes room for.</summary>
public sealed class Floating : Behaviour;
