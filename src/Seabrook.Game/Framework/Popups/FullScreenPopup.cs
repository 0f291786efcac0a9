namespace Seabrook.Game.Framework;

/// <summary>A popup that fills the screen: it neither slides nor answers the back key.</summary>
public class FullScreenPopup : DefaultPopup
{
    public override void PlayPopupInAnimation()
    {
        EnableColliders();
        PlayedIn();
    }

    public override Sequence PlayPopupOutAnimation()
    {
        DisableColliders();
        return Tween.Sequence().OnComplete(ReturnToStartPosition);
    }

    public override bool IgnoreBackButton() => true;
}
