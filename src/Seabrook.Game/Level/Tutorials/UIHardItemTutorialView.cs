namespace Seabrook.Game.Level;

/// <summary>Lifts one button of the item bar out of a dimmed screen, once the board's own tutorial is over.</summary>
public sealed class UIHardItemTutorialView(IReadOnlyList<UIHardItem> uiHardItems) : ToolTutorialView
{
    private const int LevelsAfterABoosterTutorial = 2;
    private const float PointerSize = 110;

    /// <summary>Where the pointer and the words are wanted, from the middle of the button.</summary>
    private static readonly Vector2 PointerOffset = new(-165, 0);
    private static readonly Vector2 SpeechOffset = new(-690, 0);

    private Node _pointer = null!;

    public UIHardItem? targetItem { get; private set; }

    public static Node Layout(IReadOnlyList<UIHardItem> buttons)
    {
        var view = new UIHardItemTutorialView(buttons);
        return Ui.Screen("ItemTutorial", Layers.Ui, TutorialLook.DimmingOrder,
            [
                Theme.Dimming(),
                .. view.cards.Build(),
                Ui.Group(Ui.Picture("icon_arrow", PointerSize).Bobbing(seconds: 0.8f)).Rotated(90).Untouchable().As(out view._pointer),
            ])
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
        targetItem = DueItem();
        return targetItem is not null;
    }

    /// <summary>The button whose lesson is due, if any, without showing it.</summary>
    public UIHardItem? DueItem() =>
        // The bar is locked on an early level that is played again, and the tutorial would wait for ever for its tap.
        uiHardItems
            .Where(item => item.CurrentState != INGAME_HARD_ITEM_UI_STATE.LOCK)
            .FirstOrDefault(item => IsDue(item.TutorialProgressServerCode, MayCatchUp(item.TutorialProgressServerCode)));

    public void ShowTutorial()
    {
        if (targetItem is null)
            return;

        GameManager.Instance.getController<InputController>().ChangeState(INPUT_STATE.ITEM);
        targetItem.SetTutorialMode(this);
        targetItem.ChangeLayerForTutorial();
        PlaceSpeech(targetItem);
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

    /// <summary>
    /// Points at the button, and puts the words by it. They never hide the button, the pointer, the rest of the bar that they
    /// speak of, or the counts of moves and goals; where the board leaves no room clear of all its cells too, they hide as few
    /// of them as they can, which lie dimmed until the button is tapped.
    /// </summary>
    private void PlaceSpeech(UIHardItem item)
    {
        var button = TutorialLook.OnScreen(item.Node);
        _pointer.Position = button.Center + PointerOffset;
        var pointer = new Rect(_pointer.Position - new Vector2(PointerSize / 2), new Vector2(PointerSize));
        var inPlay = MapDataManager.Instance.GetAllSlots().Where(cell => cell.IsInPlay).Select(TutorialLook.OnScreen);
        cards.Place(button.Center + SpeechOffset, [.. inPlay], [button, pointer, .. TutorialLook.ToolBar(), .. TutorialLook.GoalsCard()]);
    }

    private static bool MayCatchUp(Enum_Ingame_TutorialCode code) =>
        LevelsSince(LastBoosterTutorialShowLevelKey) >= LevelsAfterABoosterTutorial
        && LevelsSince(LastIngameItemTutorialShowLevelKey) >= LevelsBetweenTutorials
        && DataManager.GameInfo.GetTargetTutorials(PlayerLevel).TrueForAll(row => row.tid == (int)code);
}
