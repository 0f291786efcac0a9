/*
 * Runs one showing of the ad, from Show to the answer given to onClosed. Show stores the start
 * time and the callbacks, Update refreshes the display, and the buttons and the back key all end
 * in Close.
 */
namespace Seabrook.Game.Platform;

/// <summary>A full-screen house ad. It counts down in real time, and can be closed at any moment.</summary>
public sealed partial class AdCard : PlatformOverlay
{
    public const float Seconds = 5;

    private float _shownAt;
    private bool _isRewarded;
    private Action? _onClicked;
    private Action<bool>? _onClosed;

    public bool IsWatchedOut => SecondsLeft <= 0;

    private float SecondsLeft => Seconds - (Time.RealTime - _shownAt);

    /// <param name="onClosed">Told whether the ad was watched to its end.</param>
    public static AdCard Show(bool isRewarded, Action onClicked, Action<bool> onClosed)
    {
        var card = Template.Create();
        card._shownAt = Time.RealTime;
        card._isRewarded = isRewarded;
        card._onClicked = onClicked;
        card._onClosed = onClosed;
        // Fills the empty labels now rather than at the first Update.
        card.ShowCountdown();
        return card;
    }

    /// <summary>
    /// IsWatchedOut is read at dismissal: closing after 3 seconds answers false, after 5 true.
    /// Dismiss lets only the first call answer.
    /// </summary>
    public void Close() => Dismiss(() => _onClosed?.Invoke(IsWatchedOut));

    protected override void OnBackKey() => Close();

    protected override void Update()
    {
        ShowCountdown();
        // The base class checks the back key here, so without this call Back would not close the
        // card.
        base.Update();
    }

    private void ShowCountdown()
    {
        // With 2.3 seconds left the bar stands at 0.54 and the label, rounded up, says 3.
        _progress.Value = 1 - (SecondsLeft / Seconds);
        _countdown.IsActive = !IsWatchedOut;
        _continueButton.IsActive = IsWatchedOut;
        _countdownLabel.SetTerm(_isRewarded ? "Ad_Card_Reward_In" : "Ad_Card_Ends_In", (int)MathF.Ceiling(SecondsLeft));
        _continueLabel.SetTerm(_isRewarded ? "Ad_Card_Collect" : "Common_Continue");
    }
}
