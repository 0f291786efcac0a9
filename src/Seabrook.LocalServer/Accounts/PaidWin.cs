namespace Seabrook.LocalServer;

/// <summary>The latest win, whose coins the success screen may still raise once.</summary>
public sealed record PaidWin(int Level, int Coins);
