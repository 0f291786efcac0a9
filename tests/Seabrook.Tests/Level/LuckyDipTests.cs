/*
 * Plays one hard level twice through the real screens, as level 20 of the player's own progress
 * and as a level drawn past the last one. The record is the same in both cases; only
 * current_game_level differs, and that alone must change the titles and hard marks. The test reads
 * the top bar, forces a loss, closes each popup up to the retry, then retries and reads the
 * loading screen.
 */
using Seabrook.LocalServer.Levels;

namespace Seabrook.Tests;

/// <summary>A hard level, played as the player's own level and as one drawn by the lucky dip, from the board to its retry.</summary>
public sealed class LuckyDipTests
{
    private const string Hard = "Hard";

    private static readonly string HardCard = Hue.Plum.Sprite("card");

    [Theory]
    [InlineData(false, "Level 20", "Level 20", true)]
    [InlineData(true, "Lucky dip", "Lucky dip!", false)] // the dip drew it, and keeps its number and hardness to itself
    public void A_lost_hard_level_is_told_as_the_popup_that_started_it_told_it(
        bool isDrawn, string label, string retryTitle, bool showsHard)
    {
        var record = LevelFile.Parse(20, "moves: 20\ngoals: b7 999\ndrops: b4 b5 b6 b7\nboard:\n  b1 b1 b2 b3\n  b3 b2 b1 b2");
        record.isHardLevel = true;
        using var level = TestLevel.Of(record, beforeOpening: () =>
            DataManager.MyInfo.current_game_level = isDrawn ? GameOptionInfo.MaxLevel + 1 : record.gid);
        var session = level.Session;
        session.World.Web.IsOffline = true;
        session.SetLives(3);
        var hud = session.Find<UIIngameTopController>();
        Assert.Equal((label, showsHard), (hud.txtLevel.Text.Text, hud.bgHardLevel.Node.IsActiveInWorld));

        // Spending the moves by hand and running the result checker directly reaches the loss
        // without playing; the goal of 999 b7 is still unmet.
        level.State.moveCount.Value = 0;
        TurnCompleteController.IS_TURN_COMPLETE = false;
        session.Find<LevelResultChecker>().execute(default);
        var shown = new List<string>();
        // The condition also acts: it notes a popup's visible sprites before closing it, and ends
        // at the retry popup, which stays open.
        session.RunUntil(() =>
        {
            if (session.Popup is { IsDestroyed: false } popup && popup is not PopUpLevelRestart && popup.Node.IsActiveInWorld)
            {
                shown.AddRange(popup.Node.AllBelow<Image>().Where(image => image.Node.IsActiveInWorld).Select(image => image.SpriteName ?? ""));
                popup.Close();
            }

            return session.Popup is PopUpLevelRestart;
        });
        session.Run(1);
        var retry = Texts(session.Popup!.Node);

        Assert.Equal(showsHard, retry.Contains(Hard));
        Assert.Contains(retryTitle, retry);
        // Without this, the drawn case would pass on an empty list, which holds no hard card
        // either.
        Assert.NotEmpty(shown);
        Assert.Equal(showsHard, shown.Contains(HardCard));

        session.TapButton("Level_Try_Again");
        session.Run(0.5f);
        Assert.Equal(showsHard, Texts(UILoadingBlocker.Instance.Node).Contains("Hard level ahead!"));
    }

    private static List<string> Texts(Node node) =>
        [.. node.AllBelow<Label>().Where(text => text.Node.IsActiveInWorld).Select(text => text.Text)];
}
