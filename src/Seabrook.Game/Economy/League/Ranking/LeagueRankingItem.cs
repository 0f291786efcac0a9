using System.Collections;

namespace Seabrook.Game.Economy;

/// <summary>A row of the running league's ranking.</summary>
public sealed class LeagueRankingItem : LeagueMemberRow
{
    private const int PlacesWithBox = 10;

    public static readonly Template Template = Template.Of<LeagueRankingItem>(row => row.Layout());

    private static readonly Color OwnRowTint = new(0.913f, 0.886f, 0.6f);

    /// <summary>The place shown, counted from 0.</summary>
    public int _index { get; private set; }

    public int _tbuid { get; private set; }

    public void onUpdateItem(int index)
    {
        _index = index;
        var ranking = DataManager.ContentsDataInfo.LeagueInfo?.leagueRankData;
        if (ranking?.rankInfo.ElementAtOrDefault(index) is not { } member)
            return;

        _tbuid = member.tb_uid;
        Node.Tinted(member.IsPlayer() ? OwnRowTint : Color.White);
        Show(member, index, member.expected_league_result, index < PlacesWithBox ? ranking.rewardInfo.ElementAtOrDefault(index) : null);
    }

    /// <summary>Counts the place up the ranking, from one index to another, over a time.</summary>
    public void ShowRankFX(int exRank, int nowRank, float time) => StartRoutine(CountPlaces(exRank, exRank - nowRank, step: -1, time));

    /// <summary>Counts the place down the ranking, from one index to another, over a time.</summary>
    public void ShowRankFXDown(int exRank, int nowRank, float time) => StartRoutine(CountPlaces(exRank, nowRank - exRank, step: 1, time));

    private IEnumerator CountPlaces(int from, int distance, int step, float time)
    {
        var pause = Wait.Seconds(time / Math.Max(distance, 1));
        for (var counted = 0; counted <= distance; counted++)
        {
            ShowPlace(from + (counted * step));
            yield return pause;
        }
    }
}
