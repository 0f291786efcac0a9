namespace Seabrook.Game.Server;

/// <summary>Career progress that is made by hand instead of by the server.</summary>
public sealed class MockServerEpisodeProgressContainer : EpisodeProgressContainer;
