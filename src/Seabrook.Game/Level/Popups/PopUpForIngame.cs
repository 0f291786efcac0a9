namespace Seabrook.Game.Level;

/// <summary>A popup shown over the board. It waits well below the screen and slides up.</summary>
public class PopUpForIngame : DefaultPopup
{
    protected const float SlideInSeconds = 0.5f;

    public PopUpForIngame() => startPos = new Vector2(0, -2 * Screen.Height);

    public override void PlayPopupInAnimation() => SlideIn(SlideInSeconds);
}
