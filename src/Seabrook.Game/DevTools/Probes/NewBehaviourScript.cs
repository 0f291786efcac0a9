namespace Seabrook.Game.DevTools;

/// <summary>A blank behaviour to try things out in.</summary>
public sealed class NewBehaviourScript : Behaviour;
