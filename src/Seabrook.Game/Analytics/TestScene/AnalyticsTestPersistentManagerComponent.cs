namespace Seabrook.Game.Analytics;

/// <summary>The service host of the analytics test scene when that is opened first. Its client starts without a configuration.</summary>
public sealed class AnalyticsTestPersistentManagerComponent : Manager.ManagerSystemComponent
{
    public static readonly Template<AnalyticsTestPersistentManagerComponent> Template =
        Engine.Template.Of<AnalyticsTestPersistentManagerComponent>(host => new Node().With(out host._routineManager));

    private RoutineManager _routineManager = null!;

    protected override void Awake()
    {
        Node.KeepAcrossScenes();
        base.Awake();
    }

    protected override void DeclareManagers()
    {
        var user = new UserInformation("TestUser", PlatformServices.Device.UniqueId);
        RegisterInstance<IRoutineManager>(_routineManager);
        RegisterInstance<IVexlorAnalyticsManager>(new VexlorAnalyticsManager(
            new ResourcesAssetManager(_routineManager), new VexlorAnalyticsLocalBackUp(), _routineManager, user));
    }
}
