namespace Seabrook.Game.Level;

/// <summary>
/// Shows one step of a level's tutorial: a dimmed screen, the cells in question, a few words and a swiping finger. A step that is
/// read ends on a click, as its hint says; a drag is not one, and brings the hint forward instead.
/// </summary>
public sealed class UIIngameTutorialView : EventDispatcher, IDragHandler
{
    private const int RaisedOrder = TutorialLook.DimmingOrder + 1;
    private const float PanelDistance = 2;
    private const float ArrowHeight = 1.8f;
    private const float SwipeSeconds = 1;
    private const float TapHintDelay = 2;
    private const float TapHintHeight = 56;
    private const float TapHintPulse = 1.05f;

    public static readonly Template Template = Template.Of<UIIngameTutorialView>(view => Ui.Screen(
        "Tutorial", Layers.Ui, TutorialLook.DimmingOrder,
        Theme.Dimming().OnClick(view.Touch),
        Theme.Stage(
            [
                .. view.cards.Build(),
                Ui.Picture("icon_hand", 140).Untouchable().As(out view.finger),
            Ui.Group(Ui.Picture("icon_arrow", 100).At(0, -60).Bobbing(seconds: 0.8f)).Untouchable().As(out view.arrow),
                Theme.Title("Tutorial_Tap_To_Continue", 44).Anchored(Anchors.Bottom, 0, TapHintHeight).Pulsing(TapHintPulse).As(out view.touchToSkipText),
            ])
            .Sorted(TutorialLook.SpeechOrder)));

    private static readonly Vector2 FingerOffset = new(0.2f, -0.5f);

    private readonly SpeechCards cards = new();
    private Node finger = null!;
    private Node arrow = null!;
    private Node touchToSkipText = null!;
    private TutorialIngameData currentData = new();
    private Rect[] speechOutline = [];
    private List<TileSlot> floatedTiles = [];
    private IDisposable? tapToSkipTimer;
    private Sequence? _fingerTweenSequence;

    public void Show(TutorialIngameData data)
    {
        currentData = data;
        ReplaceScriptPanel();
        PlayFinger();
        PlayArrow();
        PlayTapToSkip();
        FloatingTargetTiles();
        SetDescription();
    }

    /// <summary>
    /// Puts the words by the cell that the step names, and moves them on until they hide no cell in play, the goals, or the button
    /// that the level's next lesson points at.
    /// </summary>
    public void ReplaceScriptPanel()
    {
        var reference = TutorialCells.Parse(currentData.text_location_y)[0];
        var y = ScreenPoint(reference.Node, Vector2.UnitY * (currentData.text_location == 0 ? PanelDistance : -PanelDistance)).Y;
        var inPlay = MapDataManager.Instance.GetAllSlots().Where(cell => cell.IsInPlay).Select(TutorialLook.OnScreen);
        var nextLesson = GameManager.Instance.hardItemTutorialView.DueItem() is { } item ? [TutorialLook.OnScreen(item.Node)] : Array.Empty<Rect>();
        speechOutline = cards.Place(new Vector2(Screen.Width / 2f, y), [.. inPlay, .. TutorialLook.GoalsCard(), .. nextLesson]);
    }

    public void PlayFinger()
    {
        var cells = TutorialCells.Parse(currentData.finger_position);
        finger.IsActive = cells.Count > 0;
        if (!finger.IsActive)
            return;

        // Every other swipe is unseen, which leaves the player a moment to look at the pieces under the hand.
        finger.Position = ScreenPoint(cells[0].Node, FingerOffset);
        _fingerTweenSequence = Tween.Sequence()
            .Append(finger.MoveTo(ScreenPoint(cells[1].Node, FingerOffset), SwipeSeconds))
            .AppendCallback(() => finger.IsActive = !finger.IsActive)
            .Looped();
    }

    public void PlayArrow()
    {
        arrow.IsActive = currentData.arrow_position.Length > 0;
        if (arrow.IsActive)
            arrow.Position = ScreenPoint(GameManager.Instance.uiMain.Bottom.uIHardItems[0].Node, Vector2.UnitY * ArrowHeight);
    }

    public void PlayTapToSkip()
    {
        touchToSkipText.IsActive = false;
        tapToSkipTimer?.Dispose();
        if (currentData.is_action != 0)
            return;

        PlaceTapToSkip();
        tapToSkipTimer = After(TapHintDelay, () => touchToSkipText.IsActive = true);
    }

    /// <summary>Puts "tap to go on" at the foot of the screen, or the nearest place clear of the cells in play and the card.</summary>
    public void PlaceTapToSkip()
    {
        touchToSkipText.At(0, TapHintHeight);
        var inView = MapDataManager.Instance.GetAllSlots().Where(cell => cell.IsInPlay).Select(TutorialLook.OnScreen);
        var home = TutorialLook.OnScreen(touchToSkipText);
        touchToSkipText.Position = TutorialLook.PlaceClear(home.Size * TapHintPulse, home.Center, [.. inView, .. TutorialLook.GoalsCard(), .. speechOutline]);
    }

    public void FloatingTargetTiles()
    {
        floatedTiles = TutorialCells.Parse(currentData.blocker_position);
        foreach (var cell in floatedTiles)
        {
            cell.ChangeLayer(Layers.Ui, RaisedOrder);
            cell.GetConnectedTile()?.ChangeLayer(Layers.Ui, RaisedOrder + 1);
            cell.ChangeAllObjectLayer(Layers.Ui, RaisedOrder);
        }
    }

    public void SetDescription() => cards.SetTerm(currentData.text_key);

    public void CompleteCurrentTutorial(bool isWaitWhileDrop)
    {
        floatedTiles.ForEach(cell => cell.ChangeAllObjectPrevLayer());
        _fingerTweenSequence?.Kill();
        finger.IsActive = arrow.IsActive = false;
        if (isWaitWhileDrop)
            Node.IsActive = false;
    }

    public void Touch() => Ingame.TutorialManager.Instance.Touch();

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (currentData.is_action != 0)
            return;

        tapToSkipTimer?.Dispose();
        touchToSkipText.IsActive = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
    }

    private static Vector2 ScreenPoint(Node node, Vector2 cellsAway) => Camera.WorldToScreen(Camera.WorldPositionOf(node) + cellsAway);
}
