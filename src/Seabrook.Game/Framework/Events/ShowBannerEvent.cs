namespace Vexlor.GameEvent;

/// <summary>A cross-promotion banner has come on screen.</summary>
public sealed class ShowBannerEvent;
