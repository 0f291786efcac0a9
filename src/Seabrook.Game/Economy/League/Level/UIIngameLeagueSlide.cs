/*
 * Builds one hidden plate with five medals and a clip for each try from 1 to 5, so that showing
 * the banner later only means picking a clip by name. ShowLeagueSlide drops out unless the try has
 * a clip and the league is running. Otherwise it fills in the points, plays the clip, and hides
 * the plate again when the clip ends.
 */
namespace Seabrook.Game.Economy;

/// <summary>The banner under a level's opening slide that tells what a win is worth in the league.</summary>
public sealed class UIIngameLeagueSlide : Behaviour
{
    private const int LastTryShown = 5;
    private const float ShownY = -400;
    private const float HiddenY = -660;
    private const float Seconds = 3.4f;

    public static readonly Template Template = Template.Of<UIIngameLeagueSlide>(slide => slide.Layout());

    private Node LeagueSlideObject = null!;
    private Label leagueSlideText = null!;
    private Animator leagueSlideAni = null!;

    public void ShowLeagueSlide(int tryCount, int leaguePoint)
    {
        EngineLog.Error($"DataManager.MyInfo.GetTryCount() {tryCount}");
        // Try 0 or 6 has no clip in the animator, so this range must match the clips that Layout
        // builds.
        if (tryCount is < 1 or > LastTryShown || !DataManager.ContentsDataInfo.IsLeagueOnGoing())
            return;

        LeagueSlideObject.IsActive = true;
        leagueSlideText.SetTerm("League_Ingame_Start_Info", leaguePoint);
        leagueSlideAni.Play(ClipName(tryCount), () => LeagueSlideObject.IsActive = false);
    }

    private static string ClipName(int tryCount) => $"LeagueSlide{tryCount}";

    private Node Layout()
    {
        var medals = Enumerable.Range(0, LastTryShown)
            .Select(index => Ui.Picture(LeagueLook.Points, 100).At(-490 + (index * 70), 6))
            .ToArray();
        LeagueSlideObject = Theme.Plate(1160, 150, medals)
            .With(Theme.Text("", TextStyles.Heading with { Size = 42 }).Sized(680, 110).At(205, 6).As(out leagueSlideText));
        leagueSlideAni = new Animator([.. Enumerable.Range(1, LastTryShown).Select(tryCount => SlideClip(tryCount, medals))]);
        return Ui.Screen("LeagueSlide", layer: null, UiOrder.AbovePopups, LeagueSlideObject.With(leagueSlideAni).Hidden()).Untouchable();
    }

    /// <summary>The banner rises and its medals pop up, with one left pale for each try that is spent.</summary>
    private Clip SlideClip(int tryCount, Node[] medals)
    {
        // Up by 0.5 s, still until 3.0 s, and down again at 3.4 s.
        var clip = new Clip(ClipName(tryCount), Seconds).MoveY(
            LeagueSlideObject, (0, HiddenY), (0.5f, ShownY, Ease.OutBack), (Seconds - 0.4f, ShownY), (Seconds, HiddenY, Ease.InBack));
        foreach (var (index, medal) in medals.Index())
        {
            // Medals go pale from the right: on try 1 no index exceeds 4, on try 3 indexes 3 and 4
            // are pale, and on try 5 only the first stays bright.
            var isSpent = index > LastTryShown - tryCount;
            var start = 0.4f + (index * 0.1f);
            clip.Fade(medal, (0, isSpent ? 0.2f : 1)).Scale(medal, (start, 0), (start + 0.3f, 1, Ease.OutBack));
        }

        return clip;
    }
}
