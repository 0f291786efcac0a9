namespace Seabrook.LocalServer;

/// <summary>The app that the game promotes. Its page is a path on this server, and its pictures are sprite names.</summary>
public sealed record PromotionTable(int AppId, string Name, string Page, string Banner, string Icon, bool InLobby, bool WithoutLives);
