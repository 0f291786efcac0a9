namespace Seabrook.Playtest;

// The scenes that no path of the game leads to.
public sealed partial class GameSession
{
    private const float AnswerSeconds = 0.3f;

    /// <summary>Starts the game as "--scene" does, and runs until that scene is open.</summary>
    public void OpenScene(string name)
    {
        GameSettings.Current = GameSettings.Current with { StartScene = name };
        Launch();
        RunUntil(() => World.Scenes.ActiveScene == name);
        Run(AnswerSeconds);
    }

    /// <summary>Starts the game as "--dev --scene" does, and waits for that scene.</summary>
    public void OpenAsDeveloper(string scene, int level = 2)
    {
        SetUpPlayer(level);
        SeabrookGame.Install(World, GameSettings.Current with { Dev = true, StartScene = scene });
        Launch();
        RunUntil(() => World.Scenes.ActiveScene == scene);
        Run(0.5f);
    }

    /// <summary>Taps the buttons that bear these terms, leaving the server time to answer each.</summary>
    public void TapInTurn(params IEnumerable<string> terms)
    {
        foreach (var term in terms)
        {
            TapButton(term);
            Run(AnswerSeconds);
        }
    }
}
