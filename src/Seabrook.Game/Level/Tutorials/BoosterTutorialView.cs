namespace Seabrook.Game.Level;

/// <summary>Lifts one booster's toggle out of a dimmed level-start popup.</summary>
public sealed class BoosterTutorialView(IReadOnlyList<UIBooster> uiBoosters, IReadOnlyList<Node> inView) : ToolTutorialView
{
    /// <summary>How far below the toggle's middle the words are wanted.</summary>
    private const float SpeechDrop = 300;

    private Node _arrow = null!;
    private Rect[] _placedAmong = [];

    public UIBooster? targetUiBooster { get; private set; }

    /// <summary>
    /// The last child of the level-start popup; the toggles are rocket, TNT and wild, and the other parts of the popup that the
    /// words must not hide are its title and close button, its headings, the goals and the buttons that start the level.
    /// </summary>
    public static Node Create(IReadOnlyList<UIBooster> toggles, IReadOnlyList<Node> inView)
    {
        var view = new BoosterTutorialView(toggles, inView);
        return Theme.Stage(
            [
                Theme.Dimming(),
                .. view.cards.Build(),
                Ui.Group(Ui.Picture("icon_arrow", 100).Bobbing(seconds: 0.8f)).Untouchable().As(out view._arrow),
            ])
            .With(view);
    }

    public bool CheckTutorial()
    {
        var mayCatchUp = LevelsSince(LastBoosterTutorialShowLevelKey) >= LevelsBetweenTutorials;
        // A toggle in a free period takes no tap, so a lesson on it could never be finished.
        targetUiBooster = uiBoosters.FirstOrDefault(toggle =>
            DataManager.MyInfo.GetMyItemInfo(toggle.IidToInt)?.GetUnlimitedTimeLeft() is not > 0
            && !toggle.IsInFreePeriod
            && IsDue(toggle.TutorialProgressCode, mayCatchUp));
        return targetUiBooster is not null;
    }

    public void ShowTutorial()
    {
        if (targetUiBooster is null)
            return;

        targetUiBooster.SetTutorialMode(this);
        ChangeBoosterLayer();
        Explain(targetUiBooster.TutorialProgressCode);
        SaveTutorialHistory(targetUiBooster.TutorialProgressCode, LastBoosterTutorialShowLevelKey);
    }

    public void ChangeBoosterLayer() => targetUiBooster?.Node.Sorted(UiOrder.AbovePopups);

    public void CompleteTutorial() => EndTutorial();

    public void AddItemCount()
    {
        if (targetUiBooster is null)
            return;

        DataManager.MyInfo.UpdateItemCount(targetUiBooster.IidToInt, 1);
        targetUiBooster.UpdateCount();
    }

    protected override void Start()
    {
        if (CheckTutorial())
            ShowTutorial();
        else
            EndTutorial();
    }

    // The toggle is still bouncing in with the rest of the popup. The words go under the toggles if there is room, else beside the
    // popup, clear of the toggles and of every part of the popup that the player reads or presses. They are placed again only
    // while the popup moves.
    protected override void LateUpdate()
    {
        if (targetUiBooster is null)
            return;

        _arrow.Position = targetUiBooster.Node.Position + new Vector2(0, 150);
        Rect[] keep = [.. inView.Select(TutorialLook.OnScreen), .. uiBoosters.Select(toggle => TutorialLook.OnScreen(toggle.Node))];
        if (keep.SequenceEqual(_placedAmong))
            return;

        // Wanted under the toggle itself, so that a card pushed beside the popup stands on the toggle's side of it.
        _placedAmong = keep;
        var toggleX = TutorialLook.OnScreen(targetUiBooster.Node).Center.X;
        cards.Place(new Vector2(toggleX, targetUiBooster.Node.Position.Y - SpeechDrop), keep);
    }
}
