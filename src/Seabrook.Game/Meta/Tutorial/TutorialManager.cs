namespace Seabrook.Game.Meta;

/// <summary>Runs the lobby's tutorials, and records each as finished on the device and on the server.</summary>
public sealed class TutorialManager : SceneInstance<TutorialManager>
{
    private readonly Dictionary<Enum_TutorialCode, TutorialSenarioBase> dicTutorialInfo = [];
    private Node blocker = null!;
    private Tutorial_FirstSlot first_step = null!;
    private TutorialSenarioBase? currentTutorial;
    private Action? onEndCallBack;

    public bool IsTutorialInProgress { get; private set; }

    /// <summary>The tutorial's canvas, given the two buttons that the first tutorial points at.</summary>
    public static Node Create(Node confirmButton, Node startButton)
    {
        startButton.With(new Canvas { OverrideSorting = false });
        var manager = new TutorialManager
        {
            blocker = Spotlight().Hidden(),
            first_step = new Tutorial_FirstSlot { step3Targets = [confirmButton], step4Targets = [startButton] },
        };
        return Ui.Screen("Tutorial", null, LobbyOrder.Tutorial, manager.blocker, Node.Of(manager.first_step).Hidden()).With(manager);
    }

    public void CreateTutorial(Enum_TutorialCode code, params Node[] objs)
    {
        if (code != Enum_TutorialCode.FirstSlot)
            return;

        Log.Info($"Create tutorial : {code}");
        first_step.Node.IsActive = true;
        first_step.code = code;
        dicTutorialInfo[code] = first_step;
    }

    /// <summary>Starts a tutorial that has been created. False when the player has had it already.</summary>
    public bool TutorialStart(Enum_TutorialCode code, Action? onEndCallBack)
    {
        this.onEndCallBack = onEndCallBack;
        if (!TutorialAvailibilityCheck(code))
        {
            Log.Error($"The tutorial is not pending : {code}");
            return false;
        }

        Log.Info($"Start tutorial : {code}");
        SetStartTutorial();
        currentTutorial = dicTutorialInfo[code];
        currentTutorial.StartTutorial(blocker, SetEndTutorial);
        return true;
    }

    public void SetStartTutorial() => SetInProgress(true);

    public void SetEndTutorial()
    {
        if (currentTutorial is not { code: var code })
            return;

        DataManager.UserInfo.UpdateTutorialProgress(code);
        SetInProgress(false);
        NetworkMessageFunctions.Net_TutorialFinish(code);
        currentTutorial = null;
        onEndCallBack?.Invoke();
    }

    /// <summary>Moves that tutorial on, if it is the one that runs.</summary>
    public bool MoveNextStep(Enum_TutorialCode code)
    {
        if (currentTutorial?.code != code)
            return false;

        currentTutorial.MoveNext();
        return true;
    }

    public bool TutorialAvailibilityCheck(Enum_TutorialCode code) => DataManager.UserInfo.TutorialAvailibilityCheck(code);

    public bool CheckAvailibility(Enum_TutorialCode code)
    {
        if (dicTutorialInfo.TryGetValue(code, out var tutorial))
            return tutorial.CheckAvailibility();

        Log.Error($"Tutorial set is not exist {code}");
        return false;
    }

    // A picture of the hole, with plain shade on its four sides to well past the screen's edges.
    private static Node Spotlight()
    {
        var hole = Ui.Panel("tutorial_hole").Configure<Image>(image => image.AlphaHitThreshold = 0.5f);
        var (side, far) = (hole.Size.X, 2f * Screen.Width);
        return hole.With(
            Shade(Anchors.Top, far, far), Shade(Anchors.Bottom, far, far), Shade(Anchors.Left, far, side), Shade(Anchors.Right, far, side));

        static Node Shade(Vector2 edge, float width, float height) =>
            Ui.Fill(Color.Black.WithAlpha(0.6f)).Sized(width, height).Pivoted(Vector2.One - edge).Anchored(edge);
    }

    private void SetInProgress(bool isInProgress)
    {
        IsTutorialInProgress = isInProgress;
        blocker.IsActive = isInProgress;
        BackButtonHandler.Instance.BlockBackButton(isInProgress);
    }
}
