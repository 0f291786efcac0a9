using System.Text.Json;
using Seabrook.LocalServer;

namespace Seabrook.Playtest;

/// <summary>Compares the device's save with the server's as each login arrives, before the one overwrites the other.</summary>
/// <remarks>
/// An ordinary request that the server applied and whose answer was lost, on the line or with a run that ended before it came, leaves
/// the device without its effect until a login brings the server's save: the message table makes only must-send requests safe to lose.
/// Those effects, and nothing else, may stand between the two saves.
/// </remarks>
public sealed class LedgerAudit
{
    private readonly List<string> _mismatches = [];
    private Holdings _unanswered = Holdings.Empty;

    public int LoginsChecked { get; private set; }

    public IReadOnlyList<string> Mismatches => _mismatches;

    /// <summary>Whether the request is one of the game's messages, which the server answers on the device's account.</summary>
    public static bool IsMessage(WebRequest request) => EnvelopeOf(request) is not null;

    /// <summary>Whether the server keeps the request as a must-send deed, which the device replays until it hears.</summary>
    public static bool IsDeed(Account account, WebRequest request) => EnvelopeOf(request) is var (number, path)
        && account.Receipts.Exists(receipt => receipt.Number == number && receipt.Fingerprint.StartsWith(path, StringComparison.Ordinal));

    private static (int Number, string Path)? EnvelopeOf(WebRequest request)
    {
        if (!request.BodyText.StartsWith('{'))
            return null;

        using var body = JsonDocument.Parse(request.BodyText);
        var root = body.RootElement;
        return root.TryGetProperty("messageIdx", out var number) && root.TryGetProperty("uri", out var path)
            && root.TryGetProperty("device_id", out _)
            ? (number.GetInt32(), path.GetString() ?? "")
            : null;
    }

    /// <summary>Notes what the server did for a request whose answer the device will never have.</summary>
    public void Unanswered(Holdings change) => _unanswered = _unanswered.Plus(change);

    /// <summary>The device has the server's save now.</summary>
    public void Installed() => _unanswered = Holdings.Empty;

    public void Check(Account account)
    {
        // A device that is new, or has thrown its save away to sign in afresh, has nothing to compare.
        var device = DataManager.MyInfo;
        if (device is { tb_uid: "", current_game_level: <= 1 })
            return;

        LoginsChecked++;
        Compare("level", device.current_game_level, account.Level);
        Compare("coins", device.coin, account.Coins);
        Compare("jewels", device.cash, account.Jewels);
        foreach (var item in device.myItemList)
            Compare($"item {item.iid}", item.item_cnt, account.CountOf(item.iid));

        void Compare(string what, int onDevice, int onServer)
        {
            if (onDevice != onServer && onDevice != onServer - _unanswered.Of(what))
                _mismatches.Add($"Login {LoginsChecked}, level {account.Level}: {what} {onDevice} on the device, {onServer} on the server");
        }
    }

    /// <summary>The figures that the audit compares, by name.</summary>
    public sealed record Holdings(IReadOnlyDictionary<string, int> Figures)
    {
        public static readonly Holdings Empty = new(new Dictionary<string, int>());

        public static Holdings Of(Account account) => new(new Dictionary<string, int>(
            account.Items.Select(item => KeyValuePair.Create($"item {item.Key}", item.Value)))
        {
            ["level"] = account.Level,
            ["coins"] = account.Coins,
            ["jewels"] = account.Jewels,
        });

        public int Of(string what) => Figures.GetValueOrDefault(what);

        public Holdings Plus(Holdings other) => Combine(other, 1);

        public Holdings Minus(Holdings other) => Combine(other, -1);

        private Holdings Combine(Holdings other, int sign) => new(Figures.Keys.Union(other.Figures.Keys)
            .ToDictionary(what => what, what => Of(what) + (sign * other.Of(what))));
    }
}
