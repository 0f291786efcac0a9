using System.Security.Cryptography;
using System.Text;

namespace Seabrook.Game.Server;

/// <summary>
/// What only the device knows of one account's player: statistics, lives and the unlimited boosters' end dates. The server keeps
/// none of it and a restart deletes the save, so each account has a file of its own in the data folder, written before the save.
/// </summary>
public sealed class DeviceUserInfo
{
    private const string FileNamePrefix = "DeviceUserInfo-";
    private const int FileKeyLength = 16;

    public string tb_uid = "";
    public UserStatisticInfo statisticInfo = new();
    public LifeInfo lifeData = new();

    /// <summary>The start boosters that the save lists, with only their ids and unlimited end dates.</summary>
    public List<UnlimitedBooster> unlimitedBoosters = [];

    /// <summary>The player's own records, not copies, as they stand in the save.</summary>
    public static DeviceUserInfo Of(UserInfoToSave player) => new()
    {
        tb_uid = player.myInfo.tb_uid,
        statisticInfo = player.statisticInfo,
        lifeData = player.lifeData,
        unlimitedBoosters =
        [
            .. Enum.GetValues<BOOSTER_IID>()
                .Select(booster => player.myInfo.GetMyItemInfo((int)booster))
                .OfType<MyItemInfo>()
                .Select(item => new UnlimitedBooster { iid = item.iid, unlimitedItemEndDate = item.unlimitedItemEndDate }),
        ],
    };

    /// <summary>The account's file. An id from the server may hold any character, so it names the file only through its hash.</summary>
    public static string FileNameOf(string accountId) =>
        $"{FileNamePrefix}{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(accountId)))[..FileKeyLength]}.dat";

    /// <exception cref="IOException">The file cannot be written.</exception>
    public void SaveDataToTextFile() => AtomicFile.WriteAllText(Path.Combine(Folders.Data, FileNameOf(tb_uid)), FieldJson.ToJson(this));

    public sealed class UnlimitedBooster
    {
        public int iid;

        /// <inheritdoc cref="MyItemInfo.unlimitedItemEndDate"/>
        public long unlimitedItemEndDate;
    }
}
