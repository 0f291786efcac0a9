using Seabrook.LocalServer;

namespace Seabrook.Playtest;

// Opening and playing a level, by a short cut past the lobby.
public sealed partial class GameSession
{
    /// <summary>Whether a level stands in front of the player's room even without a lobby before it. Only a picture needs that.</summary>
    public bool LoadsRoomForLevels { get; init; }

    /// <summary>Call before opening a made-up level, which would otherwise get the tutorial of the real level of its number.</summary>
    public void StartServerWithoutTutorials() => StartServer(GameTables.Shipped with { Tutorials = [] });

    /// <summary>Goes straight into the real board scene with a record, as a logged-in player who has reached that level.</summary>
    public void OpenLevel(LevelData record, Action? beforeOpening = null)
    {
        if (!SceneController.IsActivated)
        {
            foreach (var node in InitSceneContents.Foundations())
                node.AddToScene();
        }

        if (!IsLoggedIn)
            LogIn(record.gid);

        if (LoadsRoomForLevels && DataManager.EpisodeProgress.currentEpisodeData is null)
            LoadRoom();

        GameOptionInfo.Set(GameOptionId.MaxLevel, Math.Max(record.gid, GameOptionInfo.MaxLevel));
        DataManager.MyInfo.current_game_level = record.gid;
        beforeOpening?.Invoke();

        // The start popup would have reported the start, and without one the server pays no win, nor counts its tickets.
        var start = new Net_LevelStart { gid = record.gid };
        DataManager.ContentsDataInfo.CountStart(isAnswered: false);
        start.onSuccess = _ => DataManager.ContentsDataInfo.CountStart(isAnswered: true);
        NetworkClient.Instance.networkCore.EnqueueNetworkMessage(start.From(DataManager.GetTBUID()));
        WaitForServer();
        HearthtaleGlobalDataStorage.Instance.loadLevelData = record;
        UILoadingBlocker.Instance.IsGameStartEffectEnd = true;
        SceneController.SwitchScene(EnumSceneNames.Ingame_LandScape);
        RunUntil(() => World.Scenes.ActiveScene == nameof(EnumSceneNames.Ingame_LandScape) && !SceneController.IsSwitching);
    }

    /// <summary>Opens the board of the level to play next from the lobby, and goes back to the lobby as soon as the board is up.</summary>
    public void VisitTheBoard()
    {
        HearthtaleGlobalDataStorage.Instance.loadLevelData = DataManager.LevelData.GetNowLevelData();
        SceneController.SwitchScene(EnumSceneNames.Ingame_LandScape);
        RunUntil(() => Board is not null && !SceneController.IsSwitching && !UILoadingBlocker.Instance.IsEnterFX());
        SceneController.SwitchScene(EnumSceneNames._2_Lobby);
        WaitForLobby();
    }

    /// <summary>Opens the start popup of a shipped level, as the lobby opens it for a player who has reached that level.</summary>
    public void ShowStartPopupOf(int number)
    {
        foreach (var node in InitSceneContents.Foundations())
            node.AddToScene();
        LogIn(number);
        DataManager.LevelData.levelDataList = [GameTables.Shipped.Levels[number - 1]];
        ShowPopup<LevelStartPopupBase>(library => library.LevelStartPopup);
        Run(2);
    }

    /// <summary>Opens a level and waits through its opening, up to the first move or tutorial.</summary>
    public void StartLevel(LevelData record, Action? beforeOpening = null)
    {
        OpenLevel(record, beforeOpening);
        RunUntil(() => Popup is not null);
        Popup?.Close();
        RunUntil(() => Find<InputController>().TouchEnable() || LevelResultChecker.currentResult != CURRENT_LEVEL_RESULT.DEFAULT);
    }

    /// <summary>Lets the bot play the open level, which must be easy enough, until the success screen comes up.</summary>
    public PopUpLevelSuccess WinLevel()
    {
        var success = Find<LevelResultChecker>().popUpLevelSuccess;
        new LevelPlayer(this).PlayToEnd();
        RunUntil(() => success.Node.IsActive);
        return success;
    }

    /// <summary>Drags one cell's block onto a neighbour.</summary>
    public void Swipe(TileSlot from, TileSlot to) => Drag(Camera.ScreenPositionOf(from.Node), Camera.ScreenPositionOf(to.Node), steps: 1);

    private static void LoadRoom()
    {
        var bundle = BundleSources.Find(EpisodeAssetManager.BundleNameOf(DataManager.EpisodeProgress.currentEpisodeCode));
        if (bundle?.LoadEpisode() is not { } episode)
            return;

        bundle.Mount();
        DataManager.EpisodeProgress.SetCurrentEpisodeData(episode);
    }
}
