/*
 * Checks how an episode's data takes in saved choices and price changes, using two hand-made
 * slots, a sofa and a demolition of boxes, and no game session. The world is created for its log,
 * where the tests count the problems reported. Results are read from the slots themselves, because
 * the episode only wraps them.
 */
namespace Seabrook.Tests;

public sealed class EpisodeDataTests : IDisposable
{
    private readonly World _world = new();
    private readonly DecorationItemSlot _sofa = new() { slotID = 1001101, slotVersion = 2, itemList = [new() { itemID = 10011011 }] };
    private readonly DecorationItemSlot _boxes = new() { slotID = 1001102, slotCategory = 1, hasDefaultImage = true, itemList = [new()] };

    /// <summary>
    /// Each read builds a new episode around the same two slots, so changes made through one remain
    /// visible in _sofa and _boxes.
    /// </summary>
    private EpisodeData Episode => new() { listDecorationSlots = [_sofa, _boxes] };

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(new[] { -1 }, null, "10011020_img", 0)] // freshly opened
    [InlineData(new[] { 1, 0 }, "10011011_img", "10011020_img", 0)]
    [InlineData(new[] { 0, 1 }, null, null, 0)] // what was demolished is gone
    [InlineData(new[] { 1, 1, 1 }, "10011011_img", null, 1)] // more choices than slots
    public void Saved_choices_decide_what_the_room_shows(int[] saved, string? sofaPicture, string? boxesPicture, int errors)
    {
        // A saved 1 is the first variant, while 0 and -1 leave a slot unfurnished; the boxes then
        // show their default picture, whose name ends in 0.
        Episode.UpdateProgressData(saved);

        Assert.Equal((sofaPicture, boxesPicture), (_sofa.GetSlotDecorationImage(), _boxes.GetSlotDecorationImage()));
        Assert.Equal(errors, _world.Log.Problems.Count);
    }

    [Fact]
    public void The_blueprint_draws_the_players_choices_and_the_first_variant_of_a_slot_still_to_furnish()
    {
        var window = new DecorationItemSlot
        {
            slotID = 1001103,
            layerPriority = -1,
            iconPos = new(5, 6),
            itemList = [new() { itemID = 10011031 }, new() { itemID = 10011032 }],
        };
        var episode = new EpisodeData { listDecorationSlots = [_sofa, _boxes, window] };
        episode.UpdateProgressData([0, 1, 2]);

        // The window comes first for its lower layerPriority. Its saved 2 picks the second
        // variant, the sofa's 0 falls back on the first, and the demolished boxes are not drawn.
        Assert.Equal([("10011032_img", new Vector2(5, 6)), ("10011011_img", _sofa.iconPos)], UIBluePrintEffect.PlannedPictures(episode));
    }

    [Theory]
    [InlineData(1001101, 3, 70, 50, 70, 0)]
    [InlineData(1001101, 3, 0, 50, 1000, 0)] // all zeros leave the variants alone
    [InlineData(1001101, 2, 70, 0, 1000, 0)] // the same version
    [InlineData(1001101, 1, 70, 0, 1000, 1)] // an older one
    [InlineData(1001109, 3, 70, 0, 1000, 0)] // no such slot
    public void Only_a_newer_change_reprices_a_slot(int slotID, uint version, int offered, int price, int variantPrice, int errors)
    {
        var change = new AlteredDecorationItemSlotInfo { slotID = slotID, version = version, price = 50, slot_1_price = offered };
        // Zeroed so that an offered price of 0 makes the whole variant part zero, the case in
        // which only the slot's own price changes.
        change.slot_2_pay_type = change.slot_2_price = change.slot_3_pay_type = 0;

        Episode.UpdateSlotList([change]);

        Assert.Equal((price, variantPrice, errors), (_sofa.price, _sofa.GetPrice(0), _world.Log.Problems.Count));
    }
}
