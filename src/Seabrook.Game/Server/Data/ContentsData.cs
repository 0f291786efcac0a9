namespace Seabrook.Game.Server;

/// <summary>The state of the live events from one login to the next. None of it is saved.</summary>
public sealed class ContentsData
{
    public const int FirstPartyTimeLevel = 31;

    /// <summary>The figures of the league's analytics events.</summary>
    public LeagueAppevenData LeagueAppevenData = new();

    /// <summary>The seasonal offer has been shown since the login.</summary>
    public bool IsBlackFridaySessionPopUp { get; set; }

    public NetPartyTimeDataOnLogin? PartyTimeDataOnLogin { get; set; }

    public PiggyBankInfo PiggyBankInfo { get; } = new();

    public LeagueInfo? LeagueInfo { get; private set; }

    /// <summary>The board places event tickets only while this is set.</summary>
    public bool IsDuringSpecialEpisodeEvent { get; set; }

    /// <summary>The tickets collected in won levels.</summary>
    public int totalTicketCount { get; set; }

    /// <summary>The tickets collected in the level being played.</summary>
    public ReactiveProperty<int> currentCollecTicketCountInLastLevel { get; } = new();

    /// <summary>The period event's currency collected in the last level, until the lobby has shown it.</summary>
    public int totalClearPeriod { get; set; }

    /// <summary>What the level being played counts to, as its start was answered: none for a start that had no answer.</summary>
    public LevelStartCounts StartCounts { get; set; }

    /// <summary>Takes the answer to a level's start: the level counts to the rounds that run as the server has answered it.</summary>
    public void CountStart(bool isAnswered) => StartCounts =
        isAnswered ? new(Tickets: PeriodEpisodeSystem.IsOnPeriodeEpisode, PartyTime: RunningPartyTime is not null) : default;

    /// <summary>The party-time record while the player can take part, otherwise none.</summary>
    public NetPartyTimeDataOnLogin? RunningPartyTime =>
        PartyTimeDataOnLogin?.IsAvailable() == true && PlayerLevel >= FirstPartyTimeLevel ? PartyTimeDataOnLogin : null;

    private static int PlayerLevel => DataManager.MyInfo.current_game_level;

    public bool IsPartyTimeAvailable() => RunningPartyTime is not null;

    public int GetPartyTimeStep() => RunningPartyTime?.oneClearStep ?? 0;

    public LeagueInfo InitLeagueInfo(LeagueInfoData leagueInfo) => LeagueInfo = new LeagueInfo(leagueInfo);

    /// <summary>Passes on what a level did to the league. Before the league has been asked about there is nothing to update.</summary>
    public void UpdateLeagueInfo(LeagueGameEndData leagueGameEndData) => LeagueInfo?.UpdateLeagueData(leagueGameEndData);

    public bool IsLeagueOnGoing() => PlayerLevel >= GameOptionInfo.league_start_level && LeagueInfo?.IsLeagueAvailable() == true;
}
