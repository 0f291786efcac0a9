namespace Seabrook.Game.Meta;

/// <summary>
/// The lobby's way into the next level. An arrow points beginners at it, and a hard level gives it a frame. Once every level is won it
/// leads to the lucky dips, and says so.
/// </summary>
public sealed class UILobbyStartButton : Behaviour
{
    private const int LastLevelWithArrow = 15;
    private const string AfterLastLevelTerm = "Lobby_Random";

    private Node fxArrow = null!;
    private Node hardLevelFrame = null!;
    private Label _caption = null!;
    private Label _levelNo = null!;

    public static Node Layout(Action onClick, out Label levelNo)
    {
        var start = new UILobbyStartButton();
        var face = Ui.Row(gap: 16,
            Ui.Picture("glyph_play", 72),
            Theme.Title("Lobby_Level", 60, Hue.Leaf).As(out start._caption),
            Theme.Title("", 68, Hue.Leaf).As(out levelNo));
        start._levelNo = levelNo;
        return Theme.Button(Hue.Leaf, face, onClick, width: 450, height: 160).Named(PrizeFlight.StartButtonName).With(start).With(
            Ui.Group(Theme.Tag("Lobby_Hard", Hue.Plum, 240), Ui.Picture("icon_hard", 92).At(-124, 6)).Untouchable()
                .Anchored(Anchors.Top, 16, 8).Hidden().As(out start.hardLevelFrame),
            Ui.Picture("icon_arrow", 112).Untouchable().Anchored(Anchors.Top, 0, 84).Bobbing(26, 1).Hidden().As(out start.fxArrow));
    }

    public void ShowStartButtonArrow() => fxArrow.IsActive = true;

    public void HideStartButtonArrow() => fxArrow.IsActive = false;

    public void CheckHardLevel()
    {
        // Past the last level the capped current level is one already won, so its record says nothing of what is played next.
        if (DataManager.UserInfo.IsMaxLevelCleared())
            hardLevelFrame.IsActive = false;
        else if (DataManager.LevelData.GetNowLevelData() is { } level)
            hardLevelFrame.IsActive = level.isHardLevel;
    }

    protected override void Start()
    {
        // Past the last level there is no level to name: the button leads to the lucky dips.
        if (DataManager.UserInfo.IsMaxLevelCleared())
        {
            _caption.SetTerm(AfterLastLevelTerm);
            _levelNo.Node.IsActive = false;
        }

        fxArrow.IsActive = DataManager.UserInfo.GetCurrentGameLevel() <= LastLevelWithArrow
            && DataManager.EpisodeProgress.GetPlacedSlotCount() > 0;
        DataManager.LevelData.levelDataFromServerSubject
            .Where(level => level.gid == DataManager.UserInfo.GetCurrentGameLevel())
            .Subscribe(_ => CheckHardLevel())
            .BindTo(this);
        CheckHardLevel();
    }
}
