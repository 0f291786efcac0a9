using System.Collections;

namespace Seabrook.Game.Economy;

/// <summary>The lobby's way into the league. It counts the week down and takes in the medals of a won level.</summary>
public sealed partial class UILeagueButton : Behaviour
{
    private const string TutorialShownKey = "League_button_tuto";
    private const int TutorialOrder = 30;
    private const int MedalClips = 4;

    private static readonly Wait MedalsLanded = Wait.Seconds(2);

    private Animator LeagueButtonAni = null!;
    private Label LeagueTimeText = null!;
    private Node LeagueButtonTutorial = null!;
    private Routine? _firstRanking;

    public bool IsTutorialShown => LeagueButtonTutorial.IsActive;

    public void SetLeagueButton(bool bShow)
    {
        Node.IsActive = bShow;
        if (!bShow)
            return;

        LeagueSystem.Instance.onLobbyTimeUpdate = SetLeagueTimeText;
        SetLeagueTimeText(DataManager.ContentsDataInfo.LeagueInfo?.GetLeagueRemainSeconds() ?? 0);
    }

    public void SetLeagueTimeText(int time) => LeagueTimeText.Text = LeaguePopups.TimeLeft(time);

    public void HideTutorialButton() => ShowTutorial(false);

    /// <param name="index">The try at which the level was won: the earlier, the more medals fly in.</param>
    public void SetLeagueAni(int index)
    {
        if (index == 0)
            return;

        Sounds.Play(DefineValues.SFX_MEDAL_ABSORB);
        LeagueButtonAni.Play(MedalClipName(index is > 0 and < MedalClips ? index : MedalClips));
        ShowFirstRanking();
    }

    /// <summary>Starts the first ranking of a player who has just joined, unless it is under way or nothing is owed.</summary>
    public void ShowFirstRanking()
    {
        if (DataManager.ContentsDataInfo.LeagueInfo is { IsFirstRankingOwed: true } && _firstRanking is not { IsRunning: true })
            _firstRanking = StartRoutine(CheckLeagueRank());
    }

    /// <summary>Shows a player who has just joined their room or, the very first time, the button that leads to it.</summary>
    public IEnumerator CheckLeagueRank()
    {
        yield return MedalsLanded;

        // A quick player may be on the way into the next level already, where the ranking has no place. It waits for the lobby to
        // be free, in this visit or, if the level is entered, the next one.
        yield return Wait.Until(() => LeagueSystem.Instance.IsLobbyReady);
        if (DataManager.ContentsDataInfo.LeagueInfo is not { IsFirstRankingOwed: true } league)
            yield break;

        league.SetJustJoin();
        LeagueSystem.Instance.Net_LeagueRanking(() =>
        {
            if (IsDestroyed)
                return;

            PopupManager.Instance.ClearAll();
            if (Preferences.GetInt(TutorialShownKey) != 0)
            {
                LeaguePopups.Queue(PopupLibrary.Instance.PopUpLeagueRank);
                return;
            }

            Preferences.SetInt(TutorialShownKey, 1);
            ShowTutorial(true);
        });
    }

    public void OnClickLeagueButton()
    {
        if (!NetworkMessageFunctions.CheckNetworkStatusAndAlert())
            return;

        HideTutorialButton();
        if (DataManager.ContentsDataInfo.IsLeagueOnGoing())
            LeagueSystem.Instance.OnClickLeagueButton();
    }

    // It hides itself, because a button that never woke would not be told when the lobby goes.
    protected override void Awake() => Node.IsActive = false;

    protected override void OnDestroy()
    {
        if (LeagueSystem.HasInstance)
            LeagueSystem.Instance.ClearAction();
    }

    private static string MedalClipName(int index) => $"btn_League{index}";

    private void ShowTutorial(bool isShown)
    {
        Node.Get<Canvas>().SortingOrder = isShown ? TutorialOrder : UiOrder.LobbyHud;
        LeagueButtonTutorial.IsActive = isShown;
    }
}
