using System.Collections;

namespace Seabrook.Game.Economy;

/// <summary>Enters the league from the lobby, watches its clock, and fetches its ranking and its result.</summary>
public sealed partial class LeagueSystem : Singleton<LeagueSystem>
{
    private static readonly Wait Tick = Wait.Seconds(1);

    private LeagueInfo? _leagueInfo;
    private Routine? coLeagueTimer;
    private onIsLobbyReady? _onIsLobbyReady;
    private bool shownToday;
    private bool isRequesting;
    private int _restarts;

    /// <summary>Answers whether the lobby can show a popup now.</summary>
    public delegate bool onIsLobbyReady();

    /// <summary>The league that is running or has a result waiting, if there is one.</summary>
    public static LeagueInfo? LeagueInfo => HasInstance ? Instance._leagueInfo : null;

    /// <summary>Is given the seconds left, once a second.</summary>
    public Action<int>? onLobbyTimeUpdate { get; set; }

    public bool IsLeagueAvailable => HasReachedLeague && _leagueInfo?.IsLeagueAvailable() == true;

    /// <summary>The lobby is on screen with nothing in the way: no cutscene, no slot being furnished, no level being entered.</summary>
    public bool IsLobbyReady => _onIsLobbyReady?.Invoke() == true;

    private static bool HasReachedLeague => DataManager.MyInfo.current_game_level >= GameOptionInfo.league_start_level;

    private int SecondsLeft => _leagueInfo?.GetLeagueRemainSeconds() ?? 0;

    public void EnterLobby(onIsLobbyReady isLobbyReady)
    {
        if (_leagueInfo is null)
            ReinitLeagueSystem();
        else
            CheckLeague();
        _onIsLobbyReady = isLobbyReady;
    }

    public void ReinitLeagueSystem()
    {
        if (GlobalFunctions.IsOffline || !HasReachedLeague)
            return;

        var restarts = _restarts;
        NetworkMessageFunctions.Net_League_Info(data =>
        {
            if (restarts == _restarts)
                InitLeagueSystem(data);
        });
    }

    public void InitLeagueSystem(LeagueInfoData? data)
    {
        if (data is null)
            return;

        _leagueInfo = DataManager.ContentsDataInfo.InitLeagueInfo(data);
        if (!IsLeagueAvailable && !data.reward_available)
        {
            _leagueInfo = null;
            return;
        }

        // The lobby put its buttons out before this answer came.
        UILobbyMain.InstanceOrNull?.SetLeagueButton(true);
        CheckLeagueStart();
    }

    /// <summary>Invites the player in, or else adds the points of the level just won.</summary>
    /// <returns>True when there was nothing to show.</returns>
    public bool CheckLeague()
    {
        if (IsLeagueAvailable)
            CheckLeagueStart();

        if (NeedToShowLeagueInfoPopup(isClick: false))
        {
            LeaguePopups.Queue(PopupLibrary.Instance.PopUpLeagueInfo);
            return false;
        }

        if (_leagueInfo is not { addedLeaguePoint: > 0 and var points } league)
        {
            UILobbyMain.InstanceOrNull?.ShowFirstLeagueRanking();
            return true;
        }

        league.myLeaguePoint += points;
        league.addedLeaguePoint = 0;
        UILobbyMain.InstanceOrNull?.SetLeagueAni();
        AppEventManager.AppEvent_League_Get_Medal(points, isMedalBuff: false);
        return false;
    }

    /// <summary>A player who has yet to join is invited at every tap, but only once a run without asking.</summary>
    public bool NeedToShowLeagueInfoPopup(bool isClick)
    {
        if (!IsLeagueAvailable || _leagueInfo?.IsJoinAvailable() != true || (shownToday && !isClick))
            return false;

        shownToday = true;
        return true;
    }

    public void CheckLeagueStart()
    {
        StopTimer();
        coLeagueTimer = StartRoutine(WatchClock());
    }

    public void OnClickLeagueButton()
    {
        DataManager.ContentsDataInfo.LeagueInfo?.LeagueIconClickCount();
        AppEventManager.AppEvent_League_Icon_Click();
        if (NeedToShowLeagueInfoPopup(isClick: true))
            LeaguePopups.Queue(PopupLibrary.Instance.PopUpLeagueInfo);
        else
            Net_LeagueRanking(() => LeaguePopups.Queue(PopupLibrary.Instance.PopUpLeagueRank));
    }

    /// <param name="onComplete">Runs only if the ranking arrived.</param>
    public void Net_LeagueRanking(Action? onComplete)
    {
        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: false);
        NetworkMessageFunctions.Net_League_Rank(isSuccess =>
        {
            UILoadingBlocker.Instance.CloseLoadingBlocker();
            if (!isSuccess)
                return;

            var events = DataManager.ContentsDataInfo;
            events.LeagueAppevenData.isJoinAppevent = true;
            events.LeagueInfo?.SetLeagueStartLevel();
            onComplete?.Invoke();
        });
    }

    public void RegAction(Action<int> onTimeUpdate) => onLobbyTimeUpdate = onTimeUpdate;

    public void ClearAction() => (onLobbyTimeUpdate, _onIsLobbyReady) = (null, null);

    public void LeagueEnd()
    {
        if (IsLeagueAvailable)
            return;

        UILobbyMain.InstanceOrNull?.SetLeagueButton(false);
        StopTimer();
        _leagueInfo = null;
    }

    /// <summary>Drops the league and all that is under way for it: the login after a restart may be another player's.</summary>
    public void ForgetLeague()
    {
        StopAllRoutines();
        ClearAction();
        EndFlight();
        (_leagueInfo, coLeagueTimer, isRequesting) = (null, null, false);
        _restarts++;
    }

    private void StopTimer()
    {
        coLeagueTimer?.Stop();
        coLeagueTimer = null;
    }

    private IEnumerator WatchClock()
    {
        onLobbyTimeUpdate?.Invoke(SecondsLeft);
        while (true)
        {
            yield return Tick;
            if (isRequesting)
                continue;

            var seconds = SecondsLeft;
            onLobbyTimeUpdate?.Invoke(seconds);
            if (!IsLobbyReady)
                continue;

            if (IsRewardReady())
            {
                Net_RequestReward();
            }
            else if (seconds <= 0)
            {
                Net_RequestReward();
                coLeagueTimer = null;
                yield break;
            }
        }
    }
}
