namespace AMGFramework.Network;

/// <summary>The constants of the game server's client. Times are in seconds.</summary>
public static class NetworkDefines
{
    /// <summary>Must-send requests are numbered from the number after this.</summary>
    public const int NET_StartIndex = 15234;

    /// <summary>
    /// The highest must-send number that counts: the server numbers a device's deeds past it no further, and a device takes no count
    /// above it from its files, its save or a login. Numbers rise by one a deed, and after a lost count go on from the clock, at one a
    /// second since 2026, which stops rising <see cref="NET_DeedsAfterTheClock"/> numbers below this (early in 2086); no device makes
    /// as many deeds as that.
    /// </summary>
    public const int NET_LastCountedIndex = 1_949_999_999;

    /// <summary>
    /// The highest must-send number that the server takes. The numbers above the last that counts are taken and counted for nothing:
    /// a device whose count a crafted deed has set at the top still has room to number on, and none is ever locked out.
    /// </summary>
    public const int NET_LastIndex = 1_999_999_999;

    /// <summary>The numbers that are left for deeds after the highest that the clock gives.</summary>
    public const int NET_DeedsAfterTheClock = 50_000_000;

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
