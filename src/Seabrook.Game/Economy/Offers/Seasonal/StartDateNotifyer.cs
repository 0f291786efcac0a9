namespace Seabrook.Game.Economy;

/// <summary>The date from which something seasonal is shown.</summary>
public sealed class StartDateNotifyer() : DateGate(" ToDay is that day");
