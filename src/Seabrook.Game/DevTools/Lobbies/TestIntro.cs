namespace Seabrook.Game.DevTools;

/// <summary>The test lobby: opens any level straight from the designers' server. From then on, no level counts in the statistics.</summary>
public sealed partial class TestIntro : Behaviour
{
    private const int LevelButtons = 151;
    private const string Waiting = "대기";
    private const string Loading = "로딩중";

    private Node levelButtonContainer = null!;
    private Label txtLoading = null!;
    private BezierMoveTween moveTest = null!;
    private TextInput inputLevel = null!;

    public void CreateLevelButton()
    {
        foreach (var level in Enumerable.Range(1, LevelButtons))
            levelButtonContainer.With(DevKit.Button(Labels.Digits(level), () => LoadGameData(level), width: 112));
    }

    public void GoLevel()
    {
        var level = DevKit.Number(inputLevel.Text);
        if (level == 0)
            return;

        LoadGameData(level);
        UITopUIGroupInfo.InstanceOrNull?.HideObjects(isConfirmItem: false);
    }

    public void EndInputLevel(string level) => LoadGameData(DevKit.Number(level) is not 0 and var number ? number : 1);

    public void LoadGameData(int level)
    {
        txtLoading.Text = Loading;
        DevelopmentLevels.Fetch(DevelopmentLevels.MainPath, level, sandbox: true, OnLoadComplete);
    }

    public void OnLoadComplete(WebRequest request, WebResponse response)
    {
        EngineLog.Info(response.Text);
        if (DevelopmentLevels.Read(response) is not { } record)
        {
            txtLoading.Text = Waiting;
            return;
        }

        EngineLog.Info(FieldJson.ToJson(record));
        if (!DevelopmentLevels.Play(record))
            txtLoading.Text = Waiting;
    }

    public void ShowReviewPopUp() => PopupManager.Instance.ShowPopup(PopupLibrary.Instance.ReviewPopup, showAfterActiveIsClosed: false);

    public void ShowStaterPackPopUp() =>
        PopupManager.Instance.ShowPopup(PopupLibrary.Instance.PopUpStaterPack, showAfterActiveIsClosed: false);

    /// <summary>A level opened from here starts without boosters.</summary>
    public void SetStartItem(string iid)
    {
    }

    public void BezierMoveTest() => moveTest.Node.Position = Vector2.Zero;

    protected override void Awake()
    {
        CreateLevelButton();

        // A press elsewhere ends the editing too, and that may be on a button which fetches a level of its own.
        inputLevel.EditEnded += level =>
        {
            if (Input.WasPressed(Key.Enter))
                EndInputLevel(level);
        };
    }

    protected override void Start()
    {
        txtLoading.Text = Waiting;
        CustomSceneManager.IS_FROM_TEST_LOBBY = true;
    }
}
