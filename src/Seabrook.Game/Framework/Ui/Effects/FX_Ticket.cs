namespace Seabrook.Game.Framework;

/// <summary>Marks the effect of a ticket; its clip needs no script.</summary>
public sealed class FX_Ticket : Behaviour;
