/*
 * Puts itself on a stake card as the card is created; InitLeague then either fills the card's two
 * labels from the running league or hides it.
 */
namespace Seabrook.Game.Economy;

/// <summary>Warns a player who is out of moves of the league points that are at stake.</summary>
public sealed class UILeaguePopupCharacter : Behaviour
{
    private Label LeagueOutText = null!;
    private Label LeaguePointText = null!;

    public static Node Create(out UILeaguePopupCharacter lines)
    {
        lines = new UILeaguePopupCharacter();
        return StakeCard.Create("league_medal", "", out lines.LeagueOutText, out lines.LeaguePointText).With(lines);
    }

    public void InitLeague()
    {
        var events = DataManager.ContentsDataInfo;
        // Without a positive count from SetLevelStartInfo the card stays hidden, even while the
        // league runs.
        if (!events.IsLeagueOnGoing() || events.LeagueInfo is not { tryCount: > 0 } league)
        {
            Node.IsActive = false;
            return;
        }

        Node.IsActive = true;
        LeagueOutText.SetTerm("League_Ingame_Fail_Info");
        LeaguePointText.SetNumber(league.addLeaguePoint);
    }
}
