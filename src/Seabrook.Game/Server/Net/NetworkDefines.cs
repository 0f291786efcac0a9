namespace AMGFramework.Network;

/// <summary>The constants of the game server's client. Times are in seconds.</summary>
public static class NetworkDefines
{
    /// <summary>Must-send requests are numbered from the number after this.</summary>
    public const int NET_StartIndex = 15234;

    /// <summary>
    /// Up to this must-send number, the server takes any number past the last that a device gave it. Numbers rise by one a deed,
    /// and after a lost count go on from the clock, at one a second since 2026, which stops rising <see cref="NET_DeedsInALifetime"/>
    /// numbers below this (late in 2087).
    /// </summary>
    public const int NET_LastIndex = 1_999_999_999;

    /// <summary>
    /// More must-send numbers than a device gives in its lifetime. Past whatever number the server has taken from a device, it takes
    /// at least as many more, so that no number, however crafted, leaves an honest device without numbers to give.
    /// </summary>
    public const int NET_DeedsInALifetime = 50_000_000;

    /// <summary>
    /// The highest must-send number of all, which a device reaches that gives a lifetime of deeds after one at <see cref="NET_LastIndex"/>.
    /// The server takes none above it, and a device takes no count above it from its files, its save or a login, since it would soon
    /// leave the device no number to give.
    /// </summary>
    public const int NET_TopIndex = NET_LastIndex + NET_DeedsInALifetime;

    /// <summary>The highest must-send number that the server takes next from a device whose last number is <paramref name="last"/>.</summary>
    public static int HighestIndexAfter(int last) => (int)Math.Clamp((long)last + NET_DeedsInALifetime, NET_LastIndex, NET_TopIndex);

    public const int NET_DefaultRetryCount = 0;

    /// <summary>The failures in a row that are borne before the replay backs off.</summary>
    public const int NET_CONTINUS_FAIL_COUNT_MAX = 3;

    public const int NET_DEFAULT_CONNECTION_TIMEOUT = 5;
    public const int NET_DEFAULT_TIMEOUT = 5;
    public const int ASSETBUNDLE_DOWNLOAD_TIMEOUT = 8;
    public const string NET_MUST_SEND_MESSAGES_FILE = "MustSendMessages.dat";
    public const string NET_MUST_SEND_MESSAGES_TYPE_LIST_FILE = "MustSendMessagesType.dat";

    public static string NET_SERVER_ADDR => GameSettings.Current.GameServerAddress;
}
