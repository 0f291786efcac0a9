/*
 * Drives SceneController through scene changes and restarts and checks which scenes load, and
 * when. The constructor registers every scene name, fills only _0_Init with the foundation
 * objects, loads it and steps once so that they start. It subscribes to Loaded after that, so
 * _loaded holds just what the test itself brings about. A switch moves on frame by frame, and the
 * tests step the World to reach a given point in it.
 */
using static AMGFramework.SceneController.SceneState;

namespace Seabrook.Tests;

public sealed class SceneControllerTests : IDisposable
{
    private readonly World _world = new();
    private readonly List<string> _loaded = [];

    public SceneControllerTests()
    {
        foreach (var name in Enum.GetNames<EnumSceneNames>())
            _world.Scenes.Register(name, name == nameof(EnumSceneNames._0_Init) ? InitSceneContents.Foundations : () => []);
        _world.Scenes.LoadNow(nameof(EnumSceneNames._0_Init));
        _world.Step();
        _world.Scenes.Loaded += _loaded.Add;
    }

    [Fact]
    public void A_switch_takes_its_steps_in_order_and_ignores_other_requests()
    {
        var controller = Assert.Single(_world.Objects.All<SceneController>());
        List<SceneController.SceneState> states = [];

        SceneController.SwitchScene(EnumSceneNames._2_Lobby);
        // A rival request is made in every frame and must change nothing. The limit of 100 ends
        // the loop if the switch never finishes, and the comparison then fails.
        while (SceneController.IsSwitching && states.Count < 100)
        {
            SceneController.SwitchScene(EnumSceneNames.Ingame_LandScape);
            _world.Step();
            states.Add(controller.sceneState);
        }

        // Asks for the scene that is already showing, which must not load it a second time.
        SceneController.SwitchScene(EnumSceneNames._2_Lobby);
        _world.Run(1);
        Assert.Equal([Reset, Preload, Load, Load, Unload, Unload, Postload, Ready, Run], states);
        Assert.Equal(["_2_Lobby"], _loaded);
    }

    [Fact]
    public void A_scene_can_be_held_back_until_it_is_activated()
    {
        var progress = 0f;
        SceneController.SwitchScene(EnumSceneNames._2_Lobby, value => progress = value, bSceneActivation: false);
        _world.Run(1);
        Assert.Empty(_loaded);

        // A whole second has passed with the scene held back and no load reported. ActivateScene
        // lets the same switch finish, and progress reaches 1.
        SceneController.ActivateScene();
        _world.Run(1);

        Assert.Equal(["_2_Lobby"], _loaded);
        Assert.Equal(1, progress);
    }

    /// <summary>A scene that starts after the restart would find neither the player nor the objects kept across scenes.</summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(false, 3)]
    [InlineData(false, 4)]
    [InlineData(false, 5)]
    [InlineData(false, 6)]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    [InlineData(true, 4)]
    public void A_restart_during_a_switch_loads_only_the_title_screen_after_it(bool fromTitle, int frames)
    {
        if (fromTitle)
        {
            SceneController.SwitchScene(EnumSceneNames._1_Login);
            _world.Run(1);
        }

        // This node would outlive an ordinary scene change, but a restart has to clear it too,
        // along with the player's coins.
        var kept = new Node("Music").With(new DoNotDestroyObjects()).AddToScene();
        DataManager.MyInfo.coin = 500;
        SceneController.SwitchScene(EnumSceneNames._2_Lobby);
        // The frame count picks the step that the restart breaks into. From the first scene, 0 is
        // before any step, 1 is after Reset, 2 after Preload, 3 and 4 during Load, 5 and 6 during
        // Unload.
        _world.Step(frames);
        // The lobby may already have loaded by now, depending on the frame count, so only loads
        // after the restart are compared.
        var loadedBefore = _loaded.Count;

        SceneController.ResetAndRestartGame();
        _world.Run(1);

        Assert.Equal(["_1_Login"], _loaded.Skip(loadedBefore));
        Assert.Equal(EnumSceneNames._1_Login, SceneController.ThisSceneName);
        Assert.False(SceneController.IsSwitching);
        Assert.Equal(0, DataManager.MyInfo.coin);
        Assert.True(kept.IsDestroyed);
        Assert.NotNull(Manager.Get<IVexlorAnalyticsManager>());
    }

    public void Dispose() => _world.Dispose();
}
