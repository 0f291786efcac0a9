/*
 * Ties four text fields to the shared auto-play settings and opens a level from them. Start fills
 * the fields and subscribes their handlers, which store a number once its editing ends.
 * StartAutoPlay raises a flag and fetches the start level; OnLoadComplete caches the reply and, if
 * the flag was up, opens the board at the chosen speed.
 */
namespace Seabrook.Game.DevTools;

/// <summary>Edits the auto-play settings, and opens the start level.</summary>
public sealed class AutoTestPanel : Behaviour
{
    public static readonly Template Template = Template.Of<AutoTestPanel>(panel => DevKit.Panel(Ui.Column(gap: 12,
        DevKit.Field("Start level", out panel.txtStartLevel),
        DevKit.Field("End level", out panel.txtEndLevel),
        DevKit.Field("Repeats", out panel.txtRepeatCount),
        DevKit.Field("Time scale", out panel.inputTimeScale),
        DevKit.Button("Start run", panel.StartAutoPlay, width: 330, Hue.Leaf))));

    private TextInput txtStartLevel = null!;
    private TextInput txtEndLevel = null!;
    private TextInput txtRepeatCount = null!;
    private TextInput inputTimeScale = null!;
    /// <summary>
    /// Up from a press of the button until the next reply, so a record fetched through LoadGameData
    /// alone is cached but not played.
    /// </summary>
    private bool _isRunWaiting;

    private static HearthtaleGlobalDataStorage Settings => HearthtaleGlobalDataStorage.Instance;

    /// <summary>
    /// Text that is no whole number throws before the assignment, so the earlier setting stays.
    /// </summary>
    public void OnInputStartLevel(string value) => Settings.AutoPlayStartLevel = DevKit.Number(value);

    public void OnInputEndLevel(string value) => Settings.AutoPlayEndLevel = DevKit.Number(value);

    public void OnInputRepeatCount(string value) => Settings.AutoPlayRepeatCount = DevKit.Number(value);

    public void OnInputTimeScale(string value) => Settings.AutoPlayTimeScale = DevKit.Number(value);

    /// <summary>The level opens when its record has arrived. If none does, the panel stays.</summary>
    public void StartAutoPlay()
    {
        _isRunWaiting = true;
        LoadGameData(Settings.AutoPlayStartLevel);
    }

    public void LoadGameData(int level) => DevelopmentLevels.Fetch(DevelopmentLevels.MainPath, level, sandbox: false, OnLoadComplete);

    public void OnLoadComplete(WebRequest request, WebResponse response)
    {
        // A panel destroyed during the request opens nothing, though the record is still cached.
        var startsRun = _isRunWaiting && !IsDestroyed;
        // Lowered before the reply is examined, so that a failed one cannot leave it up for a
        // later fetch.
        _isRunWaiting = false;
        if (DevelopmentLevels.Cache(response) is not { } record || !startsRun)
            return;

        // The speed changes only once the board has accepted the record; a negative setting
        // becomes 0.
        if (DevelopmentLevels.Play(record))
            Time.Scale = Math.Max(0, Settings.AutoPlayTimeScale);
    }

    protected override void Start()
    {
        Bind(txtStartLevel, Settings.AutoPlayStartLevel, OnInputStartLevel);
        Bind(txtEndLevel, Settings.AutoPlayEndLevel, OnInputEndLevel);
        Bind(txtRepeatCount, Settings.AutoPlayRepeatCount, OnInputRepeatCount);
        Bind(inputTimeScale, Settings.AutoPlayTimeScale, OnInputTimeScale);
    }

    private static void Bind(TextInput field, int value, Action<string> store)
    {
        // Storing at the end of an edit keeps out half-typed numbers, such as the 1 on the way to
        // 150.
        field.EditEnded += store;
        field.Text = Labels.Digits(value);
    }
}
