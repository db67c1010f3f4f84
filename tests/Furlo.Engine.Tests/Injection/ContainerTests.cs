/*
 * Checks how containers choose bindings, how factories and single objects live with their scene,
 * and how signals are delivered. Rower is the usual receiver: it takes a required Oar through its
 * base class, a list of oars and an optional named spare. Tests bind oars at project, scene or
 * object level, load a scene through the windowless host and look at what was injected. Bindings
 * lets a test write its installer as a lambda.
 */
namespace Furlo.Engine.Tests.Injection;

public sealed class ContainerTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_nearest_container_answers_and_lists_gather_from_all()
    {
        SceneManager.BuildProject(project => project.Add("Project oar").With(new Oar()).Bind());
        var (inner, outer) = _host.Load(scene =>
        {
            var boat = scene.Add("Boat").Inactive();
            boat.With(new SubContainer());
            // The inner rower is added before the boat's oar is bound and still receives it, so
            // injection has to wait until the scene is built.
            var rowers = (boat.With(new Rower()), scene.Add("Shore").With(new Rower()));
            boat.Add("Boat oar").With(new Oar()).Bind().BindInScene("spare");
            return rowers;
        });

        Assert.Equal(("Boat oar", "Project oar"), (inner.Oar.Name, outer.Oar.Name));
        // The single field takes the nearest oar only, while the list collects from the boat's
        // container outwards, nearest first.
        Assert.Equal(["Boat oar", "Project oar"], inner.Oars.Select(oar => oar.Name));
        // BindInScene lifts the boat's oar out of its sub-container under the name "spare", which
        // is how a rower on the shore can see it.
        Assert.Equal("Boat oar", outer.Spare?.Name);
    }

    [Fact]
    public void A_missing_binding_names_the_type_the_member_and_the_object()
    {
        var error = Assert.Throws<InjectionException>(() => _host.Load(scene =>
        {
            // A named binding does not answer an unnamed request, so this oar leaves the required
            // field unfilled.
            scene.Add("Spare").With(new Oar()).Bind("spare");
            scene.Add("Shore").With(new Rower());
        }));

        Assert.Equal("No Oar is bound in Scene1 for Oar of Rower on Scene1/Shore.", error.Message);
    }

    [Fact]
    public void A_factory_injects_each_copy_before_it_is_created()
    {
        var scene = _host.Load(scene =>
        {
            scene.With(new Bindings(container =>
            {
                container.BindFromTemplate(new Template<Oar>("Oar", parent => parent.Add("Made oar").With(new Oar())));
                container.BindFactory(new Template<Rower>("Rowers", parent => parent.Add("Rower").With(new Rower())));
            }));
        });
        var factory = scene.Root.Container!.Resolve<IFactory<Rower>>();

        var (first, second) = (factory.Create(), factory.Create());

        Assert.NotSame(first, second);
        // One check for two rules: the oar was already injected when OnCreate ran, and both rowers
        // share the one oar made from its template.
        Assert.Same(first.OarAtCreation, second.Oar);
        Assert.Equal("Rowers", first.Transform.Parent?.Name);
    }

    [Fact]
    public void A_single_starts_with_its_scene_and_is_disposed_with_it()
    {
        var scene = _host.Load(scene => { scene.With(new Bindings(container => container.BindInterfacesAndSelf<Lamp>())); });
        var lamp = scene.Root.Container!.Resolve<Lamp>();
        // Nothing has called Initialize here, and no frame has run: the container did it.
        Assert.True(lamp.IsLit);

        // Loading an empty scene replaces the lamp's scene, which disposes the lamp.
        _host.Load(_ => { });

        Assert.False(lamp.IsLit);
    }

    [Fact]
    public void A_signal_reaches_those_who_were_listening_when_it_was_fired()
    {
        var (bus, heard) = (new SignalBus(), new List<string>());
        void Second() => heard.Add("second");
        // Firing with no listeners must do nothing.
        bus.Fire<int>();
        bus.Subscribe<int>(signal =>
        {
            heard.Add($"first {signal}");
            // Removes the second listener while signal 1 is being delivered. It still hears that
            // one, because it was listening when the signal was fired, but not signal 2.
            // Unsubscribing works because two delegates to the same method and target are equal.
            bus.Unsubscribe<int>(Second);
        });
        bus.Subscribe<int>(Second);

        bus.Fire(1);
        bus.Fire(2);

        Assert.Equal(["first 1", "second", "first 2"], heard);
    }

    private sealed class Oar : Component;

    private abstract class Sailor : Component
    {
        /// <summary>
        /// Declared on the base class so that the tests cover inherited members too; the error
        /// message still names Rower.
        /// </summary>
        [Inject] public readonly Oar Oar = null!;
    }

    private sealed class Rower : Sailor
    {
        [Inject] public readonly List<Oar> Oars = [];
        [Inject("spare", Optional = true)] public readonly Oar? Spare = null;

        public Oar? OarAtCreation { get; private set; }

        /// <summary>
        /// Keeps what the field held at creation, to tell early injection from late.
        /// </summary>
        protected override void OnCreate() => OarAtCreation = Oar;
    }

    private sealed class Lamp : IInitializable, IDisposable
    {
        public bool IsLit { get; private set; }

        public void Initialize() => IsLit = true;

        public void Dispose() => IsLit = false;
    }

    private sealed class Bindings(Action<Container> install) : Installer
    {
        public override void InstallBindings() => install(Container);
    }
}
