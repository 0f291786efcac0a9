namespace Seabrook.Game.Ads;

/// <summary>Hears of a rewarded ad's step, by name, with the name of its placement.</summary>
public delegate void EventHandlerMax(string step, string type);
