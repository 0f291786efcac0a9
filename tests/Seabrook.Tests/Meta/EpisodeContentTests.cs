/*
 * Checks the shipped episode files and level tables against each other without starting a game.
 * The first test takes one episode at a time and compares its IDs, pictures and terms with the
 * files beside it; the others read the career's economy and the tutorial's first slot. Read parses
 * episode.json afresh on each call, so no test sees slots that another has changed.
 */
using AssetBundleManager;
using Seabrook.LocalServer;

namespace Seabrook.Tests;

public class EpisodeContentTests
{
    private const int StartingCoins = 300;

    public static TheoryData<int> Codes => [.. BundleSources.EpisodeCodes];

    [Theory]
    [MemberData(nameof(Codes))]
    public void An_episodes_ids_pictures_and_terms_resolve(int code)
    {
        var episode = Read(code);
        var slots = episode.listDecorationSlots;
        // Demolition slots are left out because their items have no picture of their own: once
        // cleared, nothing stands there.
        var variants = slots.Where(slot => !slot.IsDemolitionSlot()).SelectMany(slot => slot.itemList).ToList();
        var cutscenes = slots.Select(slot => slot.cutscene).Append(episode.cutscenePrologue).Append(episode.cutsceneEpilogue).ToList();
        var lines = cutscenes.SelectMany(cutscene => cutscene.cutsceneScripts).ToList();

        Assert.Equal(code, episode.EpisodeCode);
        // Slot IDs run without a gap from the episode's code: 10011 gives 1001101, 1001102 and so
        // on, in list order.
        Assert.Equal(Enumerable.Range(code * 100 + 1, slots.Count), slots.Select(slot => slot.slotID));
        Assert.All(slots, slot =>
        {
            Assert.InRange(slot.itemList.Count, 1, 5);
            // Items extend the slot's ID in the same way, so slot 1001105 holds 10011051, 10011052
            // and onwards.
            Assert.Equal(Enumerable.Range(slot.slotID * 10 + 1, slot.itemList.Count), slot.itemList.Select(item => item.itemID));
            Assert.Equal(slot.IsDemolitionSlot(), slot.IsCleaning);
        });
        Assert.All(cutscenes, cutscene => Assert.NotEmpty(cutscene.cutsceneScripts));
        // An unknown animation name finds nothing and becomes an empty string, so it differs from
        // prefItem and fails; an empty prefItem is allowed.
        Assert.All(variants, variant => Assert.Equal(variant.prefItem, DecorationAnimations.Find(variant.prefItem)?.Name ?? ""));

        string[] pictures =
        [
            episode.spriteMainBG, episode.blutprintImg, episode.ingameBG, $"{code}_thumb",
            .. slots.Select(slot => slot.GetDefaultDecorationImage()).OfType<string>(),
            .. variants.Select(variant => GlobalFunctions.GetSlotImageName(variant.itemID)),
            .. variants.Select(variant => GlobalFunctions.GetSlotImageIconName(variant.itemID)),
        ];
        // Compared as whole sorted lists, so a picture in the folder that no slot uses fails just
        // as a missing one does.
        Assert.Equal(pictures.Order(), SpriteSet.FromFolder(BundleSources.FolderOf(code)).Names.Order());

        // The icon tells the slots of a room apart.
        Assert.Equal(slots.Count, slots.Select(slot => slot.slotCategory).Distinct().Count());

        var sharedPictures = slots.Select(slot => GlobalFunctions.GetSlotTypeImageName(slot.slotCategory))
            .Concat(lines.Select(line => $"character_{line.characterType}"));
        // Only names missing from the shared set matter here, since other parts of the game may
        // use the rest.
        Assert.Empty(sharedPictures.Except(SpriteSet.Shipped.Names));

        string[] terms =
            [$"EP{code}_Title", $"EP{code}_Description", .. slots.Select(slot => slot.itemName), .. lines.Select(line => line.textKey)];
        Assert.Equal(terms.Order(), TermTable.FromFiles(BundleSources.TextsOf(code)).Terms.Order());
    }

    [Fact]
    public void Every_episode_can_be_finished_with_the_coins_of_a_hundred_levels()
    {
        var slots = BundleSources.EpisodeCodes.SelectMany(code => Read(code).listDecorationSlots).ToList();

        Assert.All(slots, slot => Assert.Equal(((int)EnumSlotPayType.Coin, slot.price), (slot.GetPayType(0), slot.GetPrice(0))));

        // Even by a player who reaches the last level without a single move to spare.
        var tables = GameTables.Shipped;
        // The last level is left out: its pay comes too late to count for a player who has just
        // reached it.
        var earned = tables.Levels.SkipLast(1).Sum(level => tables.ClearCoins.GetBasicClearCoin(level.difficulty));
        Assert.InRange(slots.Sum(slot => slot.price), 1, StartingCoins + earned);
    }

    [Fact]
    public void A_player_who_spends_every_coin_furnishes_a_slot_every_two_or_three_levels()
    {
        var tables = GameTables.Shipped;
        // The career's prices in the order in which the slots are bought: episode by episode, then
        // by priority_1 and within that by priority_2.
        var prices = new Queue<int>(BundleSources.EpisodeCodes.Where(GameTables.IsCareer)
            .SelectMany(code => Read(code).listDecorationSlots.OrderBy(slot => (slot.priority_1, slot.priority_2)))
            .Select(slot => slot.price));
        var slotCount = prices.Count;
        var (coins, furnished) = (StartingCoins, new List<int>());
        foreach (var level in tables.Levels)
        {
            coins += tables.ClearCoins.GetBasicClearCoin(level.difficulty);
            // Buys from the front until the next price is too high, even if a later one would be
            // affordable. With 350 coins and prices of 100, 260 and 50, it buys the first, keeps
            // 250 and waits at the 260.
            for (; prices.TryPeek(out var price) && price <= coins; prices.Dequeue())
                (coins, furnished) = (coins - price, [.. furnished, level.gid]);
        }

        // Counted on the clearing pay alone: moves to spare and gifts only bring the day forward.
        Assert.Equal(slotCount, furnished.Count);
        // Two slots bought after the same level give a gap of 0, which pulls the average down.
        var gaps = furnished.Zip(furnished.Skip(1), (first, next) => next - first).ToList();
        Assert.InRange(gaps.Average(), 2, 3);
        Assert.InRange(gaps.Max(), 1, 4);
    }

    [Fact]
    public void The_slot_that_the_tutorial_points_at_comes_first_and_a_new_player_can_pay_for_any_variant()
    {
        var slots = Read(10011).listDecorationSlots;
        // The tutorial finds its slot by place in the layer order, the sixth from the back of the
        // list, so reordering layers in the data can break it.
        var taught = slots.OrderBy(slot => slot.layerPriority).ElementAt(5);

        Assert.Same(taught, slots.MinBy(slot => (slot.priority_1, slot.priority_2)));
        Assert.Equal(new Vector2(0, -308), taught.iconPos);
        Assert.False(taught.IsDemolitionSlot());
        Assert.All(Enumerable.Range(0, taught.itemList.Count), index =>
            Assert.True(taught.GetPayType(index) == (int)EnumSlotPayType.Coin && taught.GetPrice(index) <= StartingCoins));
    }

    private static EpisodeData Read(int code) =>
        FieldJson.FromJson<EpisodeData>(File.ReadAllText(Path.Combine(BundleSources.FolderOf(code), "episode.json")));
}
