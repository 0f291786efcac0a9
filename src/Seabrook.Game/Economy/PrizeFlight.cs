namespace Seabrook.Game.Economy;

/// <summary>A prize's icon hovers, then flies to the lobby's heart if it is lives, or else to the start button.</summary>
public static class PrizeFlight
{
    /// <summary>The names of the lobby's nodes that prizes fly to.</summary>
    public const string LifeIconName = "IconLife", StartButtonName = "Button_GameStart";

    /// <summary>From the launch to the landing.</summary>
    public const float Seconds = HoverSeconds + FlightSeconds;

    private const float HoverSeconds = 0.5f;
    private const float FlightSeconds = 1.3f;
    private const float LandedScale = 0.6f;
    private const float IconSize = 160;

    /// <summary>The flying icon, which the caller destroys; none outside the lobby.</summary>
    public static Node? Launch(Sprite? sprite, Vector2 from, bool isHeart)
    {
        if (World.Current.Objects.Find(isHeart ? LifeIconName : StartButtonName) is not { } target)
            return null;

        var icon = Ui.Picture(null, IconSize).Configure<Image>(image => image.Sprite = sprite).Sorted(UiOrder.AbovePopups).Untouchable();
        icon.SetParent(target);
        icon.Position = from;
        icon.MoveTo(target.Position, FlightSeconds).Eased(Ease.InSine).Delayed(HoverSeconds);
        icon.ScaleTo(LandedScale, FlightSeconds).Delayed(HoverSeconds);
        return icon;
    }
}
