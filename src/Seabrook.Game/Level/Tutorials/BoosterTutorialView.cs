namespace Seabrook.Game.Level;

/// <summary>Lifts one booster's toggle out of a dimmed level-start popup.</summary>
public sealed class BoosterTutorialView(IReadOnlyList<UIBooster> uiBoosters) : ToolTutorialView
{
    private Node _speech = null!;
    private Node _arrow = null!;

    public UIBooster? targetUiBooster { get; private set; }

    /// <summary>The last child of the level-start popup; the toggles are rocket, TNT and wild.</summary>
    public static Node Create(IReadOnlyList<UIBooster> toggles)
    {
        var view = new BoosterTutorialView(toggles);
        return Theme.Stage(
            Theme.Dimming(),
            TutorialLook.Speech(out view.txtDescription).As(out view._speech),
            Ui.Group(Ui.Picture("icon_arrow", 100).Bobbing(seconds: 0.8f)).Untouchable().As(out view._arrow))
            .With(view);
    }

    public bool CheckTutorial()
    {
        var mayCatchUp = LevelsSince(LastBoosterTutorialShowLevelKey) >= LevelsBetweenTutorials;
        targetUiBooster = uiBoosters.FirstOrDefault(toggle =>
            DataManager.MyInfo.GetMyItemInfo(toggle.IidToInt)?.GetUnlimitedTimeLeft() is not > 0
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

    // The toggle is still bouncing in with the rest of the popup.
    protected override void LateUpdate()
    {
        if (targetUiBooster is null)
            return;

        _arrow.Position = targetUiBooster.Node.Position + new Vector2(0, 150);
        _speech.Position = _speech.Position with { Y = _arrow.Position.Y + 160 };
    }
}
