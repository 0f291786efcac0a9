/*
 * Builds a furnished room straight from an episode's bundle folder, without playing up to it.
 * Furnish reads the episode's JSON, mounts the folder's sprites and lays the furniture over the
 * background; Place makes the node for one slot.
 */
using AssetBundleManager;
using Seabrook.Engine;
using Seabrook.Game.Meta;

namespace Seabrook.Playtest;

/// <summary>Each episode's room fully furnished, with the slots taking turns through their variants.</summary>
public static class RoomShots
{
    [Shot]
    public static void RoomCottage(GameSession session) => Furnish(session, 10011);

    [Shot]
    public static void RoomBedroom(GameSession session) => Furnish(session, 10012);

    [Shot]
    public static void RoomCafe(GameSession session) => Furnish(session, 10021);

    [Shot]
    public static void RoomTerrace(GameSession session) => Furnish(session, 10022);

    [Shot]
    public static void RoomGarden(GameSession session) => Furnish(session, 20011);

    private static void Furnish(GameSession session, int code)
    {
        var folder = BundleSources.FolderOf(code);
        var episode = FieldJson.FromJson<EpisodeData>(File.ReadAllText(Path.Combine(folder, "episode.json")));
        Sprites.Mount(folder, SpriteSet.FromFolder(folder));

        // Slots with an equal layerPriority keep their order in the list, as OrderBy is stable.
        var furniture = episode.listDecorationSlots.Where(slot => !slot.IsDemolitionSlot()).OrderBy(slot => slot.layerPriority);
        Ui.Screen("Room", null, 0, [Ui.Picture(episode.spriteMainBG), .. furniture.Select(Place)]).SetParent(null);
        session.Run(0.5f);
    }

    private static Node Place(DecorationItemSlot slot)
    {
        // With three variants, slots 0 to 4 show variants 0, 1, 2, 0, 1. itemList must not be
        // empty, or the remainder throws.
        var variant = slot.SlotIndex % slot.itemList.Count;
        var picture = Ui.Picture(slot.GetSlotDecorationImage(variant)).At(slot.iconPos);
        return slot.TryGetAnimationObj(variant) is { } animation ? picture.With(animation.Build()) : picture;
    }
}
