namespace Seabrook.Game.Meta;

/// <summary>The tunes of the lobby: the title's for the career, and one of their own for special episodes.</summary>
public static class LobbyMusic
{
    /// <summary>Silences everything else and starts the tune, unless it is playing already or the player wants no music.</summary>
    public static void Play(bool isSpecial)
    {
        var tune = isSpecial ? DefineValues.BGM_Valentine : DefineValues.BGM_Title;
        if (!DataManager.LocalOption.Option_BGM || Sounds.IsPlaying(tune))
            return;

        Sounds.StopAll();
        Sounds.PlayMusic(tune);
    }
}
