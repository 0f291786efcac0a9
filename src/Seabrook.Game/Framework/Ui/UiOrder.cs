namespace Seabrook.Game.Framework;

/// <summary>The sorting orders of the canvases that lie over a scene's own interface, back to front.</summary>
public static class UiOrder
{
    public const int LevelSuccess = 80;

    public const int LobbyHud = 10;

    public const int TopBar = 15;

    public const int Popups = 90;

    /// <summary>What a tutorial or a top bar lifts out of the popups' dimming.</summary>
    public const int AbovePopups = 100;

    public const int LoadingBlocker = 500;

    public const int PromotionDebugger = 800;

    public const int PromotionBanner = 900;

    public const int Intro = 600;

    /// <summary>What stands in for the platform's own windows: ads, the store's sheet, the login sheet.</summary>
    public const int PlatformSheets = 1000;
}
