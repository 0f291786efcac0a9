using Seabrook.LocalServer;

namespace Seabrook.Playtest;

/// <summary>Compares the device's save with the server's as each login arrives, before the one overwrites the other.</summary>
public sealed class LedgerAudit
{
    private readonly List<string> _mismatches = [];

    public int LoginsChecked { get; private set; }

    public IReadOnlyList<string> Mismatches => _mismatches;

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
            if (onDevice != onServer)
                _mismatches.Add($"Login {LoginsChecked}, level {account.Level}: {what} {onDevice} on the device, {onServer} on the server");
        }
    }
}
