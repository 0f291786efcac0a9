/*
 * Scripts the lobby's first tutorial as five steps, from tapping a slot to pressing the start
 * button. Awake builds the list, which must be complete before StartTutorial, as the base class
 * copies it when it starts to run. Each step then lasts until MoveNext is called, and after the
 * last one EndTutorial hands control back through the stored callback.
 */
namespace Seabrook.Game.Meta;

/// <summary>Walks a new player through their first piece of furniture, and then to the start button.</summary>
public sealed class Tutorial_FirstSlot : TutorialSenarioBase
{
    /// <summary>How far below the middle of the screen the first slot's icon stands.</summary>
    private const float FirstSlotDrop = 308;

    private const float FingerHeight = 300;

    private Action? onTutorialEnd;

    /// <summary>The chooser's confirm button.</summary>
    public required List<Node> step3Targets { get; init; }

    /// <summary>The start button.</summary>
    public required List<Node> step4Targets { get; init; }

    public Template prefStartButtonFinger { get; init; } = ParticlePoolManager.FX_TutoArrow;

    public override void StartTutorial(Node blocker, Action onTutorialEnd)
    {
        Log.Info("The first-slot tutorial starts.");
        AppEventManager.AppEvent_INITIAL_LAUNCH_FUNNEL("06. Lobby Tutorial Started");

        // Reported now as well as at the end, so that a player who leaves halfway is not taught again.
        NetworkMessageFunctions.Net_TutorialFinish(code);
        // The base class does not call the callback itself, so it is kept for EndTutorial, and
        // stored before the steps begin.
        this.onTutorialEnd = onTutorialEnd;
        base.StartTutorial(blocker, onTutorialEnd);
    }

    public override void EndTutorial()
    {
        AppEventManager.AppEvent_INITIAL_LAUNCH_FUNNEL("09. Lobby Tutorial Ended");
        onTutorialEnd?.Invoke();
    }

    public override bool CheckAvailibility() =>
        DataManager.EpisodeProgress.currentEpisodeCode == DefineValues.FirstEpisodeCode
        && DataManager.EpisodeProgress.HaveToPlayPrologueCutscene();

    protected override void Awake()
    {
        var scale = DefineValues.CanvasScaleFactor;
        // With a scale factor of 1.5 the hole sits 308 × 1.5 = 462 below the centre.
        var firstSlot = Screen.Center - new Vector2(0, FirstSlotDrop * scale);
        AddStep("Tutorial_Slot_Tap", new() { blockInfo = new() { showTargetCircle = true, pos = firstSlot } });
        // Has no blockInfo, so the shade from the tap step goes away and leaves the screen clear
        // for dragging.
        AddStep("Tutorial_Slot_Drag", new());
        AddStep("Tutorial_Slot_Choose", new()
        {
            prefFinger = prefStartButtonFinger,
            fingerTargets = step3Targets,
            fingerPos = new Vector2(0, FingerHeight * scale),
        });
        // Shows nothing and only reports; it keeps its place in the order until the game moves on.
        AddStep(null, new() { onCustomAction = () => AppEventManager.AppEvent_INITIAL_LAUNCH_FUNNEL("07. Second Cutscene Started") });
        // Without a prefFinger the targets serve only to be drawn at TargetDepth, and the arrow
        // comes from PointAtStartButton. The button's position is read now, not when the step
        // begins.
        AddStep("Tutorial_Slot_Play", new()
        {
            blockInfo = new() { showTargetCircle = true, blockingEnable = true, pos = step4Targets[0].Position },
            fingerTargets = step4Targets,
            TargetDepth = LobbyOrder.TutorialTarget,
            onCustomAction = PointAtStartButton,
        });
    }

    private static void PointAtStartButton()
    {
        World.Current.Objects.Find<UILobbyStartButton>()?.ShowStartButtonArrow();
        AppEventManager.AppEvent_INITIAL_LAUNCH_FUNNEL("08. Second Cutscene Ended");
    }

    private static Node Caption(string term) =>
        Ui.Framed("bubble", new Insets(56, 30, 56, 40), Theme.Text(term, TextStyles.Body with { Size = 44 })).At(0, 290).PoppingIn();

    private void AddStep(string? captionTerm, TutorialStepInfo step)
    {
        // Added before the node is named, so that the names count from Step1.
        tutorialStepList.Add(step);
        var node = new Node($"Step{tutorialStepList.Count}").With(step).Untouchable().Hidden();
        Node.With(captionTerm is null ? node : node.With(Caption(captionTerm)));
    }
}
