using System.Globalization;
using System.Text.Json;
using Seabrook.LocalServer.Levels;

namespace Seabrook.LocalServer;

/// <summary>The files of assets/tables, the levels and the episodes. Every backend shares them, so nothing may change them.</summary>
public sealed record GameTables
{
    private static readonly Lazy<GameTables> ShippedTables = new(() => new GameTables());

    private GameTables()
    {
    }

    /// <exception cref="InvalidDataException">A table cannot be read.</exception>
    public static GameTables Shipped => ShippedTables.Value;

    public IReadOnlyList<Reward> NewPlayer { get; init; } = Read<List<Reward>>("new-player");

    public IReadOnlyDictionary<GameOptionId, int> Options { get; init; } = Read<Dictionary<GameOptionId, int>>("options");

    public List<ItemInfoDesc> Items { get; init; } = Read<List<ItemInfoDesc>>("items");

    /// <exception cref="InvalidDataException">A board lesson's step has the id of an item or booster tutorial.</exception>
    public List<TutorialIngameData> Tutorials
    {
        get;
        init => field = BoardStepsApart(value);
    } = BoardStepsApart(Read<List<TutorialIngameData>>("tutorials"));

    /// <summary>Every in-level tutorial that a player is shown once: the item and booster ones, and each step of a board lesson.</summary>
    public IEnumerable<Enum_Ingame_TutorialCode> LevelTutorials =>
        Enum.GetValues<Enum_Ingame_TutorialCode>().Concat(Tutorials.Where(row => row.IsBoardStep).Select(row => row.Code)).Distinct();

    public GameResultCalcTable ClearCoins { get; init; } = Read<GameResultCalcTable>("clear-coins");

    public BalancingTable Balancing { get; init; } = Read<BalancingTable>("balancing");

    public List<MovePriceInfo> MovePrices { get; init; } = Read<List<MovePriceInfo>>("move-prices");

    public ShopInfo Shop { get; init; } = Read<ShopInfo>("shop");

    public List<ADSpec> AdRules { get; init; } = Read<List<ADSpec>>("ads");

    public IReadOnlyDictionary<LiveEvent, Schedule> Calendar { get; init; } = Read<Dictionary<LiveEvent, Schedule>>("calendar");

    public List<DailyRewardItemInfo> DailyAdRewards { get; init; } = Read<List<DailyRewardItemInfo>>("daily-ad");

    public SaleSpec Sale { get; init; } = Read<SaleSpec>("sale");

    public List<PiggyBankData> PiggyBanks { get; init; } = Read<List<PiggyBankData>>("piggy-banks");

    public PeriodEpisodeTable PeriodEpisode { get; init; } = Read<PeriodEpisodeTable>("period-episode");

    public LeagueTable League { get; init; } = Read<LeagueTable>("league");

    public PromotionTable Promotion { get; init; } = Read<PromotionTable>("promotion");

    public IReadOnlyDictionary<AdType, HouseAd> HouseAds { get; init; } = Read<Dictionary<AdType, HouseAd>>("house-ads");

    /// <summary>The levels from the first on, for as long as their numbers run without a gap.</summary>
    public IReadOnlyList<LevelData> Levels { get; init; } = ReadLevels(Path.Combine(FolderSet.Assets, "levels"));

    /// <summary>Every episode, by code.</summary>
    public IReadOnlyDictionary<int, EpisodeData> Episodes { get; init; } =
        BundleSources.EpisodeCodes.ToDictionary(code => code, ReadEpisode);

    public IReadOnlyList<EpisodeData> CareerEpisodes =>
        [.. Episodes.Values.Where(episode => IsCareer(episode.EpisodeCode)).OrderBy(episode => episode.EpisodeCode)];

    public int LevelVersion => Options[GameOptionId.GameLevelVersion];

    public static bool IsCareer(int episodeCode) => episodeCode < DefineValues.FirstSpecialEpisodeCode;

    /// <summary>The tables that a login sends, with the seconds that the seasonal offer's season has left (0 when it is off).</summary>
    public GameInfoContainer ToGameInfo(int seasonSecondsLeft)
    {
        var options = new Dictionary<GameOptionId, int>(Options)
        {
            [GameOptionId.MaxLevel] = Levels.Count,
            [GameOptionId.Intergrated_Max_Episode] = CareerEpisodes[^1].EpisodeCode,
            [GameOptionId.Black_Friday_ON] = seasonSecondsLeft > 0 ? 1 : 0,
            [GameOptionId.Black_Friday_Remain_Seconds] = Math.Max(seasonSecondsLeft, 0),
        };

        return new GameInfoContainer
        {
            optionList = [.. options.OrderBy(option => option.Key).Select(ToOptionInfo)],
            shopInfo = Shop,
            itemInfoDesc = Items,
            gameResultCalcTable = ClearCoins,
            tutorialIngameList = Tutorials,
            gameMoveFail = Balancing.AfterFails,
            gameMoveSuccess = Balancing.AfterClears,
            adList = AdRules,
            useCashMoveInfo = MovePrices,
            bundleVer = ContentRoutes.BundleVersion,
        };
    }

    private static OptionInfo ToOptionInfo(KeyValuePair<GameOptionId, int> option) =>
        new() { oid = (int)option.Key, option_value = option.Value.ToString(CultureInfo.InvariantCulture) };

    private static T Read<T>(string name)
    {
        var path = Path.Combine(FolderSet.Assets, "tables", $"{name}.json");
        try
        {
            return ServerJson.Read<T>(File.ReadAllText(path), ServerJson.Tables);
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{path}: {exception.Message}", exception);
        }
    }

    // A board step waits in the player's list of tutorials still to show under its id, beside the item and booster codes, so an id
    // that is one of those codes would make the two one entry: showing either would mark the other as shown.
    private static List<TutorialIngameData> BoardStepsApart(List<TutorialIngameData> rows)
    {
        var clash = rows.FirstOrDefault(row => row.IsBoardStep && Enum.IsDefined(row.Code));
        return clash is null
            ? rows
            : throw new InvalidDataException(
                $"tutorials: a board lesson step of level {clash.gid} has the id {clash.tid}, the tutorial code {clash.Code}");
    }

    private static List<LevelData> ReadLevels(string folder) =>
    [
        .. Enumerable.InfiniteSequence(1, 1)
            .TakeWhile(number => File.Exists(Path.Combine(folder, LevelFile.NameOf(number))))
            .Select(number => LevelFile.Read(folder, number)),
    ];

    private static EpisodeData ReadEpisode(int code) =>
        FieldJson.FromJson<EpisodeData>(File.ReadAllText(Path.Combine(BundleSources.FolderOf(code), "episode.json")));
}
