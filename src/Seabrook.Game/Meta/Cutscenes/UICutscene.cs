namespace Seabrook.Game.Meta;

/// <summary>Tells a short dialogue over the lobby, a line for each tap, and keeps the actions that wait for it to close.</summary>
public sealed class UICutscene : UIObjectBase
{
    private const int CoverMoveSize = 150;
    private const float SlideSeconds = 1;

    public static readonly Template<UICutscene> Template = Engine.Template.Of<UICutscene>(cutscene =>
        Ui.Screen("Cutscene", null, LobbyOrder.Cutscene,
            Ui.Fill(Color.Clear).Stretched().OnClick(cutscene.OnClick),
            UICharacterSpeaking.Template.Build().As(out cutscene.uiCharacterSpeaking),
            Edge(Anchors.Top, Bar().At(0, CoverMoveSize).Rotated(180).As(out cutscene.topBlocker)),
            Edge(Anchors.Bottom, Bar().At(0, -CoverMoveSize).As(out cutscene.bottomBlocker)),
            Ui.Group(Theme.Title("Cutscene_Tap", 32).Pulsing()).Anchored(Anchors.Bottom, 0, 36).Scaled(0).As(out cutscene.tapAnywhereText))
        .Hidden());

    public CutsceneDataContainer cutsceneInfo = new();

    private readonly Queue<Action> nextActionQueue = new();
    private Node topBlocker = null!;
    private Node bottomBlocker = null!;
    private Node tapAnywhereText = null!;
    private UICharacterSpeaking uiCharacterSpeaking = null!;
    private Sequence? inSequence;
    private int nCurrentCutsceneIdx;
    private bool isClosing;

    /// <summary>From the opening until the bars have slid out again.</summary>
    public bool IsPlaying { get; private set; }

    public void SetCutSceneInfo(CutsceneDataContainer cutsceneInfo) => this.cutsceneInfo = cutsceneInfo;

    /// <summary>Opens a cutscene, and queues what follows it.</summary>
    /// <param name="subject">The place in the room that is talked about, which the balloon then keeps clear of.</param>
    public void Play(CutsceneDataContainer cutscene, Action? then, Vector2 subject = default)
    {
        SetCutSceneInfo(cutscene);
        uiCharacterSpeaking.KeepClearOf(subject);
        UIOpen();
        if (then is not null)
            AddNextOrPlay(then);
    }

    /// <summary>Runs the action now and answers true, or queues it behind the cutscene that plays. Each closing runs one.</summary>
    public bool AddNextOrPlay(Action nextAction)
    {
        if (!IsPlaying)
        {
            nextAction();
            return true;
        }

        if (nextActionQueue.Contains(nextAction))
            myLog.LogError("The action is waiting already; the duplicate is dropped.");
        else
            nextActionQueue.Enqueue(nextAction);
        return false;
    }

    public override void UIOpen()
    {
        UILobbyMain.Instance.HideObjects(isConfirmItem: false);
        Sounds.Play(DefineValues.SFX_Cutscene_In);
        IsPlaying = true;
        nCurrentCutsceneIdx = 0;
        Node.IsActive = true;
        inSequence = SlideBars(CoverMoveSize).OnComplete(OnCompleteBlockerTween);
        RegisterCloseButtonEvent(OnBackKey);
        AppEventManager.AppEvent_INITIAL_LAUNCH_FUNNEL_OBJ("Cutscene Started");
    }

    public void OnCompleteBlockerTween()
    {
        tapAnywhereText.ScaleTo(1, 0.2f);
        ShowCharacterSpeaking();
    }

    public void ShowCharacterSpeaking()
    {
        if (nCurrentCutsceneIdx < cutsceneInfo.cutsceneScripts.Length)
            uiCharacterSpeaking.SetInfo(cutsceneInfo.cutsceneScripts[nCurrentCutsceneIdx++]);
        else
            myLog.LogError("Error");
    }

    public void OnClick()
    {
        if (inSequence is { IsPlaying: true } || isClosing)
            return;

        if (nCurrentCutsceneIdx >= cutsceneInfo.cutsceneScripts.Length)
            UIClose();
        else if (uiCharacterSpeaking.IsAbleToMoveNext())
            ShowCharacterSpeaking();
    }

    public override void UIClose()
    {
        isClosing = true;
        tapAnywhereText.KillTweens();
        tapAnywhereText.ScaleTo(0, 0.1f);
        Sounds.Play(DefineValues.SFX_Cutscene_Out);
        inSequence?.Kill();
        SlideBars(-CoverMoveSize).OnComplete(OnClosed);
        uiCharacterSpeaking.UIClose();
        UILobbyMain.Instance.ShowObjects(isFirstInLobby: false);
    }

    // The key moves the story on as a tap does, and stays the story's until the bars have slid out: each press uses up its registration.
    private void OnBackKey()
    {
        OnClick();
        if (IsPlaying)
            RegisterCloseButtonEvent(OnBackKey);
    }

    private static Node Edge(Vector2 anchor, Node bar) => Ui.Group(bar).Anchored(anchor).Untouchable();

    // Only a strip of a bar's travel is on screen, so that the room stays in view.
    private static Node Bar() => Ui.Group(Ui.Picture("cutscene_bar").Pivoted(Anchors.Top).At(0, -56));

    private Sequence SlideBars(float inset) => Tween.Sequence()
        .Append(bottomBlocker.LocalMoveYTo(inset, SlideSeconds))
        .Join(topBlocker.LocalMoveYTo(-inset, SlideSeconds));

    private void OnClosed()
    {
        AppEventManager.AppEvent_INITIAL_LAUNCH_FUNNEL_OBJ("Cutscene Ended");
        isClosing = false;
        Node.IsActive = false;
        IsPlaying = false;
        RemoveCloseButtonEvent();
        if (nextActionQueue.TryDequeue(out var next))
            next();
    }
}
