namespace Seabrook.Game.Economy;

/// <summary>The player's league as the server last reported it, and what the screens have shown of it.</summary>
public sealed class LeagueInfo
{
    /// <summary>Added to the server's seconds, so that the league has ended there by the time it ends here.</summary>
    private const int GraceSeconds = 2;

    private const int DefaultMaxGrade = 4;
    private const string IconClickKey = "League_Icon_Click";
    private const string UpCountKey = "league_up";
    private const string DownCountKey = "league_down";
    private const string StayCountKey = "league_stay";
    private const string StartLevelKey = "LeagueStartLevel";
    private const string ProfileTutorialKey = "ProfileTuto";
    private const string TierChangeKey = "leagueFX";

    private DateTime _leagueEndTime;

    public LeagueInfo(LeagueInfoData data)
    {
        _leagueData = data;
        nextLeagueRemainTime = data.next_league_remain_time;
        myLeaguePoint = data.league_point;
        UpdateLeagueRemainTime(data.remain_time);
    }

    /// <summary>What the last result did to the player's tier, until the ranking has shown it: 1 up, -1 down, 0 nothing.</summary>
    public static int UnseenTierChange
    {
        get => Preferences.GetInt(TierChangeKey);
        set => Preferences.SetInt(TierChangeKey, value);
    }

    public LeagueInfoData _leagueData { get; }

    public LeagueRankData? leagueRankData { get; set; }

    public LeagueRewardData? leagueRewardData { get; private set; }

    /// <summary>The player's place as the ranking last showed it, counted from 1; 0 for none.</summary>
    public int myLank { get; set; }

    /// <summary>The player's tier, or -1 until a ranking or a result has told it.</summary>
    public int myLeagueType { get; set; } = -1;

    public int myLeaguePoint { get; set; }

    public int nextLeagueRemainTime { get; }

    public bool isShowInfoPopup { get; set; }

    public bool isNeetToShowTutorial { get; set; }

    /// <summary>The tier popup was opened from the ranking.</summary>
    public bool isClickTierInfo { get; set; }

    /// <summary>The points of the last won level that have not been moved into <see cref="myLeaguePoint"/> yet.</summary>
    public int addedLeaguePoint { get; set; }

    public bool justJoin { get; private set; }

    /// <summary>
    /// The player has joined and has yet to be shown their room. Unlike <see cref="justJoin"/>, a later win does not clear it: it waits
    /// for a lobby that is free to show the ranking.
    /// </summary>
    public bool IsFirstRankingOwed { get; private set; }

    public int tryCount { get; private set; }

    /// <summary>The points that winning the level being played will earn.</summary>
    public int addLeaguePoint { get; private set; }

    public int GetLeagueRemainSeconds() => Math.Max((int)(_leagueEndTime - Time.LocalNow).TotalSeconds, 0);

    public void UpdateLeagueRemainTime(int secs) => _leagueEndTime = Time.LocalNow.AddSeconds(secs > 0 ? secs + GraceSeconds : 0);

    public void UpdateLeagueData(LeagueGameEndData data)
    {
        _leagueData.joined = data.joined;
        _leagueData.remain_time = data.remain_time;
        UpdateLeagueRemainTime(data.remain_time);
        addedLeaguePoint = data.addedLeaguePoint;
        justJoin = data.justJoin;
        IsFirstRankingOwed |= data.justJoin;
    }

    /// <summary>Counts the points of a win as its report is sent; the server's answer puts its own count in their place.</summary>
    public void CountWin(int points) => addedLeaguePoint += points;

    /// <summary>Takes back the points of a win that the server has refused or paid none for, wherever they have got to.</summary>
    public void TakeBackWin(int points)
    {
        var waiting = Math.Min(points, addedLeaguePoint);
        addedLeaguePoint -= waiting;
        myLeaguePoint = Math.Max(0, myLeaguePoint - (points - waiting));
    }

    public void SetLevelStartInfo(int count, int leaguePoint)
    {
        tryCount = count;
        addLeaguePoint = leaguePoint;
    }

    public int GetTryCount() => tryCount;

    public int GetLeaguePoint() => addLeaguePoint;

    public void SetLeagueRewardInfo(LeagueRewardData data) => leagueRewardData = data;

    public int GetLeagueMaxGrade() => _leagueData.league_max_grade == 0 ? DefaultMaxGrade : _leagueData.league_max_grade;

    public void SetLeagueJoin() => _leagueData.join_available &= IsLeagueAvailable();

    public bool IsLeagueAvailable() => GetLeagueRemainSeconds() > 0;

    public bool IsJoinAvailable() => _leagueData is { joined: false, join_available: true };

    public bool IsShowInfo() => _leagueData.join_available;

    public bool IsRewardAvailable() => _leagueData.reward_available;

    public void SetRewarded() => _leagueData.reward_available = false;

    public bool IsGetPoint() => addedLeaguePoint > 0;

    public bool IsJustJoined() => justJoin;

    public void SetJustJoin() => (justJoin, IsFirstRankingOwed) = (false, false);

    public void LeagueIconClickCount() => CountOneMore(IconClickKey);

    public void LeagueIconClickSet() => Preferences.SetInt(IconClickKey, 0);

    public int GetLeagueIconClickCount() => Preferences.GetInt(IconClickKey);

    public int GetLeagueUpCount() => Preferences.GetInt(UpCountKey);

    public void SetLeagueUpCount() => CountOneMore(UpCountKey);

    public int GetLeagueDownCount() => Preferences.GetInt(DownCountKey);

    public void SetLeagueDownCount() => CountOneMore(DownCountKey);

    public int GetLeagueStayCount() => Preferences.GetInt(StayCountKey);

    public void SetLeagueStayCount() => CountOneMore(StayCountKey);

    public int GetLeagueStartLevel() => Preferences.GetInt(StartLevelKey);

    public void SetLeagueStartLevel() => Preferences.SetInt(StartLevelKey, DataManager.UserInfo.GetCurrentGameLevel());

    public static bool GetIsShowProfileTutorial() => Preferences.GetInt(ProfileTutorialKey) == 0;

    public static void SetIsShowProfileTutorial() => Preferences.SetInt(ProfileTutorialKey, 1);

    private static void CountOneMore(string key) => Preferences.SetInt(key, Preferences.GetInt(key) + 1);
}
