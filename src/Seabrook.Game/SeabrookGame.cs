namespace Seabrook.Game;

/// <summary>The one way into the game, for the window, the headless tools and the tests alike.</summary>
/// <remarks>Give the world its folders, web transport and any <see cref="PlatformServices"/> of your own first.</remarks>
public static class SeabrookGame
{
    public const string Title = "Seabrook Days";

    public const string BundleIdentifier = "example.seabrook.days";

    /// <summary>The application's version, as "major.minor.patch".</summary>
    public static string Version { get; } = typeof(SeabrookGame).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    /// <summary>Teaches the world the game's settings and scenes, without opening any.</summary>
    public static void Install(World world, GameSettings? settings = null)
    {
        world.MakeCurrent();
        GameSettings.Current = settings ?? new GameSettings();
        SortingLayers.Define(Layers.BackToFront);
        foreach (var (name, build) in SceneTable.For(GameSettings.Current))
            world.Scenes.Register(name, build);
        if (GameSettings.Current.Dev)
            DebugConsole.Template.Build().KeepAcrossScenes();
    }

    /// <summary>Installs the game and opens its start-up scene; from there it runs as the world is stepped.</summary>
    public static void Start(World world, GameSettings? settings = null)
    {
        Install(world, settings);
        world.Scenes.LoadNow(nameof(EnumSceneNames._0_Init));
    }
}
