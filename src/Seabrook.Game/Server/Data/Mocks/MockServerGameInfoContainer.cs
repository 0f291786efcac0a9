namespace Seabrook.Game.Server;

/// <summary>Game tables that are made by hand instead of by the server.</summary>
public sealed class MockServerGameInfoContainer : GameInfoContainer;
