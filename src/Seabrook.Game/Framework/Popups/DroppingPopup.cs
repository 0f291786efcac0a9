namespace Seabrook.Game.Framework;

/// <summary>A popup that waits above the screen and drops in.</summary>
public abstract class DroppingPopup : DefaultPopup
{
    protected const float DropSeconds = 0.5f;

    protected DroppingPopup(float screensAbove) => startPos = new Vector2(0, screensAbove * Screen.Height);

    public override void PlayPopupInAnimation() => SlideIn(DropSeconds);
}
