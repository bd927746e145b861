namespace Glyphfall.Game.Frame;

/// <summary>Decides what exists for the whole run, and in which order it is made.</summary>
public sealed class ApplicationInstaller(IReadOnlyList<object> settings) : IInstaller
{
    public bool BindsDebugMenu { get; init; }

    public void InstallBindings(Container container)
    {
        container.Bind<SignalBus>();
        BindSettings(container);
        BindControllers(container);
        BindManagers(container);
        BindServices(container);
        BindMeta(container);
        BindFactories(container);
        BindGameElements(container);
        if (BindsDebugMenu)
        {
            container.Bind<DebugMenu>().WithInterfaces();
        }
    }

    /// <summary>Makes one copy of the template for the whole run, and binds it.</summary>
    public static T BindTemplate<T>(Container container, Template<T>? template)
        where T : Component
    {
        var instance = container.Instantiate(
            template ?? throw new InvalidOperationException($"There is no template for {typeof(T).Name}."),
            Scenes.Kept);
        container.BindInstance(instance);
        return instance;
    }

    // Managers are made before the services and records are bound, so they are injected a second time at the start.
    private static void BindManager<T>(Container container, Template<T>? template)
        where T : Component => container.QueueForInjection(BindTemplate(container, template));

    // The flow needs the window system, so it is injected only when the interface scene has published that.
    private static void BindControllers(Container container) => container.BindInstance(new LevelFlowController());

    private static void BindManagers(Container container)
    {
        BindManager(container, HapticFeedbackManager.GetManager());
        BindManager(container, PoolManager.GetManager());
        BindManager(container, AudioManager.GetManager());
        BindManager(container, ParticlesManager.GetManager());
        BindManager(container, UIOverlayMessage.GetManager());
        BindManager(container, UITutorialController.GetManager());
        BindManager(container, UIAnnouncerController.GetManager());
        BindManager(container, UILevelMechanicsPopup.GetManager());
    }

    private static void BindServices(Container container)
    {
        container.Bind(AdvertisingServiceController.GetService);
        container.Bind(AnalyticsServiceController.GetService);
        container.Bind(RateUsServiceController.GetService);
        container.Bind(RemoteConfigServiceController.GetService);
        container.Bind(InitializeServiceController.GetService);
    }

    private static void BindMeta(Container container)
    {
        container.Bind<SkinController>().CreatedAtStart();
        container.Bind<Storage>().CreatedAtStart();
        container.Bind<User>().WithInterfaces();
    }

    private static void BindFactories(Container container)
    {
        container.Bind<SaveStorageDataCommand.Factory>();
        container.Bind<LoadStorageDataCommand.Factory>();
    }

    private static void BindGameElements(Container container)
    {
        container.Bind<LevelLocalStorageData>().WithInterfaces();
        container.Bind<GameStorage>().WithInterfaces();
        container.Bind<CurrentSubLevelData>();
    }

    private void BindSettings(Container container)
    {
        foreach (var asset in settings)
        {
            container.BindInstance(asset.GetType(), asset).WithInterfaces();
            container.QueueForInjection(asset);
        }
    }
}
