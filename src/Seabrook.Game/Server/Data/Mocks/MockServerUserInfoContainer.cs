namespace Seabrook.Game.Server;

/// <summary>A save that is made by hand instead of by the server.</summary>
public sealed class MockServerUserInfoContainer : UserInfoContainer;
