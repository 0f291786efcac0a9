namespace Seabrook.Desktop;

/// <summary>The game cannot start, for a reason that the player can mend. The message is the one line they are shown.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
