/*
 * Plays the end-of-room celebration as one timed routine over nodes that Create builds.
 * PlayEpisodeClearEffect starts Celebrate, which hides the pieces behind the flash, zooms the room
 * from double size back to normal while BringBack shows the pieces one by one, and then plays the
 * banner. The steps are kept together only by their waits, so a change to one duration must be
 * checked against the clips and the other routine. The callback runs last, after input is
 * released.
 */
using System.Collections;

namespace Seabrook.Game.Meta;

/// <summary>Celebrates a finished room: a flash takes it back to how it was, and the view draws back as the pieces return.</summary>
public sealed class UIEpisodeClearEffect : Behaviour
{
    private const string FlashClip = "UIEpisodeCompleteA";
    private const string BannerClip = "UIEpisodeCompleteB";
    private const float FlashSeconds = 1.25f;
    private const float BannerSeconds = 2.33f;
    private const float FirstPieceSeconds = 0.4f;
    private const float SecondsPerPiece = 0.12f;

    private Animator clearEffectAnimator = null!;

    public bool IsPlaying { get; private set; }

    /// <summary>Wraps the room in the node that zooms. The flash and the banner, which do not, come as a node of their own.</summary>
    public static Node Create(Node room, out Node celebration)
    {
        var flash = Ui.Fill(Palette.Cream).Stretched().Hidden();
        var sparkles = Theme.Sparkles(Screen.Width, Screen.Height).Hidden();
        var confetti = Ui.Group(Theme.Confetti().At(-520, -260), Theme.Confetti().At(520, -260)).Hidden();
        var banner = Ui.Group(Theme.Rays(900), Theme.Ribbon("Episode_Complete", Hue.Coral, 900)).At(0, 300).Hidden();
        celebration = Ui.Group(sparkles, flash, banner, confetti).Stretched().Untouchable().Sorted(LobbyOrder.SlotIcons);

        // Both clips put their nodes away just before they end, so that the screenshot that follows shows the room alone.
        const float Gone = BannerSeconds - 0.05f;
        // The flash is opaque from 1.15 to 1.45 s and gone at 1.85 s. Celebrate swaps the room at
        // 1.25 s, inside the opaque stretch, and the first piece returns at about 1.95 s, when the
        // view is clear.
        var animator = new Animator(
            new Clip(FlashClip, FlashSeconds + 0.65f)
                .Show(sparkles, 0, FlashSeconds)
                .Show(flash, 0, FlashSeconds + 0.6f)
                .Fade(flash, (0.5f, 0), (FlashSeconds - 0.1f, 1), (FlashSeconds + 0.2f, 1), (FlashSeconds + 0.6f, 0)),
            new Clip(BannerClip, BannerSeconds)
                .Show(flash, 0, 0)
                .Show(banner, 0, Gone)
                .Show(confetti, 0, Gone)
                .Scale(banner, (0, 0), (0.45f, 1.2f, Ease.OutBack), (Gone - 0.3f, 1.2f), (Gone, 0, Ease.InBack))
                .Fade(confetti, (Gone - 0.4f, 1), (Gone, 0)));
        return Ui.Group(room).With(animator).With(new UIEpisodeClearEffect { clearEffectAnimator = animator });
    }

    /// <summary>
    /// The list is copied, so later changes to the caller's list do not disturb the running
    /// routine.
    /// </summary>
    public void PlayEpisodeClearEffect(IReadOnlyList<UIEpisodeSlotItem> slotList, Action onCompleteAction) =>
        StartRoutine(Celebrate([.. slotList], onCompleteAction));

    private static IEnumerator BringBack(List<UIEpisodeSlotItem> panels)
    {
        yield return Wait.Seconds(FirstPieceSeconds);
        foreach (var panel in panels)
        {
            Sounds.Play(DefineValues.SFX_Slot_Click);
            panel.SetForEpisodeClearEffectShow();
            // A piece's bounce takes 0.425 s but the next starts after 0.12 s, so several overlap.
            Tween.Sequence().Append(panel.Node.ScaleTo(1.1f, SecondsPerPiece)).Append(panel.Node.ScaleTo(1, 0.305f));
            yield return Wait.Seconds(SecondsPerPiece);
        }
    }

    private IEnumerator Celebrate(List<UIEpisodeSlotItem> panels, Action onComplete)
    {
        IsPlaying = true;
        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: true);
        clearEffectAnimator.Play(FlashClip);
        yield return Wait.Seconds(FlashSeconds);

        panels.ForEach(panel => panel.SetForEpisodeClearEffectHide());
        // The jump to double size is hidden by the flash, as is the removal of the pieces.
        Node.LocalScale = new Vector2(2);
        yield return Wait.Seconds(0.3f);

        // Ten pieces give 1.497 s; the last one appears at 0.4 + 9 × 0.12 = 1.48 s, just before
        // the zoom ends.
        var returnSeconds = (panels.Count * SecondsPerPiece) + 0.297f;
        // Runs alongside this routine and is not awaited, so the wait below must cover it.
        StartRoutine(BringBack(panels));
        // With no pieces the second leg would be 0.297 - 0.4 s, hence the floor of zero.
        Tween.Sequence()
            .Append(Node.ScaleTo(1.25f, FirstPieceSeconds))
            .Append(Node.ScaleTo(1, Math.Max(returnSeconds - FirstPieceSeconds, 0)));
        yield return Wait.Seconds(returnSeconds + 0.15f);

        Sounds.Play(DefineValues.BGM_PopUp_Level_Clear);
        clearEffectAnimator.Play(BannerClip);
        yield return Wait.Seconds(BannerSeconds);

        // Cleared, and the blocker closed, before the callback, so that what follows finds the
        // effect over.
        IsPlaying = false;
        UILoadingBlocker.Instance.CloseLoadingBlocker();
        onComplete();
    }
}
