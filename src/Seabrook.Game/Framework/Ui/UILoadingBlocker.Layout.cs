/*
 * Builds the blocker's nodes and fades its scenery out. Layout runs from Awake and fills the
 * fields that the rest of the class switches on and off, with a hidden intro for each difficulty.
 * Scenery serves both Intro and Dissolve, so the afterimage matches where the intro's clip leaves
 * the picture.
 */
namespace Seabrook.Game.Framework;

public sealed partial class UILoadingBlocker
{
    private const float IntroLength = 1.1f;
    private const float WaveRestY = -400;

    private static Node Intro(bool isHard)
    {
        var scenery = Scenery(isHard, out var view, out var wave);
        // Must sit on the intro's root, where ShowGameEnterEffect looks it up to learn that the
        // clip has ended.
        var relay = scenery.Add<AnimationEventCallback>();
        Node[] blocks = [.. Enumerable.Range(1, 5).Select(number => Ui.Picture($"b{number}", 150).At((number - 3) * 170, 0))];
        var title = Theme.Ribbon(isHard ? "Level_Entry_Hard" : "Level_Entry", Theme.LevelHue(isHard), 820).At(0, 210);

        var clip = new Clip("LevelEntry", IntroLength)
            .Fade(view, (0, 0), (0.3f, 1))
            .MoveY(wave, (0, -720), (0.45f, WaveRestY, Ease.OutBack))
            .MoveX(wave, (0, -220), (IntroLength, 0, Ease.OutSine))
            .Scale(title, (0.15f, 0), (0.5f, 1.15f, Ease.OutBack))
            .At(IntroLength, relay.OnAnimationFinished);
        foreach (var (index, block) in blocks.Index())
        {
            // The fifth block starts at 0.25 + 4 * 0.08 = 0.57 and lands at 1.07, just inside the
            // clip's 1.1 seconds.
            var start = 0.25f + (index * 0.08f);
            clip.Scale(block, (start, 0), (start + 0.25f, 1, Ease.OutBack))
                .MoveY(block, (start, -40), (start + 0.2f, 60, Ease.OutQuad), (start + 0.5f, 0, Ease.OutBounce));
        }

        return scenery.With(title).With(blocks).With(Animator.Playing(clip)).Hidden();
    }

    private static Node Scenery(bool isHard, out Node view, out Node wave) => Theme.Stage(
        Ui.Picture(isHard ? "entry_view_dusk" : "entry_view_day").As(out view),
        Ui.Picture(isHard ? "entry_wave_dusk" : "entry_wave_day").At(0, WaveRestY).As(out wave));

    private Node Layout() => Ui.Screen("LoadingBlocker", layer: null, UiOrder.LoadingBlocker,
        Ui.Panel("veil",
                Ui.Column(20, Theme.Spinner(), Theme.Title("Common_Loading", 48)).As(out goFX_LoadingText))
            .Stretched().As(out goBlocker).Hidden(),
        Intro(isHard: false).As(out goFX_Intro),
        Intro(isHard: true).As(out goFX_Intro_hard));

    /// <summary>
    /// Puts an entry animation away, leaving its scenery to fade over the board so that the level does not start on a cut.
    /// </summary>
    private void Dissolve(Node intro, bool isHard)
    {
        // CompleteStartEffect passes both intros, and only the one on show has scenery to leave
        // behind.
        if (!intro.IsActive)
            return;

        // Has to happen before CloseLoadingBlocker, which returns early while an intro is active.
        intro.IsActive = false;
        var afterimage = Scenery(isHard, out _, out _);
        afterimage.SetParent(intro.Parent);
        afterimage.FadeTo(0, 0.3f).OnComplete(afterimage.Destroy);
    }
}
