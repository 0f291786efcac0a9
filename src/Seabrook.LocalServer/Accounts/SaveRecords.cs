/*
 * Turns an account and the game tables into the containers for the player, the career and the
 * special episode. Each of the three can be built without the others, and none sets anything on
 * the account. Both episode containers get their entries from ProgressOf, which joins an episode's
 * slots to the player's room, while the caller decides whether the episode is open.
 */
using System.Globalization;

namespace Seabrook.LocalServer;

/// <summary>Writes an account as the records that the game saves. The live events add their own parts.</summary>
internal static class SaveRecords
{
    /// <summary>
    /// Variants are numbered from 1, so this cannot be mistaken for one.
    /// </summary>
    private const int EmptySlot = -1;

    /// <summary>
    /// The time is needed only for the seconds of unlimited lives that remain. DefaultIfEmpty puts
    /// a single zero in an empty payment list, on which Average would otherwise throw; payments of
    /// 100 and 201 give "150.50", with a point in any culture.
    /// </summary>
    public static UserInfoContainer PlayerOf(Account account, GameTables tables, DateTimeOffset now)
    {
        var save = new UserInfoContainer
        {
            is_new = !account.IsUsed,
            myInfo = new UserInfo
            {
                tb_uid = account.Uid,
                current_game_level = account.Level,
                coin = account.Coins,
                cash = account.Jewels,
                avgPayPrice = account.Payments.DefaultIfEmpty().Average().ToString("0.00", CultureInfo.InvariantCulture),
                myItemList = [.. ItemIds.All.Select(id => new MyItemInfo { iid = id, item_cnt = account.CountOf(id) })],
                pay_count = account.PayCount,
                myLifeList = [new MyLifeInfo { expire_remain_time = now.SecondsUntil(account.UnlimitedLivesUntil) }],
                user_name = account.Name,
                user_pic = account.Picture,
                reg_date = account.Registered.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss'.000Z'", CultureInfo.InvariantCulture),
            },
            statisticInfo = { boughtStartPack = account.HasStarterPack ? 1 : 0 },
            tutorialProgressList = NotYet(Enum.GetValues<Enum_TutorialCode>(), account.LobbyTutorialsSeen),
            tutorialIngameProgressList = NotYet(tables.LevelTutorials, account.LevelTutorialsSeen),
        };
        save.lifeData.SetAsMaxLife();
        return save;
    }

    /// <summary>The career, open as far as the first episode that has not been cleared.</summary>
    public static EpisodeProgressContainer CareerOf(Account account, GameTables tables)
    {
        var episodes = tables.CareerEpisodes;
        // Openness is decided by comparing codes, so they must rise in career order. With codes 1,
        // 2 and 3 and only 1 cleared, the furthest is 2: 1 and 2 are open and 3 is shut, and it
        // would stay shut even if it had been cleared.
        var furthest = FurthestCareerEpisode(account, tables);

        return new EpisodeProgressContainer
        {
            currentEpisodeCode = account.CurrentEpisode,
            lastEpisodeCode = furthest.EpisodeCode,
            finalEpisodeCode = episodes[^1].EpisodeCode,
            episodeProgressInfo =
                [.. episodes.Select(episode => ProgressOf(account, episode, episode.EpisodeCode <= furthest.EpisodeCode))],
        };
    }

    /// <summary>The first career episode that has not been cleared, or the last if all have been: the furthest that is open.</summary>
    public static EpisodeData FurthestCareerEpisode(Account account, GameTables tables) =>
        tables.CareerEpisodes.FirstOrDefault(episode => account.Rooms.GetValueOrDefault(episode.EpisodeCode) is not { IsCleared: true })
        ?? tables.CareerEpisodes[^1];

    /// <summary>
    /// A level below the unlock level only zeroes the final code; the entry's open flag follows
    /// isOpen alone, and the rewards are listed either way.
    /// </summary>
    public static SpecialEpisodeProgressContainer SpecialEpisodesOf(Account account, GameTables tables, bool isOpen) => new()
    {
        currentEpisodeCode = tables.PeriodEpisode.EpisodeCode,
        lastEpisodeCode = tables.PeriodEpisode.EpisodeCode,

        // The episode window has a tab for the event only while there is a final episode.
        finalEpisodeCode = isOpen && account.Level >= tables.PeriodEpisode.UnlockLevel ? tables.PeriodEpisode.EpisodeCode : 0,
        episodeProgressInfo = [ProgressOf(account, tables.Episodes[tables.PeriodEpisode.EpisodeCode], isOpen)],
        rewardList = tables.PeriodEpisode.Steps,
    };

    private static EpisodeProgressInfo ProgressOf(Account account, EpisodeData episode, bool isOpen)
    {
        // An episode without a room gets a blank one, which is not added to the account.
        var room = account.Rooms.GetValueOrDefault(episode.EpisodeCode) ?? new Room();
        // Slots keep the episode's order: slots 1, 2 and 3 with variant 1 in slot 2 give -1, 1,
        // -1.
        return new EpisodeProgressInfo
        {
            episodeCode = episode.EpisodeCode,
            isProloguePlayed = room.IsPrologueSeen,
            isEpiloguePlayed = room.IsCleared,
            isOpened = isOpen,
            selectedSlotItems = [.. episode.listDecorationSlots.Select(slot => room.Placed.GetValueOrDefault(slot.slotID, EmptySlot))],
            boughtSlotItems = room.Bought,
        };
    }

    /// <summary>
    /// Leaves out the zero code as well as those seen: of 0, 1, 2 and 3 with 2 seen, 1 and 3
    /// remain.
    /// </summary>
    private static List<TCode> NotYet<TCode>(IEnumerable<TCode> all, HashSet<TCode> seen) where TCode : struct, Enum =>
        [.. all.Except([default, .. seen])];
}
