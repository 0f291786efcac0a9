namespace Seabrook.Game.Level;

/// <summary>Lifts one button of the item bar out of a dimmed screen, once the board's own tutorial is over.</summary>
public sealed class UIHardItemTutorialView(IReadOnlyList<UIHardItem> uiHardItems) : ToolTutorialView
{
    private const int LevelsAfterABoosterTutorial = 2;

    private Node _pointer = null!;

    public UIHardItem? targetItem { get; private set; }

    public static Node Layout(IReadOnlyList<UIHardItem> buttons)
    {
        var view = new UIHardItemTutorialView(buttons);
        return Ui.Screen("ItemTutorial", Layers.Ui, TutorialLook.DimmingOrder,
            Theme.Dimming(),
            Ui.Group(
                TutorialLook.Speech(out view.txtDescription).At(-690, 0),
                Ui.Group(Ui.Picture("icon_arrow", 110).Bobbing(seconds: 0.8f)).Rotated(90).At(-165, 0).Untouchable()).As(out view._pointer))
            .With(view).Hidden();
    }

    /// <summary>Shows a tutorial if one is due, and says whether it did.</summary>
    public bool Check()
    {
        Init();
        if (!CheckTutorial())
            return false;

        ShowTutorial();
        return true;
    }

    public void Init() => EndTutorial();

    public bool CheckTutorial()
    {
        // The bar is locked on an early level that is played again, and the tutorial would wait for ever for its tap.
        targetItem = uiHardItems
            .Where(item => item.CurrentState != INGAME_HARD_ITEM_UI_STATE.LOCK)
            .FirstOrDefault(item => IsDue(item.TutorialProgressServerCode, MayCatchUp(item.TutorialProgressServerCode)));
        return targetItem is not null;
    }

    public void ShowTutorial()
    {
        if (targetItem is null)
            return;

        GameManager.Instance.getController<InputController>().ChangeState(INPUT_STATE.ITEM);
        targetItem.SetTutorialMode(this);
        targetItem.ChangeLayerForTutorial();
        _pointer.Position = targetItem.Node.Position;
        Explain(targetItem.TutorialProgressServerCode);
        SaveTutorialHistory(targetItem.TutorialProgressServerCode, LastIngameItemTutorialShowLevelKey);
    }

    public void CompleteTutorial()
    {
        targetItem?.ChangeLayerReturnTutorialEnd();
        EndTutorial();
    }

    public void AddItemCount()
    {
        targetItem?.itemInfo?.UpdateCount(1);
        targetItem?.UpdateCount();
    }

    private static bool MayCatchUp(Enum_Ingame_TutorialCode code) =>
        LevelsSince(LastBoosterTutorialShowLevelKey) >= LevelsAfterABoosterTutorial
        && LevelsSince(LastIngameItemTutorialShowLevelKey) >= LevelsBetweenTutorials
        && DataManager.GameInfo.GetTargetTutorials(PlayerLevel).TrueForAll(row => row.tid == (int)code);
}
