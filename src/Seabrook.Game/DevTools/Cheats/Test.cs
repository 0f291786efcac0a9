namespace Seabrook.Game.DevTools;

/// <summary>The shortest ways to a special on the board, and to a level through the loading scene.</summary>
public sealed class Test : Behaviour
{
    public void CreateUFO() => TestBlockMaker.Put(5, 5, "u2");

    public void CreateRocket() => TestBlockMaker.Put(4, 5, GameDefine.ROCKET);

    public void CreateTNT() => TestBlockMaker.Put(4, 6, GameDefine.TNT);

    public void LevelStart() => CustomSceneManager.ChangeScene(CustomSceneManager.LobbySceneName, CustomSceneManager.LoadingSceneName);

    public void LoadLevelComplete() => GameManager.Instance.levelStart();
}
