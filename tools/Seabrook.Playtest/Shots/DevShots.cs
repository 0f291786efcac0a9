/*
 * Opens developer scenes through OpenAsDeveloper; the in-game shot also waits until the board's
 * input controller accepts touches before it shows the cheats and presses the console key, while
 * the lobby shots stop at the opened scene.
 */
namespace Seabrook.Playtest;

/// <summary>What the developer switch opens.</summary>
public static class DevShots
{
    [Shot]
    public static void DevCheatsAndConsole(GameSession session)
    {
        session.OpenAsDeveloper(nameof(EnumSceneNames.Ingame_LandScape), level: 40);
        session.RunUntil(() => session.Find<InputController>().TouchEnable());
        session.Find<UIIngameMain>().ShowCheat();
        session.Press(Key.Console);
    }

    [Shot]
    public static void DevTestLobby(GameSession session) => session.OpenAsDeveloper(nameof(TestIntro));

    [Shot]
    public static void DevAutoTestLobby(GameSession session) => session.OpenAsDeveloper(nameof(EnumSceneNames._2_Lobby_AutoTest));
}
