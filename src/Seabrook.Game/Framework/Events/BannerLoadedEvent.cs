namespace Vexlor.GameEvent;

/// <summary>A cross-promotion banner is ready to be shown.</summary>
public sealed class BannerLoadedEvent;
