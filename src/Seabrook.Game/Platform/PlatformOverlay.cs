namespace Seabrook.Game.Platform;

/// <summary>A screen that, on a phone, would belong to the system: it covers the game and takes every touch and the back key.</summary>
public abstract class PlatformOverlay : Behaviour
{
    private bool _isDismissed;

    /// <summary>True to the end of the frame in which the last one goes, so that the key that closed it closes nothing else.</summary>
    public static bool IsAnyOpen => World.State<State>().OpenCount > 0;

    /// <summary>The top node of an overlay's template.</summary>
    protected static Node Frame(Color backdrop, params ReadOnlySpan<Node> children) =>
        Ui.Screen("Overlay", layer: null, UiOrder.PlatformSheets, [Ui.Fill(backdrop).Stretched(), .. children]).With(new TouchShield());

    protected abstract void OnBackKey();

    /// <summary>Takes the overlay away and then answers. Only the first call counts.</summary>
    protected void Dismiss(Action answer)
    {
        if (_isDismissed)
            return;

        _isDismissed = true;
        Node.Destroy();
        answer();
    }

    protected override void Awake()
    {
        World.State<State>().OpenCount++;
        Node.KeepAcrossScenes();
    }

    protected override void Update()
    {
        if (Input.WasPressed(Key.Back))
            OnBackKey();
    }

    protected override void OnDestroy() => World.State<State>().OpenCount--;

    private sealed class State
    {
        public int OpenCount { get; set; }
    }
}
