namespace Vexlor;

public sealed partial class Manager
{
    /// <summary>
    /// A host of services: it creates those it declares as it wakes, and passes the engine's calls on to them in the order declared.
    /// A declared service that does not exist (yet) is passed over.
    /// </summary>
    public abstract class ManagerSystemComponent : Behaviour
    {
        private readonly OrderedDictionary<Type, ManagerCreationInfo> _managerInfoTable = [];

        private static Manager Registry => Instance ?? CreateInstance();

        protected abstract void DeclareManagers();

        protected ManagerCreationInfo Register<T>(params object?[] args) where T : class => Register<T, T>(args);

        /// <summary>Declares a service to be built from its class. A second declaration of a type has no effect.</summary>
        protected ManagerCreationInfo Register<TFrom, TTo>(params object?[] args) where TFrom : class, TTo
        {
            var recipe = new ManagerCreationInfo(typeof(TFrom), typeof(TTo), args);
            return _managerInfoTable.TryAdd(typeof(TTo), recipe) ? recipe : new ManagerCreationInfo();
        }

        protected void RegisterInstance<T>(T? instance) where T : class
        {
            if (_managerInfoTable.TryAdd(typeof(T), new ManagerCreationInfo(typeof(T), typeof(T))))
                Registry.AddInstance(typeof(T), instance);
        }

        protected override void Awake()
        {
            var registry = Registry;
            DeclareManagers();
            foreach (var recipe in _managerInfoTable.Values)
                registry.CreateInstance(recipe);
            Tell<IPreInitializable>(service => service.PreInitialize());
        }

        protected override void Start() => Tell<IInitializable>(service => service.Initialize());

        protected override void Update() => Tell<ITick>(service => service.Tick());

        protected override void OnApplicationFocus(bool hasFocus) =>
            Tell<IApplicationFocus>(service => service.OnApplicationFocus(hasFocus));

        protected override void OnApplicationPause(bool isPaused) =>
            Tell<IApplicationPause>(service => service.OnApplicationPause(isPaused));

        protected override void OnApplicationQuit() => Tell<IApplicationQuit>(service => service.OnApplicationQuit());

        protected override void OnDestroy()
        {
            Tell<IDisposable>(service => service.Dispose());
            foreach (var type in _managerInfoTable.Keys)
                Registry.RemoveInstance(type);
        }

        private void Tell<TService>(Action<TService> call)
        {
            foreach (var (type, _) in _managerInfoTable)
            {
                if (Registry._managerTable.GetValueOrDefault(type) is TService service)
                    call(service);
            }
        }
    }
}
