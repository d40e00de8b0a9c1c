/*
 * Checks when a container makes, injects, wakes, starts, ticks and disposes what is bound in it.
 * Service and Probe write each stage of their life to a Journal, which is bound as an instance,
 * and the tests compare the text that Take gives back. The order of the words in that text is
 * therefore the contract under test. StartScene also runs a first step, which is why ticks and
 * starts show up without a call to Host.Step.
 */
using Tessmoor.Engine.Injection;

namespace Tessmoor.Engine.Tests.Injection;

public sealed class ContextTests : HeadlessTest
{
    static readonly Template<Probe> ProbeTemplate = Template.Of("Copy", root => root.Add<Probe>());

    readonly Journal _journal = new();

    [Fact]
    public void Roles_follow_the_class_and_run_by_order_number_then_binding_order()
    {
        Host.StartProject(c => c.Instance(_journal));
        Host.StartScene(c =>
        {
            // Objects are made in the order of binding: b, c, a. Init and tick put a first for its
            // order of -1, then b and c as bound. The one bound as plain object still gets its
            // roles, and the transient is not made at all, as nobody asks for it.
            c.Cached<Service>().WithArguments("b");
            c.Cached<Service>().As<object>().WithArguments("c");
            c.Cached<Service>().AsInterfaces().WithArguments("a").InOrder(-1);
            c.Transient<Service>().WithArguments("never");
        });
        Assert.Equal("new b, new c, new a, init a, init b, init c, tick a, tick b, tick c", _journal.Take());

        // Starting another scene ends this one. Disposal runs in reverse order, and every Dispose
        // comes before the first LateDispose.
        Host.StartScene(_ => { });
        Assert.Equal("dispose c, dispose b, dispose a, late c, late b, late a", _journal.Take());
    }

    [Fact]
    public void A_scene_is_injected_then_wakes_then_initializes_then_starts()
    {
        var scene = Host.StartScene(
            c =>
            {
                // The copy is asked for before the Journal it needs is bound, so its injection has
                // to wait until the installer is done.
                c.Instantiate(ProbeTemplate);
                c.Instance(_journal);
                c.FromScene<Probe>();
                c.Cached<Service>().WithArguments("s");
            },
            () => new SceneObject("Placed").Add<Probe>()
        );

        Assert.Equal(
            "inject Placed, inject Copy, wake Copy, new s, wake Placed, init s, start Copy, start Placed, tick s",
            _journal.Take()
        );
        // The object was injected with its scene, so a second request must not call Construct
        // again.
        scene.Inject(scene.Resolve<Probe>().Object);
        Assert.Equal("", _journal.Take());
    }

    [Fact]
    public void Components_that_the_container_makes_are_injected_once_before_they_wake()
    {
        var container = Host.StartProject(c =>
        {
            c.Instance(_journal);
            c.Single<Probe>();
            // WhenCreated switches the object off after injection but before waking, so the log
            // has an "inject Copy" without a "wake Copy" for it.
            c.FromTemplate(ProbeTemplate)
                .Identified("hidden")
                .WhenCreated(probe => probe.Object.SetActive(false));
            c.Factory<Factory<int, Probe>>(ProbeTemplate);
        });

        container.Resolve<Probe>();
        container.Resolve<Probe>("hidden");
        container.AddComponent<Probe>(new SceneObject("Live"));
        var made = container.Resolve<Factory<int, Probe>>().Create(4);

        Assert.Equal(
            "inject Probe, wake Probe, inject Copy, inject Live, wake Live, inject Copy, wake Copy",
            _journal.Take()
        );
        Assert.Equal(4, made.Number);
    }

    [Fact]
    public void What_the_project_owns_outlives_a_scene_that_binds_it_again()
    {
        var project = Host.StartProject(c =>
        {
            c.Instance(_journal);
            c.Single<Service>().WithArguments("p");
            c.FromTemplate(ProbeTemplate).Eager();
        });
        // The scene binds an object that the project owns. It must not be initialized again,
        // ticked twice in a step or disposed with the scene: the two ticks come from the two scene
        // starts. Only the end of the runtime disposes it.
        Host.StartScene(c => c.Instance(project.Resolve<Service>()));
        Host.StartScene(_ => { });

        Assert.True(project.Resolve<Probe>().Exists);
        Assert.Equal("new p, inject Copy, wake Copy, init p, start Copy, tick p, tick p", _journal.Take());
        Host.Runtime.Dispose();
        Assert.Equal("dispose p, late p", _journal.Take());
    }

    [Fact]
    public void An_installer_can_join_a_started_context()
    {
        var scene = Host.StartScene(c =>
        {
            c.Instance(_journal);
            c.Cached<Service>().WithArguments("old");
        });
        _journal.Take();

        // The context runs already, so the newcomer is made and initialized at once. From the next
        // step its order of -1 puts it before the older service.
        scene.Install(Installer.Of(c => c.Cached<Service>().WithArguments("late").InOrder(-1)));
        Assert.Equal("new late, init late", _journal.Take());
        Host.Step();
        Assert.Equal("tick late, tick old", _journal.Take());
    }

    [Fact]
    public void A_role_that_throws_is_logged_and_the_others_go_on()
    {
        Host.StartScene(c =>
        {
            c.Instance(_journal);
            // Bound before the service, so its exceptions come first and would stop the service if
            // they got through. One comes from Initialize and one from Tick, which makes two
            // errors.
            c.Single<Broken>();
            c.Cached<Service>().WithArguments("s");
        });

        Assert.Equal("new s, init s, tick s", _journal.Take());
        Assert.Equal(2, Host.TakeErrors().Length);
    }

    [Fact]
    public void A_scene_whose_installer_fails_never_wakes()
    {
        Host.StartScene(
            c =>
            {
                c.Instance(_journal);
                // Nothing binds Broken, so this throws inside the installer. The placed Probe must
                // then be neither injected nor woken, and the journal stays empty.
                c.Resolve<Broken>();
            },
            () => new SceneObject("Placed").Add<Probe>()
        );

        Assert.Contains("Nothing is bound for ContextTests.Broken", Assert.Single(Host.TakeErrors()));
        Assert.Equal("", _journal.Take());
    }

    sealed class Journal
    {
        readonly List<string> _lines = [];

        public void Note(string line) => _lines.Add(line);

        /// <summary>
        /// Empties the journal, so each assertion sees only what happened since the last one.
        /// </summary>
        public string Take()
        {
            var text = string.Join(", ", _lines);
            _lines.Clear();
            return text;
        }
    }

    sealed class Service : IInitializable, ITickable, IDisposable, ILateDisposable
    {
        readonly Action<string> _note;

        public Service(Journal journal, string name)
        {
            _note = what => journal.Note($"{what} {name}");
            _note("new");
        }

        public void Initialize() => _note("init");

        public void Tick() => _note("tick");

        public void Dispose() => _note("dispose");

        public void LateDispose() => _note("late");
    }

    sealed class Broken : IInitializable, ITickable
    {
        public void Initialize() => throw new InvalidOperationException();

        public void Tick() => throw new InvalidOperationException();
    }

    sealed class Probe : Component
    {
        /// <summary>
        /// Filled by Construct. A Probe that woke before its injection would fail on null here, so
        /// the order is enforced as well as logged.
        /// </summary>
        Journal _journal = null!;

        public int Number { get; private set; }

        protected override void Wake() => _journal.Note($"wake {Object.Name}");

        protected internal override void Start() => _journal.Note($"start {Object.Name}");

        /// <summary>
        /// The number is optional: the factory passes 4, and the other ways of making a Probe leave
        /// it at 0.
        /// </summary>
        [Inject]
        void Construct(Journal journal, int number = 0)
        {
            (_journal, Number) = (journal, number);
            journal.Note($"inject {Object.Name}");
        }
    }
}
