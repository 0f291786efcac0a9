/*
 * Picks a container by cache file name, fills it from the game tables and an account opened just
 * for that, and hands it back as JSON. Read is the way in; the player, career and special episode
 * records come from SaveRecords.
 */
namespace Seabrook.LocalServer;

/// <summary>The cache files of a device that has never logged in: a new account as a login would send it, without id or events.</summary>
public sealed class FirstRunCopies(GameTables tables) : IFirstRunCopies
{
    /// <summary>
    /// Runs Account.Open again at each use, with the same epoch and seed 0.
    /// </summary>
    private Account NewAccount => Account.Open(tables, DateTimeOffset.UnixEpoch, seed: 0);

    /// <summary>
    /// Null for a name that the switch does not list.
    /// </summary>
    public string? Read(string fileName) => ContainerOf(fileName) is { } container ? FieldJson.ToJson(container) : null;

    private DataContainerBase? ContainerOf(string fileName) => fileName switch
    {
        DefineValues.DEF_UserInfoCacheFileName => UnregisteredPlayer(),
        DefineValues.DEF_GameInfoCacheFileName => tables.ToGameInfo(seasonSecondsLeft: 0),
        DefineValues.DEF_LevelDataCacheFileName => new GameLevelDataContainer
        {
            currentLevelDataVersion = tables.LevelVersion,
            levelDataList = [.. tables.Levels.Take(LevelDataUpdater.MaxLevelCountAtOnce)],
        },
        DefineValues.DEF_EpisodeProgressCacheFileName => SaveRecords.CareerOf(NewAccount, tables),
        DefineValues.DEF_SpecialEpisodeProgressCacheFileName => SaveRecords.SpecialEpisodesOf(NewAccount, tables, isOpen: false),
        DefineValues.DEF_AlteredDecorationSlotCacheFileName => new AlteredDecorationItemSlotInfoContainer(),
        _ => null,
    };

    private UserInfoContainer UnregisteredPlayer()
    {
        // PlayerOf fills in the account's id and registration date, so both are blanked
        // afterwards.
        var save = SaveRecords.PlayerOf(NewAccount, tables, DateTimeOffset.UnixEpoch);
        (save.myInfo.tb_uid, save.myInfo.reg_date) = ("", "");
        return save;
    }
}
