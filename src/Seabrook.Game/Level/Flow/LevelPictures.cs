namespace Seabrook.Game.Level;

/// <summary>
/// The pictures that a level can show in its first moves: its own pieces, and the effects of breaking blocks and of every special
/// and mix that a match can make, in the level's colours. They are made ready behind the level's opening, so that the first blast
/// of a level is as smooth as the tenth.
/// </summary>
public static class LevelPictures
{
    public static IEnumerable<string> For(LevelData level)
    {
        var colours = LevelRecordCheck.Supply(level).Where(MapDataManager.IsGeneralBlockCode).ToHashSet();
        IEnumerable<Template> effects =
        [
            .. BoardEffects.All, .. RocketEffects.All, .. TntEffects.All, .. BoomerangEffects.All, .. UfoEffects.All, .. MixEffects.All,
        ];
        var clips = effects.OfType<EffectTemplate>().SelectMany(effect => effect.Clips).Where(clip => Shows(clip, colours));
        return LevelRecordCheck.Codes(level)
            .Concat(clips.SelectMany(clip => clip.Layers).Where(layer => !layer.IsBorrowed).Select(layer => layer.Sprite))
            .Distinct();
    }

    // Most clips come in one for each block colour, and only those of the level's colours can play. A clip that shows every
    // colour at once, as the UFO's beads do, belongs to none of them.
    private static bool Shows(EffectClip clip, HashSet<string> colours)
    {
        var own = clip.Layers.Select(layer => BlockCodes.Colour(layer.Sprite)).Where(MapDataManager.IsGeneralBlockCode).Distinct().ToList();
        return own is not [var colour] || colours.Contains(colour);
    }
}
