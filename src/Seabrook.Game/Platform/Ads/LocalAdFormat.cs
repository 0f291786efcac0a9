namespace Seabrook.Game.Platform;

/// <summary>House ads of one kind. A load takes a frame and yields one showing.</summary>
public sealed class LocalAdFormat(bool isRewarded) : IAdFormat
{
    private bool _isLoading;
    private bool _isLoaded;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action<string>? DisplayFailed;

    public event Action? Displayed;

    public event Action? Clicked;

    public event Action? RewardReceived;

    public event Action? Hidden;

    /// <summary>While set, loads fail, as they do when a network has nothing to show.</summary>
    public bool FailsToLoad { get; set; }

    /// <summary>While set, a loaded ad is spent without appearing.</summary>
    public bool FailsToShow { get; set; }

    /// <summary>The ad on screen, or null.</summary>
    public AdCard? Card { get; private set; }

    public bool IsReady(string adUnitId) => _isLoaded;

    public void Load(string adUnitId)
    {
        if (_isLoading)
            return;

        _isLoading = true;
        Timers.AfterFrames(1, FinishLoading);
    }

    public void Show(string adUnitId)
    {
        var canShow = _isLoaded && !FailsToShow && Card is null;
        _isLoaded = false;
        if (!canShow)
        {
            Timers.AfterFrames(1, () => DisplayFailed?.Invoke("The ad could not be shown."));
            return;
        }

        Card = AdCard.Show(isRewarded, () => Clicked?.Invoke(), OnCardClosed);
        Displayed?.Invoke();
    }

    private void FinishLoading()
    {
        _isLoading = false;
        _isLoaded |= !FailsToLoad && !Web.IsOffline;
        if (_isLoaded)
            Loaded?.Invoke();
        else
            LoadFailed?.Invoke("No ad is available.");
    }

    // A phone suspends the game during an ad, so the game hears of the reward only as the ad goes away.
    private void OnCardClosed(bool watchedOut)
    {
        Card = null;
        if (isRewarded && watchedOut)
            RewardReceived?.Invoke();
        Hidden?.Invoke();
    }
}
