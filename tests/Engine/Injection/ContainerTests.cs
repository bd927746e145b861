/*
 * Checks how the container binds, injects, starts and ends things, along with the signal bus and
 * factories that go with it. The constructor binds the list _calls into the host's container, so
 * the small classes at the end get that same list injected and write their steps into it. Most
 * tests then compare the list with the expected order. Container here is the one of the host's
 * run.
 */
namespace Glyphfall.Tests.Engine;

public sealed class ContainerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    public ContainerTests() => Container.BindInstance(_calls);

    private Container Container => _host.Run.Container;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_copy_is_injected_once_and_before_its_creation_hook()
    {
        Container.Bind<Service>();
        // DerivedClient overrides Construct, and both declarations carry Inject. Calling the
        // method once for each would write "construct" twice.
        var template = new Template<Client>(() => new SceneObject("Client") { new DerivedClient() });

        var client = Container.Instantiate(template, Scenes.Loaded);

        Assert.Equal(["construct", "create"], _calls);
        Assert.Same(Container.Resolve<Service>(), client.Service);
        // Nothing is bound to Uri, but its field is marked optional, so it stays null where a
        // missing Service would throw.
        Assert.Null(client.Unbound);
    }

    [Fact]
    public void A_missing_binding_names_the_type_and_who_asked()
    {
        var failure = Assert.Throws<InvalidOperationException>(Container.Create<Client>);

        Assert.Equal("Nothing is bound to Service, which Client asks for.", failure.Message);
    }

    [Fact]
    public void A_binding_that_needs_itself_is_an_error_not_an_overflow()
    {
        // The binding asks for the very type that it makes. Unchecked, that would recurse until
        // the stack overflowed, which .NET can't catch and which would end the whole test process.
        Container.Bind(container => container.Resolve<Service>());

        Assert.Contains("Service", Assert.Throws<InvalidOperationException>(Container.Resolve<Service>).Message);
    }

    [Fact]
    public void The_start_injects_what_was_queued_and_makes_only_what_is_bound_for_it()
    {
        // The client is queued before Service is bound, so its injection has to wait for Start,
        // when the binding is there.
        Container.QueueForInjection(new Client());
        Container.Bind<Service>();
        Container.Bind(_ => Made("lazy"));
        Container.Bind(_ => Made("eager")).CreatedAtStart();

        Container.Start();

        // "lazy" is missing because nothing asks for it, and "create" because the client was never
        // put into a scene.
        Assert.Equal(["construct", "eager"], _calls);

        string Made(string name)
        {
            _calls.Add(name);
            return name;
        }
    }

    [Fact]
    public void A_tree_with_an_installer_has_a_container_that_lives_as_long_as_the_tree()
    {
        // Service is bound only by the tree's installer, so the installer has to run before Client
        // is injected. The list of calls is bound only in the host's container, so the tree's
        // container must find it there.
        var tree = Container.Place(new SceneObject("Tree") { new Installer(), new Client() }, Scenes.Loaded);
        _host.Tick();
        tree.Destroy();
        // Two more frames after the destruction add "dispose" once and no further "tick".
        _host.Tick(2);

        Assert.Equal(["installer", "construct", "initialize", "create", "tick", "dispose"], _calls);
        // The tree's binding never reached the host's container, so asking there still fails.
        Assert.Throws<InvalidOperationException>(Container.Resolve<Service>);
    }

    [Fact]
    public void Only_what_has_started_is_ended()
    {
        // Misfit is bound first and throws as it is initialized. Service must still be started
        // after it, and at the end only Service is disposed, since Misfit's Dispose fails the
        // test.
        Container.Bind<Misfit>().WithInterfaces();
        Container.Bind<Service>().WithInterfaces();

        Container.Start();
        Container.Dispose();

        _host.ExpectError("It can't start");
        Assert.Equal(["initialize", "dispose"], _calls);
    }

    [Fact]
    public void A_signal_reaches_those_who_listen_for_its_type()
    {
        var signals = new SignalBus();
        signals.Subscribe<string>(_calls.Add);

        signals.Fire("heard");
        // A number has no listener here, and firing it is no error.
        signals.Fire(7);
        // This makes a new delegate, not the one subscribed above, but delegates with the same
        // target and method are equal, so the listener is found.
        signals.Unsubscribe<string>(_calls.Add);
        signals.Fire("unheard");

        Assert.Equal(["heard"], _calls);
    }

    [Fact]
    public void A_factory_passes_its_argument_and_injects_the_result()
    {
        Container.Bind<Service>();

        // The factory itself isn't bound: Create makes it. The false then goes through its lambda
        // into Enabled, and the new client is injected before it is returned.
        var client = Container.Create<ClientFactory>().Create(false);

        Assert.False(client.Enabled);
        Assert.NotNull(client.Service);
    }

    private sealed class Service : IInitializable, ITickable, IDisposable
    {
        /// <summary>
        /// The container fills this private field by injection; the null only quiets the compiler
        /// until then.
        /// </summary>
        [Inject] private readonly List<string> _calls = null!;

        public void Initialize() => _calls.Add("initialize");

        public void Tick() => _calls.Add("tick");

        public void Dispose() => _calls.Add("dispose");
    }

    private sealed class Misfit : IInitializable, IDisposable
    {
        public void Initialize() => throw new InvalidOperationException("It can't start.");

        public void Dispose() => Assert.Fail();
    }

    private class Client : Component
    {
        [Inject] private readonly List<string> _calls = null!;
        [Inject(Optional = true)] private readonly Uri? _unbound = null;

        public Service? Service { get; private set; }

        public Uri? Unbound => _unbound;

        [Inject]
        public virtual void Construct(Service service)
        {
            Service = service;
            _calls.Add("construct");
        }

        protected override void OnCreate() => _calls.Add("create");
    }

    private sealed class DerivedClient : Client
    {
        [Inject]
        public override void Construct(Service service) => base.Construct(service);
    }

    private sealed class ClientFactory() : Factory<bool, Client>(isEnabled => new Client { Enabled = isEnabled });

    private sealed class Installer : Component, IInstaller
    {
        /// <summary>
        /// The step is noted on injection, not in InstallBindings, so the list shows when the
        /// installer itself was injected.
        /// </summary>
        [Inject]
        public void Construct(List<string> calls) => calls.Add("installer");

        public void InstallBindings(Container container) => container.Bind<Service>().WithInterfaces();
    }
}
