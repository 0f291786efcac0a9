namespace Seabrook.Game.Level;

/// <summary>
/// What every popup that starts a level shows: the title, the goals, the booster toggles, the ad for extra moves and the play button.
/// </summary>
public sealed partial class LevelBriefing : Behaviour
{
    private PopupTween _tween = null!;
    private Label _title = null!;
    private Node _ribbon = null!;
    private Node _close = null!;
    private Node _goalsHeading = null!;
    private Node _boostersHeading = null!;
    private string _titleTerm = "";
    private UISlideLevelStartGoalItem _goals = null!;
    private Node ADButtonPanel = null!;
    private Button _btnAd = null!;
    private Node _play = null!;
    private BoosterRecommendShakeController _boosters = null!;
    private FX_PartyTimeCharacter partyTimeCharacter = null!;

    public FX_PartyTimeCharacter PartyTimeCharacter => partyTimeCharacter;

    public IReadOnlyList<UIBooster> Boosters => _boosters.UiBoosters;

    /// <summary>The well that holds the goals.</summary>
    public Node GoalsPanel => _goals.Node.Parent ?? _goals.Node;

    /// <summary>The buttons at the foot: the ad for extra moves and the one that starts the level.</summary>
    public IReadOnlyList<Node> Buttons => [ADButtonPanel, _play];

    /// <summary>What a lesson over the popup must leave in view, beside the toggles: the title, the close button, the headings,
    /// the goals and the buttons at the foot.</summary>
    public IReadOnlyList<Node> Readable => [_ribbon, _close, _goalsHeading, GoalsPanel, _boostersHeading, .. Buttons];

    /// <param name="title">A term that heads the popup in place of its own, such as the lucky dip's, which hides the number.</param>
    public void SetLevelInfo(LevelData level, string? title = null)
    {
        _title.SetTerm(title ?? _titleTerm, level.gid);
        UISetGoalIcons(ParseGoalData(level.goal_data));
    }

    public void PlayIn(Action onReady)
    {
        CheckNetworkForAd();
        _tween.ShowPopup(onReady);
    }

    /// <summary>Drops an entrance that is still under way, so that it cannot turn the buttons on behind another popup.</summary>
    public void PlayOut() => _tween.StopAllRoutines();

    public void CheckNetworkForAd() => _btnAd.Interactable = !GlobalFunctions.IsOffline;

    protected override void OnEnable() => ADButtonPanel.IsActive = !RewardAdCall.LevelStart.IsLimited;

    /// <summary>Reads the goals as the board will, so that the popup promises what the level asks.</summary>
    private static OrderedDictionary<string, int> ParseGoalData(string goal_data)
    {
        var goals = new OrderedDictionary<string, int>();
        foreach (var (recordCode, count) in LevelGrammar.Goals(goal_data))
        {
            var code = LevelDataParser.GoalCode(recordCode);
            Log.Info($"block:{code}, count:{count}");
            goals[code] = count;
        }

        return goals;
    }

    private void UISetGoalIcons(OrderedDictionary<string, int> dicGoalData) => _goals.SetData(dicGoalData);
}
