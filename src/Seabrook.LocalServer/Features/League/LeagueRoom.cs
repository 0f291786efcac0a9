namespace Seabrook.LocalServer;

/// <summary>A league room at one moment: the player, and simulated rivals who follow from the seed and the clock alone.</summary>
internal sealed class LeagueRoom
{
    /// <summary>Far above any account's number.</summary>
    private const int FirstRivalId = 900_000_000;

    private const double HoursInAWeek = 7 * 24;

    private readonly LeagueTable _rules;
    private readonly LeagueEntry _entry;
    private readonly List<Member> _members;

    public LeagueRoom(LeagueTable rules, Account player, LeagueEntry entry, DateTimeOffset moment)
    {
        (_rules, _entry) = (rules, entry);
        var me = new Member(player.Id, player.Name, player.Picture, entry.Points, player.SocialId, player.SocialName);
        var random = new Random(unchecked((((player.Seed * 31) + player.Id) * 31) + entry.Round));

        // The sort is stable, so a tie goes to the player.
        _members = [.. Rivals(random, Math.Max((moment - entry.Joined).TotalHours, 0)).Prepend(me).OrderByDescending(one => one.Points)];
        PlayerPlace = _members.IndexOf(me) + 1;
    }

    /// <summary>Counted from 1, like every place here.</summary>
    public int PlayerPlace { get; }

    /// <summary>The prize of each place that has one, first place first.</summary>
    public LeagueRewardInfo[] Prizes => [.. Enumerable.Range(1, _rules.Prizes[^1].DownToPlace).Select(PrizeOf)];

    /// <summary>1 up, -1 down, 0 stay.</summary>
    public int TierChangeAt(int place) =>
        place <= _rules.Promoted && _entry.Tier < _rules.Tiers.Count - 1 ? 1
        : place > _members.Count - _rules.Demoted && _entry.Tier > 0 ? -1
        : 0;

    /// <summary>The members in place order, each in a row that is made from its tier change.</summary>
    public List<TRow> List<TRow>(Func<int, TRow> makeRow) where TRow : LeagueMemberData =>
    [
        .. _members.Select((member, index) =>
        {
            var row = makeRow(TierChangeAt(index + 1));
            (row.room_num, row.league_type, row.ranked) = (_entry.Round, _entry.Tier, index + 1);
            (row.tb_uid, row.user_name, row.user_pic, row.league_point) = (member.Id, member.Name, member.Picture, member.Points);
            (row.fb_uid, row.fb_name) = (member.SocialId, member.SocialName);
            return row;
        }),
    ];

    /// <summary>The room opens when the player joins, so joining late in the week is no handicap.</summary>
    private IEnumerable<Member> Rivals(Random random, double hoursOpen)
    {
        string[] names = [.. _rules.RivalNames];
        random.Shuffle(names);

        foreach (var (index, name) in names.Take(_rules.RoomSize - 1).Index())
        {
            // A few rivals are keen and most are not. Each plays in sittings some hours apart, so places change through the week.
            var keenness = Math.Pow((index + random.NextDouble()) / (_rules.RoomSize - 1), 2);
            var hoursApart = random.Next(2, 20);
            var hoursPlayed = Math.Floor((hoursOpen / hoursApart) + random.NextDouble()) * hoursApart;
            var joiningPoints = random.GetItems<int>([.. _rules.PointsByTry], random.Next(1, 3)).Sum();
            var laterPoints = (int)(_rules.Tiers[_entry.Tier].BestRivalPoints * keenness * hoursPlayed / HoursInAWeek);
            yield return new Member(FirstRivalId + index, name, random.Next(ProfilePictures.Count), joiningPoints + laterPoints);
        }
    }

    private LeagueRewardInfo PrizeOf(int place)
    {
        var box = _rules.Prizes.FindIndex(prize => place <= prize.DownToPlace);
        Reward[] rewards = [new(EnumRewardItem.Gold, _rules.Tiers[_entry.Tier].PrizeCoins), .. _rules.Prizes[box].Rewards];

        var info = new LeagueRewardInfo { league_type = _entry.Tier, rank = place, reward_type = box + 1 };
        (info.reward_1, info.reward_1_num) = Slot(0);
        (info.reward_2, info.reward_2_num) = Slot(1);
        (info.reward_3, info.reward_3_num) = Slot(2);
        (info.reward_4, info.reward_4_num) = Slot(3);
        (info.reward_5, info.reward_5_num) = Slot(4);
        (info.reward_6, info.reward_6_num) = Slot(5);
        (info.reward_7, info.reward_7_num) = Slot(6);
        return info;

        (int, int) Slot(int index) => index < rewards.Length ? ((int)rewards[index].Id, rewards[index].Count) : default;
    }

    private sealed record Member(int Id, string Name, int Picture, int Points, string SocialId = "", string SocialName = "");
}
