namespace Seabrook.Game.Economy;

/// <summary>The date from which something seasonal is no longer shown.</summary>
public sealed class ExpireDateNotifyer() : DateGate("Expire Day");
