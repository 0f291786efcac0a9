/*
 * Copies a picture's sprite at its native size, then fades and enlarges it together, and recycles
 * its node when the growth completes.
 */
namespace Seabrook.Game.Meta;

/// <summary>A copy of a piece's picture that swells and fades over it.</summary>
public sealed class UISlotSelectConfirmEffect : Behaviour
{
    public static readonly Template<UISlotSelectConfirmEffect> Template =
        Engine.Template.Of<UISlotSelectConfirmEffect>(effect => Ui.Picture(null).As(out effect.effectImage));

    public Image effectImage = null!;

    public void SetEffect(Image targetImage, float fDuration)
    {
        effectImage.Sprite = targetImage.Sprite;
        effectImage.SetNativeSize();
        effectImage.Alpha = 1;
        effectImage.FadeTo(0, fDuration);
        Node.ScaleTo(1.12f, fDuration).OnComplete(RecycleEffect);
    }

    public void RecycleEffect()
    {
        // A reused node would otherwise start at 1.12, the scale where the last run ended.
        Node.LocalScale = Vector2.One;
        Node.Recycle();
    }
}
