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

    /// <summary>Shows the side of a switch that has just been stored, applies it, and counts the change.</summary>
    public static void ShowChange(bool isOn, Node onFace, Node offFace)
    {
        (onFace.IsActive, offFace.IsActive) = (isOn, !isOn);
        Apply(DataManager.LocalOption);
        DataManager.StatisticInfo.IncreaseSoundStateChangeCount();
    }

    public static void ReportChange(string place) =>
        AppEventManager.AppEvent_SESSION_SOUND_CHECK(place, DataManager.StatisticInfo.GetSoundStateChangeCount());
}
