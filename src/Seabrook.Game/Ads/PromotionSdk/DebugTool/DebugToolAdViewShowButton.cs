/*
 * Opens one placement's page on a click, and enables or disables its own button by the result of
 * each initialisation it hears of. It listens only between OnEnable and OnDisable, so results that
 * arrive while it is disabled pass it by.
 */
namespace Seabrook.Game.Ads;

/// <summary>Opens a placement's page, once the set is initialised.</summary>
public sealed class DebugToolAdViewShowButton(DebugToolView debugToolView, DebugToolAdView adView) : Behaviour
{
    public void OnOpenView() => adView.Show();

    protected override void OnEnable()
    {
        debugToolView.ToolCallbacks.OnInitializedEvent += OnInitialized;
        debugToolView.ToolCallbacks.OnInitializeFailedEvent += OnInitializeFailed;
    }

    protected override void OnDisable()
    {
        debugToolView.ToolCallbacks.OnInitializedEvent -= OnInitialized;
        debugToolView.ToolCallbacks.OnInitializeFailedEvent -= OnInitializeFailed;
    }

    private void OnInitialized() => Node.Get<Button>().Interactable = true;

    private void OnInitializeFailed(ErrorInfo error) => Node.Get<Button>().Interactable = false;
}
