/*
 * Builds the button's nodes and one clip for each number of medals, which SetLeagueAni later plays
 * by name. The clips animate the same medals and trophy, so those nodes are made first. The
 * tutorial and the medals start out unseen: ShowTutorial switches on the one, and a clip's fade
 * keys bring up the others.
 */
namespace Seabrook.Game.Economy;

public sealed partial class UILeagueButton
{
    private const float MedalFlightSeconds = 0.9f;
    private const float SecondsBetweenMedals = 0.16f;

    public static readonly Template Template = Template.Of<UILeagueButton>(button => button.Layout());

    private Node Layout()
    {
        var trophy = Ui.Picture("icon_trophy", 104);
        Node[] medals = [.. Enumerable.Range(0, MedalClips).Select(_ => Ui.Picture(LeagueLook.Points, 110).Faded(0))];
        LeagueButtonAni = new Animator([.. Enumerable.Range(1, MedalClips).Select(index => MedalClip(index, medals, trophy))]);
        LeagueButtonTutorial = Ui.Group(
            Theme.Glow(330).At(0, 10).Pulsing(1.2f).Untouchable(),
            Ui.Group(Ui.Picture("icon_arrow", 112).Bobbing(26, 1)).Rotated(90).At(-140, 10).Untouchable(),
            Ui.Framed("bubble", new Insets(40, 28, 40, 38), Theme.Body("League_Button_Tutorial", 440)).At(-490, 6).PoppingIn());

        return Ui.Group(
                LeagueButtonTutorial.Untouchable().Hidden(),
                LobbyIcon.Create(trophy, LobbyIcon.Caption().As(out LeagueTimeText), OnClickLeagueButton),
                Ui.Group(medals).With(LeagueButtonAni))
            .Sized(LobbyIcon.Width, LobbyIcon.Height)
            .Sorted(UiOrder.LobbyHud);
    }

    /// <summary>Medals pop up beside the button and dive into the trophy one by one, which jumps at each.</summary>
    private static Clip MedalClip(int index, Node[] medals, Node trophy)
    {
        // Clip 1 flies four medals and lasts 1.54 s, clip 4 flies one and lasts 1.06 s; both end
        // within the 2 s that MedalsLanded waits.
        var count = medals.Length + 1 - index;
        var clip = new Clip(MedalClipName(index), MedalFlightSeconds + (count * SecondsBetweenMedals));
        List<Keyframe> jumps = [(MedalFlightSeconds, 1)];
        foreach (var (order, medal) in medals.Take(count).Index())
        {
            var start = order * SecondsBetweenMedals;
            var (dive, landing) = (start + 0.5f, start + MedalFlightSeconds);
            // Each medal ends at zero opacity, so one used by a longer clip does not linger during
            // a shorter one.
            clip.Fade(medal, (start, 0), (start + 0.1f, 1), (landing - 0.05f, 1), (landing, 0))
                .Scale(medal, (start, 0.2f), (start + 0.3f, 1, Ease.OutBack), (dive, 1), (landing, 0.5f))
                .MoveX(medal, (dive, -220 - (order * 84)), (landing, 0, Ease.InQuad))
                .MoveY(medal, (start, -70), (dive, -20, Ease.OutQuad), (landing, 20));
            // The second medal lands at 1.06 s: the trophy peaks at 1.11 s and is back to size at
            // 1.22 s, as the third lands.
            jumps.AddRange((landing + 0.05f, 1.25f), (landing + SecondsBetweenMedals, 1));
        }

        return clip.Scale(trophy, [.. jumps]);
    }
}
