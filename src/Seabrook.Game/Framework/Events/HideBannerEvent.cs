namespace Vexlor.GameEvent;

/// <summary>A cross-promotion banner has left the screen.</summary>
public sealed class HideBannerEvent;
