namespace Seabrook.Playtest;

public sealed partial class GameSession
{
    /// <summary>Starts the game as "--dev --scene" does, and waits for that scene.</summary>
    public void OpenAsDeveloper(string scene, int level = 2)
    {
        SetUpPlayer(level);
        SeabrookGame.Install(World, GameSettings.Current with { Dev = true, StartScene = scene });
        Launch();
        RunUntil(() => World.Scenes.ActiveScene == scene);
        Run(0.5f);
    }

    /// <summary>Taps the active node of that name.</summary>
    public void Tap(string name) => Tap(World.Objects.Find(name) ?? throw new InvalidOperationException($"There is no \"{name}\"."));
}
