namespace Seabrook.Game.Server;

/// <summary>The tables that only offline play uses. There are none: it runs on the cached <see cref="GameInfoContainer"/>.</summary>
public sealed class OfflineDataTable;
