/*
 * Sets up the services that live as long as the game. The template puts a routine manager on the
 * host's node, and waking runs the declarations, after which the base creates what they describe.
 * The routine manager and user information go in as ready objects, since the analytics manager is
 * built from both while the declarations still run.
 */
namespace Seabrook.Game.Framework;

/// <summary>The game's service host, which stays for the whole run.</summary>
public sealed class PersistentManagerSystemComponent : Manager.ManagerSystemComponent
{
    public static readonly Template<PersistentManagerSystemComponent> Template =
        Engine.Template.Of<PersistentManagerSystemComponent>(host => new Node().With(out host._routineManager));

    private readonly UserInformation _userInformation = new();
    private RoutineManager _routineManager = null!;

    protected override void Awake()
    {
        Node.KeepAcrossScenes();
        base.Awake();
    }

    protected override void DeclareManagers()
    {
        RegisterInstance<IRoutineManager>(_routineManager);
        RegisterInstance<IUserInformation>(_userInformation);
        Register<GameEventManager, IGameEventManager>();
        Register<TimelineManager, ITimelineManager>();
        RegisterInstance<IVexlorAnalyticsManager>(CreateAnalyticsManager());
    }

    private VexlorAnalyticsManager CreateAnalyticsManager()
    {
        // Both ids start as the device's id, set before the analytics manager receives this
        // object.
        _userInformation.UserId = _userInformation.PUserId = PlatformServices.Device.UniqueId;
        return new VexlorAnalyticsManager(
            new ResourcesAssetManager(_routineManager), new VexlorAnalyticsLocalBackUp(), _routineManager, _userInformation);
    }
}
