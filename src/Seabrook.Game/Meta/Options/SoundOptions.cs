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
}
