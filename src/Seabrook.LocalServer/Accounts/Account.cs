using System.Globalization;
using System.Text.Json.Serialization;

namespace Seabrook.LocalServer;

/// <summary>All that the server keeps of one player. Lives, statistics and unlimited boosters are the device's business.</summary>
public sealed class Account
{
    public const int NoPicture = -1;

    private const int MostOwned = 999_999_999;

    /// <summary>
    /// A device has one must-send request in flight at a time, and sends its queue in order, so a copy of its own arrives at most a
    /// queue's length after the first: a kill's replay, or a request that was slow on the way. These are answered as the first was.
    /// </summary>
    private const int ReceiptsKept = 64;

    /// <summary>
    /// Rounds of each event left behind that are kept in full. A clock set right after it ran far ahead for more rounds than this, each
    /// played, finds the present barred until the calendar passes those rounds, as a clock turned back would.
    /// </summary>
    private const int RoundsLeftKept = 32;

    /// <summary>The number that the database gave the account.</summary>
    [JsonIgnore]
    public int Id { get; internal set; }

    [JsonIgnore]
    public string Uid => Id.ToString(CultureInfo.InvariantCulture);

    public DateTimeOffset Registered { get; set; }

    public int Seed { get; set; }

    /// <summary>Whether any play has been reported. Until then, a device that has played offline may still claim the account.</summary>
    public bool IsUsed { get; set; }

    /// <summary>The must-send requests applied last, oldest first.</summary>
    public List<Receipt> Receipts { get; set; } = [];

    /// <summary>
    /// The highest must-send number applied, by the id of the device that sent it. An account is one device's, so it holds that
    /// device's number alone. A device's numbers only rise, so a request at or below it is a copy of a deed whose receipt is gone,
    /// or comes from another copy of the device's data folder: never a new deed.
    /// </summary>
    [JsonPropertyName("lastDeeds")]
    public Dictionary<string, int> LastDeedByDevice { get; set; } = [];

    public string Name { get; set; } = "";

    public int Picture { get; set; } = NoPicture;

    public string SocialId { get; set; } = "";

    public string SocialName { get; set; } = "";

    /// <summary>The level to play next.</summary>
    public int Level { get; set; } = 1;

    /// <summary>The level last started, and how often it has been started without a win.</summary>
    public Attempt? Attempt { get; set; }

    /// <summary>The win that extra coins may still be paid for; none once they have been, or once another level is started.</summary>
    public PaidWin? LastWin { get; set; }

    public int Coins { get; set => field = Math.Clamp(value, 0, MostOwned); }

    public int Jewels { get; set => field = Math.Clamp(value, 0, MostOwned); }

    /// <summary>The hard items and start boosters, by item id.</summary>
    public Dictionary<int, int> Items { get; set; } = [];

    public DateTimeOffset UnlimitedLivesUntil { get; set; }

    public HashSet<Enum_TutorialCode> LobbyTutorialsSeen { get; set; } = [];

    public HashSet<Enum_Ingame_TutorialCode> LevelTutorialsSeen { get; set; } = [];

    /// <summary>The career episode that the lobby shows.</summary>
    public int CurrentEpisode { get; set; } = DefineValues.FirstEpisodeCode;

    /// <summary>The episodes that have been entered, by code.</summary>
    public Dictionary<int, Room> Rooms { get; set; } = [];

    /// <summary>Purchases as the game counts them, which is twice for a special offer.</summary>
    public int PayCount { get; set; }

    /// <summary>The price of each purchase.</summary>
    public List<decimal> Payments { get; set; } = [];

    public bool HasStarterPack { get; set; }

    public int PiggyBanksBought { get; set; }

    public int PiggyBankJewels { get; set; }

    public int PeriodStepsTaken { get; set; }

    /// <summary>The items paid for ads watched as the item shop closes.</summary>
    public AdViews ItemAdViews { get; set; } = new();

    /// <summary>What the player has done in the round of each event that they last took part in.</summary>
    public Dictionary<LiveEvent, EventProgress> Events { get; set; } = [];

    /// <summary>
    /// The latest round of each event that the player did anything in and has left, among those no longer in
    /// <see cref="RoundsLeft"/>; for the league, the latest week that the player joined. Older accounts keep only this.
    /// </summary>
    public Dictionary<LiveEvent, int> RoundsBegun { get; set; } = [];

    /// <summary>
    /// The last few rounds of each event that the player did anything in and has left, in order; for the league, the weeks joined.
    /// No earlier round is entered again, but a clock that is set right after running far ahead takes its bar from the latest of
    /// them that it has not since shown to be far ahead.
    /// </summary>
    public Dictionary<LiveEvent, List<EventProgress>> RoundsLeft { get; set; } = [];

    /// <summary>
    /// Rounds that a clock running far ahead began, with what they counted and took. Each is the round's progress again when the
    /// calendar reaches it, so it pays only what it has not paid; one that the calendar passes unentered is forgotten.
    /// </summary>
    public Dictionary<LiveEvent, List<EventProgress>> RoundsAhead { get; set; } = [];

    /// <summary>The league tier, counted from 0.</summary>
    public int Tier { get; set; }

    /// <summary>The league that the player is in, if any.</summary>
    public LeagueEntry? League { get; set; }

    /// <summary>Leagues that are over and whose results have not been fetched, oldest first.</summary>
    public List<LeagueEntry> FinishedLeagues { get; set; } = [];

    public static Account Open(GameTables tables, DateTimeOffset now, int seed)
    {
        var account = new Account { Registered = now, Seed = seed };
        account.Grant(tables.NewPlayer, now);
        return account;
    }

    /// <summary>The receipt of a request that has been applied already, if it has.</summary>
    public Receipt? ReceiptFor(int number, string fingerprint) =>
        Receipts.FindLast(receipt => receipt.Number == number && receipt.Fingerprint == fingerprint);

    /// <summary>The highest must-send number applied for a device, or 0 if none.</summary>
    /// <remarks>
    /// An account is one device's, so its receipts are that device's deeds: an account from an older database, which kept no number for
    /// its device, still refuses a copy whose receipt has gone, and none can set the number below the receipts kept. Every number
    /// that the server takes counts; one above the highest of all was taken before such numbers were refused, and counted, it would
    /// leave the device no number to give.
    /// </remarks>
    public int LastDeedOf(string deviceId) => Receipts.Select(receipt => receipt.Number)
        .Append(LastDeedByDevice.GetValueOrDefault(deviceId))
        .Where(number => number <= NetworkDefines.NET_TopIndex)
        .DefaultIfEmpty()
        .Max();

    /// <summary>
    /// Keeps a receipt and the device's highest number, and forgets the receipts so old that a copy of their requests is unlikely to
    /// be on its way; one that still comes is known by its number.
    /// </summary>
    public Receipt Keep(string deviceId, Receipt receipt)
    {
        LastDeedByDevice[deviceId] = Math.Max(LastDeedOf(deviceId), receipt.Number);
        Receipts.Add(receipt);
        if (Receipts.Count > ReceiptsKept)
            Receipts.RemoveRange(0, Receipts.Count - ReceiptsKept);

        return receipt;
    }

    /// <summary>Starts a try at a level, which counts on from the last one if it was at the same level and not won.</summary>
    public Attempt Begin(int level)
    {
        LastWin = null;
        return Attempt = new Attempt(level, Attempt?.Level == level ? Attempt.Try + 1 : 1);
    }

    public int CountOf(int itemId) => Items.GetValueOrDefault(itemId);

    /// <summary>Changes an item's count, which stops at zero, and gives the new count.</summary>
    public int AddItem(int itemId, int count) => Items[itemId] = Math.Clamp(CountOf(itemId) + count, 0, MostOwned);

    public Room RoomOf(int episodeCode) => Rooms.TryGetValue(episodeCode, out var room) ? room : Rooms[episodeCode] = new Room();

    /// <summary>The progress in the round of an event that the device was last told of.</summary>
    public EventProgress ProgressIn(LiveEvent liveEvent) =>
        Events.TryGetValue(liveEvent, out var progress) ? progress : Events[liveEvent] = new EventProgress();

    /// <summary>
    /// The progress in a round, which starts from nothing unless it is the round last entered or one that a clock running far ahead
    /// began; none for a round at or before one in which the player has done anything, which only a clock turned back can bring, so
    /// that no round ever counts or pays twice.
    /// </summary>
    /// <remarks>
    /// The rounds entered before are left behind in order, so one that begins far after the present round (see
    /// <see cref="EventRound.RoundsFarAhead"/>) is told from the rest: a clock that ran ahead and has been set right, rather than the present
    /// that a clock has been turned back from. It is set aside with what it paid, and the rounds before it bar the present no longer;
    /// a clock set right into the round that it left goes on with that round.
    /// </remarks>
    public EventProgress? Enter(LiveEvent liveEvent, EventRound round)
    {
        var progress = ProgressIn(liveEvent);
        if (progress.Round == round.Number)
            return progress;

        var (left, ahead) = (RoundsOf(RoundsLeft, liveEvent), RoundsOf(RoundsAhead, liveEvent));
        if (progress is { IsBegun: true, Round: not null })
            left.Add(progress);

        foreach (var wrong in left.Where(one => round.IsFarBefore(one.Round!.Value)).ToList())
        {
            left.Remove(wrong);
            ahead.Add(wrong);
        }

        left.Sort((one, other) => one.Round!.Value.CompareTo(other.Round!.Value));
        while (left.Count > RoundsLeftKept)
        {
            RoundsBegun[liveEvent] = Math.Max(left[0].Round!.Value, LatestRoundBegun(liveEvent));
            left.RemoveAt(0);
        }

        var bar = left.Count > 0 ? Math.Max(left[^1].Round!.Value, LatestRoundBegun(liveEvent)) : LatestRoundBegun(liveEvent);
        ahead.RemoveAll(one => one.Round <= bar);
        if (ahead.Find(one => one.Round == round.Number) is { } kept)
        {
            ahead.Remove(kept);
            return Events[liveEvent] = kept;
        }

        // A clock set right into the round that it ran ahead from finds that round as it was left, to go on with.
        if (progress.Round is { } told && round.IsFarBefore(told) && left is [.., { Round: var latest } resumed] && latest == round.Number)
        {
            left.Remove(resumed);
            return Events[liveEvent] = resumed;
        }

        return round.Number <= bar ? null : Events[liveEvent] = new EventProgress { Round = round.Number };
    }

    /// <summary>The round that <see cref="RoundsBegun"/> holds for an event; the least number for none.</summary>
    public int LatestRoundBegun(LiveEvent liveEvent) => RoundsBegun.TryGetValue(liveEvent, out var round) ? round : int.MinValue;

    private static List<EventProgress> RoundsOf(Dictionary<LiveEvent, List<EventProgress>> rounds, LiveEvent liveEvent) =>
        rounds.TryGetValue(liveEvent, out var list) ? list : rounds[liveEvent] = [];

    /// <summary>Mirrors <see cref="UserInfoContainer.Grant(Reward)"/>, for the part of a reward that a login would overwrite.</summary>
    public void Grant(IEnumerable<Reward> rewards, DateTimeOffset now)
    {
        foreach (var reward in rewards)
        {
            if (reward.Id == EnumRewardItem.Gold)
                Coins += reward.Count;
            else if (reward.Id == EnumRewardItem.Jewel)
                Jewels += reward.Count;
            else if (reward.IsUnlimitedLife)
                UnlimitedLivesUntil = (UnlimitedLivesUntil > now ? UnlimitedLivesUntil : now).AddSeconds(reward.Count);
            else if (ItemIds.All.Contains((int)reward.Id))
                AddItem((int)reward.Id, reward.Count);
        }
    }
}
