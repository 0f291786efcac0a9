namespace Seabrook.Game.Platform;

/// <summary>The social network's SDK.</summary>
public interface ISocialLogin
{
    string AppId { get; }

    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>The network's id of the logged-in player, or null.</summary>
    string? UserId { get; }

    /// <param name="onComplete">Runs in a later frame.</param>
    /// <param name="onGameShown">Told when the SDK's own screens cover the game (false) and uncover it (true).</param>
    void Init(Action onComplete, Action<bool>? onGameShown = null);

    /// <summary>Asks the player to log in; <see cref="IsLoggedIn"/> tells the outcome once <paramref name="onAnswered"/> runs.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action onAnswered);

    void LogOut();

    /// <summary>Reads from the network's graph, such as "/me?fields=first_name". A query that fails is answered with null.</summary>
    void Query(string path, Action<IReadOnlyDictionary<string, string>?> onAnswered);
}
