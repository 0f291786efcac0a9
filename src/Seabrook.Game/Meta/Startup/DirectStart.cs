using System.Collections;

namespace Seabrook.Game.Meta;

/// <summary>The short cut to <see cref="GameSettings.StartScene"/>: no intro, no tap, and that scene in place of the lobby.</summary>
public static class DirectStart
{
    public static bool IsWanted => SceneName is not ("" or nameof(EnumSceneNames._0_Init) or nameof(EnumSceneNames._1_Login));

    /// <summary>Whether the scene is one that does not finish the start-up as the lobby does.</summary>
    public static bool BypassesLobby => IsWanted && SceneName != nameof(EnumSceneNames._2_Lobby);

    private static string SceneName => GameSettings.Current.StartScene;

    /// <summary>Loads the player's episode, as the lobby would have: a level is played in front of its room.</summary>
    public static IEnumerator LoadEpisode()
    {
        var progress = DataManager.EpisodeProgress;
        var hasEnded = false;
        EpisodeAssetManager.StartDownloadEpisodeData(progress.currentEpisodeNo, progress.currentEpisodeSubNo, onComplete: bundle =>
        {
            hasEnded = true;
            if (bundle?.LoadEpisode() is { } episode)
                progress.SetCurrentEpisodeData(episode);
        });
        yield return Wait.Until(() => hasEnded);
    }

    /// <summary>Opens the scene with what the lobby would have left for it: the next level's record, and no blocker.</summary>
    public static void Open()
    {
        HearthtaleGlobalDataStorage.Instance.loadLevelData = DataManager.LevelData.GetNowLevelData();
        UILoadingBlocker.Instance.CloseLoadingBlocker();
        UILoadingBlocker.Instance.IsGameStartEffectEnd = true;
        BackButtonHandler.Instance.StartBackButtonEvent();
        Sounds.StopMusic();
        if (Enum.TryParse<EnumSceneNames>(SceneName, out var scene))
            SceneController.SwitchScene(scene);
        else
            CustomSceneManager.ChangeScene(SceneName);
    }
}
