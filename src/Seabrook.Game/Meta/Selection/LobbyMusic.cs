namespace Seabrook.Game.Meta;

/// <summary>The lobby's music, which follows the kind of episode on show.</summary>
public static class LobbyMusic
{
    /// <summary>Silences everything else and starts the kind's tune, unless music is off or that tune plays already.</summary>
    public static void Play(EPISODE_TYPE kind)
    {
        var tune = kind == EPISODE_TYPE.CAREER ? DefineValues.BGM_Title : DefineValues.BGM_Valentine;
        if (!DataManager.LocalOption.Option_BGM || Sounds.IsPlaying(tune))
            return;

        Sounds.StopAll();
        Sounds.PlayMusic(tune);
    }
}
