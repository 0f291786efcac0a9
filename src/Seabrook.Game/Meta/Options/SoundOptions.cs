namespace Seabrook.Game.Meta;

/// <summary>Makes the sound follow the player's two switches.</summary>
public static class SoundOptions
{
    public static void Apply(LocalGameOption options)
    {
        Sounds.SetCategoryVolume(Sounds.EffectsCategory, options.Option_SFX ? 1 : 0);
        Sounds.SetCategoryVolume(Sounds.MusicCategory, options.Option_BGM ? 1 : 0);
        Sounds.MusicEnabled = options.Option_BGM;
    }

    /// <summary>The round picture beside a switch. While the switch is off it turns grey and is struck through.</summary>
    public static Node Icon(string glyph, float size, float glyphSize, out Node silenced) => Ui.Group(
        Ui.Picture("round_sea", size).With(Ui.Picture(glyph, glyphSize).At(0, 4)),
        Ui.Picture(Hue.Grey.Sprite("round"), size).With(
            Ui.Picture(glyph, glyphSize).At(0, 4),
            Ui.Picture("glyph_off", glyphSize).At(0, 4)).As(out silenced)).Sized(size, size);

    /// <summary>Shows the side of a switch that has just been stored, applies it, and counts the change.</summary>
    public static void ShowChange(bool isOn, Node onFace, Node offFace, Node silenced)
    {
        (onFace.IsActive, offFace.IsActive, silenced.IsActive) = (isOn, !isOn, !isOn);
        Apply(DataManager.LocalOption);
        DataManager.StatisticInfo.IncreaseSoundStateChangeCount();
    }

    public static void ReportChange(string place) =>
        AppEventManager.AppEvent_SESSION_SOUND_CHECK(place, DataManager.StatisticInfo.GetSoundStateChangeCount());
}
