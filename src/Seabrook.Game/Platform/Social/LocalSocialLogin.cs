/*
 * Stands in for a social network with a login flag kept in the preferences, so a login outlasts
 * the session. Init and Query answer one frame later, while LogIn answers when the player closes
 * the SocialLoginSheet. IsLoggedIn, UserId and Query all read that one flag.
 */
namespace Seabrook.Game.Platform;

/// <summary>A profile that lives on this device, behind a sheet on which the player confirms the login.</summary>
public sealed class LocalSocialLogin : ISocialLogin
{
    public const string FirstName = "Sunny";

    private const string LoggedInKey = "local_social_logged_in";

    private static readonly IReadOnlyDictionary<string, string> Profile = new Dictionary<string, string> { ["first_name"] = FirstName };

    private Action<bool>? _onGameShown;

    public string AppId => GameSettings.Current.SocialAppId;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => Preferences.GetInt(LoggedInKey) == 1;

    public string? UserId => IsLoggedIn ? $"local{PlatformServices.Device.UniqueId}" : null;

    public void Init(Action onComplete, Action<bool>? onGameShown = null)
    {
        _onGameShown = onGameShown;
        Timers.AfterFrames(1, () =>
        {
            // Set before the callback, so that onComplete already finds the login initialised.
            IsInitialized = true;
            onComplete();
        });
    }

    public void LogIn(IReadOnlyList<string> permissions, Action onAnswered)
    {
        _onGameShown?.Invoke(false);
        SocialLoginSheet.Show(confirmed =>
        {
            // Declining leaves the stored flag as it was. The flag changes before onAnswered runs,
            // because callers read the outcome from IsLoggedIn.
            if (confirmed)
                SetLoggedIn(true);
            _onGameShown?.Invoke(true);
            onAnswered();
        });
    }

    public void LogOut() => SetLoggedIn(false);

    /// <summary>The local profile has a first name and nothing else.</summary>
    public void Query(string path, Action<IReadOnlyDictionary<string, string>?> onAnswered) => Timers.AfterFrames(1, () =>
        onAnswered(IsLoggedIn && path.StartsWith("/me?", StringComparison.Ordinal) ? Profile : null));

    private static void SetLoggedIn(bool isLoggedIn)
    {
        Preferences.SetInt(LoggedInKey, isLoggedIn ? 1 : 0);
        // Saved at once, not left to a later save.
        DataManager.SavePreferences();
    }
}
