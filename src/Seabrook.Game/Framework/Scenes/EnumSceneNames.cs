namespace AMGFramework;

/// <summary>The scenes that <see cref="SceneController"/> switches between; each value's name is its scene's name.</summary>
public enum EnumSceneNames
{
    _0_Init,
    _1_Login,
    _2_Lobby,
    Ingame_LandScape,
    _3_GamePlay,
    _2_Lobby_AutoTest,
}
