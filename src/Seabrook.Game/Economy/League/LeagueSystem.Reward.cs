using System.Collections;

namespace Seabrook.Game.Economy;

// The result of a finished league, and its prize. The server credits the prize as it answers, and so does the device, so that a
// restart or a popup closed before the icons land cannot leave the save short of it; the top bar leaves it out until they land, so
// that its lives and coins do not tell the prize before the box is opened.
public sealed partial class LeagueSystem
{
    private const float PauseBeforeTiers = 0.5f;

    private readonly List<Node> _flyingIcons = [];
    private bool _isPrizeInFlight;

    public static bool IsUnlimitedLifeItem(int iid) => Reward.IsUnlimitedLifeId(iid);

    public static bool IsLifeItem(int iid) => Reward.IsLifeId(iid);

    public static void AddPackageItem(LeagueRewardInfo? info)
    {
        foreach (var reward in info?.Rewards ?? [])
            AddReward((int)reward.Id, reward.Count);
    }

    public static void AddReward(int reward, int reward_num) => DataManager.UserInfo.Grant(reward, reward_num);

    public static void ShowLeagueReward()
    {
        PopupManager.Instance.ClearAll();
        UILobbyMain.InstanceOrNull?.DestroyLeagueTuto();
        LeaguePopups.Queue(PopupLibrary.Instance.PopUpLeagueReward);
    }

    public bool IsRewardReady() => _leagueInfo?.IsRewardAvailable() == true;

    public void Net_RequestReward()
    {
        var restarts = _restarts;
        isRequesting = true;
        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: false);
        NetworkMessageFunctions.Net_League_Reward(result =>
        {
            if (restarts == _restarts)
                OnResult(result);
        });

        if (IsLeagueAvailable)
            CheckLeagueStart();
        else
            UILobbyMain.InstanceOrNull?.SetLeagueButton(false);
    }

    /// <summary>Flies the prize's icons to the lobby's heart or start button, grants it, and goes on to the tiers.</summary>
    public void ShowItemFX(IReadOnlyList<Vector2> positions, IReadOnlyList<Sprite?> sprites, IReadOnlyList<bool> isheart)
    {
        // Nothing else may begin meanwhile, least of all a level: the tier popup would land on its board.
        _isPrizeInFlight = true;
        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: true);

        foreach (var (index, position) in positions.Index())
        {
            if (PrizeFlight.Launch(sprites[index], position, isheart[index]) is { } icon)
                _flyingIcons.Add(icon);
        }

        StartRoutine(GrantOnLanding());
    }

    private void OnResult(LeagueRewardData? result)
    {
        isRequesting = false;
        _leagueInfo?.SetRewarded();
        if (result is null)
        {
            EngineLog.Error("리그 보상 수신 실패");
            return;
        }

        _leagueInfo?.SetLeagueRewardInfo(result);
        GrantHeldBack(result.myRewardInfo);
        ShowLeagueReward();
    }

    /// <summary>Puts the prize into the save, and keeps it out of the top bar's figures until <see cref="ShowPrize"/>.</summary>
    private static void GrantHeldBack(LeagueRewardInfo? prize)
    {
        var (lives, player) = (LifeSystem.Instance, DataManager.MyInfo);
        var before = (player.coin, lives.CurrentLifeCount, lives.UnlimitedLifeTimeLeft);
        AddPackageItem(prize);
        UITopUIGroupInfo.HoldBack(
            player.coin - before.coin, lives.CurrentLifeCount - before.CurrentLifeCount, lives.UnlimitedLifeTimeLeft - before.UnlimitedLifeTimeLeft);
    }

    /// <summary>Counts a prize that was held back into the top bar. A box closed in any way leads here.</summary>
    public static void ShowPrize()
    {
        UITopUIGroupInfo.ShowHeldPrize();
        UILobbyMain.UpdateTopUIInfo();
    }

    private IEnumerator GrantOnLanding()
    {
        yield return Wait.Seconds(PrizeFlight.Seconds);
        ShowPrize();
        RemoveIcons();

        yield return Wait.Seconds(PauseBeforeTiers);
        EndFlight();
        PopupManager.Instance.ClearAll();
        LeaguePopups.Queue(PopupLibrary.Instance.PopUpLeagueTier);
    }

    private void EndFlight()
    {
        RemoveIcons();
        UITopUIGroupInfo.ShowHeldPrize();
        if (_isPrizeInFlight)
            UILoadingBlocker.Instance.CloseLoadingBlocker();
        _isPrizeInFlight = false;
    }

    private void RemoveIcons()
    {
        foreach (var icon in _flyingIcons)
            icon.OrNull()?.Destroy();
        _flyingIcons.Clear();
    }
}
