namespace Seabrook.Game.Level;

/// <summary>One of the HUD's two panels.</summary>
public abstract class HudBar : Behaviour
{
    private const float ShowSeconds = 1;

    public void ShowTween() => Node.ScaleTo(1, ShowSeconds).Eased(Ease.OutBounce);
}
