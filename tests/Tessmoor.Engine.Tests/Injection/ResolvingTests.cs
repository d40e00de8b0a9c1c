/*
 * Checks which object a container hands out, from which binding, and what it says when it can't.
 * Each test binds small nested types in a project or scene context and then resolves or creates
 * them. Some bind and resolve by turns, because an answer must reflect the bindings made so far.
 * Failure turns an expected InjectionException into its text, so the wording of the messages is
 * tested too.
 */
using Tessmoor.Engine.Injection;

namespace Tessmoor.Engine.Tests.Injection;

public sealed class ResolvingTests : HeadlessTest
{
    [Fact]
    public void Scopes_decide_how_many_objects_there_are()
    {
        var container = Host.StartProject(c =>
        {
            // Both statements name Rope as single, so they share one object, whether it is asked
            // for by interface or by class. The cached one below is an object of its own.
            c.Single<Rope>().AsInterfaces();
            c.Single<Rope>();
            c.Cached<Rope>().Identified("cached");
            c.Transient<Rope>().Identified("transient");
            c.Method(() => new Rope()).Identified("method");
            c.Method(() => new Rope()).Identified("kept").Single();
        });

        Assert.Same(container.Resolve<IGear>(), container.Resolve<Rope>());
        Assert.NotSame(container.Resolve<Rope>(), container.Resolve<Rope>("cached"));
        // Rope has no equality of its own, so == compares references: an id stays in the list only
        // if asking twice gives the same object.
        Assert.Equal(
            ["cached", "kept"],
            new[] { "cached", "transient", "method", "kept" }.Where(id =>
                container.Resolve<Rope>(id) == container.Resolve<Rope>(id)
            )
        );
    }

    [Fact]
    public void The_nearer_context_wins_then_a_condition_and_a_list_gets_all()
    {
        var project = Host.StartProject(c =>
        {
            c.Instance("project");
            c.Transient<Label>().Identified("project's");
        });
        var scene = Host.StartScene(c =>
        {
            c.Instance("scene");
            // Wins only while a Label is being made. A plain request for a string gets "scene",
            // and the lists leave this one out.
            c.Instance("special").OnlyFor<Label>();
        });

        Assert.Equal("scene", scene.Resolve<string>());
        Assert.Equal("project", project.Resolve<string>());
        Assert.Equal("special", scene.Create<Label>().Text);
        // The project bound this Label, so its text comes from the project even when it is asked
        // for through the scene.
        Assert.Equal("project", scene.Resolve<Label>("project's").Text);
        Assert.Equal(["project", "scene"], scene.ResolveAll<string>());
        Assert.Equal(["project", "scene"], scene.Resolve<string[]>());
        // A list of something unbound is empty, whereas a request for a single unbound object
        // throws.
        Assert.Empty(scene.Resolve<IReadOnlyList<Rope>>());
    }

    /// <summary>Installers bind and resolve by turns, so what is found must follow every statement made in between.</summary>
    [Fact]
    public void What_is_bound_between_requests_is_found_in_the_order_of_binding()
    {
        IEnumerable<Type> Gears(Container c) => c.ResolveAll<IGear>().Select(gear => gear.GetType());
        var container = Host.StartProject(c =>
        {
            c.Single<Rope>().AsInterfaces();
            Assert.Equal([typeof(Rope)], Gears(c));
            // The statement is kept and gets its interface only later. Pulley still takes its
            // place by the time it was bound, between Rope and Hook.
            var pulley = c.Single<Pulley>();
            c.Single<Hook>().AsInterfacesAndOwnType();
            Assert.Equal([typeof(Rope), typeof(Hook)], Gears(c));

            pulley.As<IGear>();
            Assert.Equal([typeof(Rope), typeof(Pulley), typeof(Hook)], Gears(c));
            c.Unbind<IGear>();
            Assert.Empty(Gears(c));
        });

        // Unbind took away IGear alone. Hook was bound by its own type too and is still found;
        // Pulley had traded its own type for IGear and is not.
        Assert.NotNull(container.Resolve<Hook>());
        Assert.Throws<InjectionException>(() => container.Resolve<Pulley>());
    }

    [Fact]
    public void Arguments_are_matched_by_type_and_in_order()
    {
        var container = Host.StartProject(c =>
        {
            c.Single<Rope>();
            // The strings fill From and To in turn, 3 goes to Turns, and the Rope between them
            // comes from the container.
            c.Cached<Knot>().WithArguments(3, "from", "to");
            c.Factory<Factory<string, string?, int, Knot>>();
        });
        var rope = container.Resolve<Rope>();

        Assert.Equal(new Knot("from", rope, "to", 3), container.Resolve<Knot>());
        // The null counts as the second string by the factory's declared types, so it lands in To.
        // Records compare by value, but Rope by reference, so both knots must hold the single
        // rope.
        Assert.Equal(
            new Knot("a", rope, null, 1),
            container.Resolve<IFactory<string, string?, int, Knot>>().Create("a", null, 1)
        );
        // An argument that no parameter takes is an error and is not dropped silently.
        Assert.Equal(
            "Rope takes no argument of type Int32. Asked for by Rope.",
            Failure(() => container.Create<Rope>(7))
        );
    }

    [Fact]
    public void Private_inherited_optional_and_lazy_members_are_filled()
    {
        var container = Host.StartProject(c =>
        {
            c.Single<Rope>();
            c.Instance("belt").Identified(DayOfWeek.Monday);
        });

        var heir = container.Create<Heir>();
        // The Label is bound only after the heir was made. Its Lazy looks the binding up at the
        // first use of Value, so it still finds it.
        container.Install(Installer.Of(c => c.Instance(new Label("late"))));

        Assert.Same(container.Resolve<Rope>(), heir.Rope);
        // One entry shows that the override runs once, though both declarations carry Inject.
        // "True" shows that the inherited private field was filled before the method ran.
        Assert.Equal(["belt 5 True"], heir.Calls);
        Assert.Null(heir.Missing);
        Assert.Equal("late", heir.Later?.Value.Text);
    }

    /// <summary>A scene makes what it needs only later in its first frames, or whenever somebody needs it first.</summary>
    [Fact]
    public void A_deferred_object_is_made_once_at_its_first_use_or_in_its_turn_even_after_the_end()
    {
        List<string> made = [];
        var container = Host.StartProject(c =>
        {
            foreach (var name in new[] { "first", "second", "third" })
                c.Method(() =>
                    {
                        made.Add(name);
                        return new Label(name);
                    })
                    .Identified(name)
                    .Deferred();
        });
        var waiter = container.Create<Waiter>();
        Assert.Empty(made);

        // Each call makes the next object that is still waiting and tells whether more are left.
        // The second is made early by its Lazy, so the next call goes on to the third and returns
        // false.
        Assert.True(container.MakeDeferred());
        Assert.Equal("second", waiter.Second.Value.Text);
        Assert.Equal(["first", "second"], made);
        Assert.False(container.MakeDeferred());
        Assert.Equal(["first", "second", "third"], made);
        Assert.False(container.MakeDeferred());

        // This Lazy is created before the bindings go. Used afterwards, it must give the object
        // made earlier and not run the method again.
        var late = container.Create<Waiter>();
        container.UnbindAll();
        Assert.Same(waiter.Second.Value, late.Second.Value);
        Assert.Equal(["first", "second", "third"], made);
    }

    [Fact]
    public void Two_objects_can_hold_each_other_through_a_field_but_not_through_constructors()
    {
        var container = Host.StartProject(c =>
        {
            c.Single<Hen>();
            c.Single<Egg>();
            c.Single<Snake>();
        });

        var hen = container.Resolve<Hen>();

        // Egg takes the Hen in its constructor and Hen takes the Egg through a property. The Hen
        // must already be known as the single one while its property is filled, or the Egg would
        // ask for another.
        Assert.Same(hen, hen.Egg?.Hen);
        Assert.StartsWith("Snake needs itself", Failure(() => container.Resolve<Snake>()));
    }

    [Fact]
    public void A_failure_names_the_whole_chain_and_leaves_no_half_made_object()
    {
        var container = Host.StartProject(c =>
        {
            c.Single<Crate>();
            c.Single<Label>();
            c.Single<Rope>().AsInterfaces();
            c.Cached<Rope>().AsInterfaces();
        });

        // The second attempt must fail in the same way. Had the Crate been kept when its Label
        // could not be made, this attempt would return it half filled.
        for (var attempt = 0; attempt < 2; attempt++)
            Assert.Equal(
                "Nothing is bound for String. Asked for by Crate -> Label.",
                Failure(() => container.Resolve<Crate>())
            );
        Assert.StartsWith("IGear is bound more than once", Failure(() => container.Resolve<IGear>()));
    }

    /// <summary>
    /// Messages name nested types with their outer class; cutting that prefix keeps the expected
    /// texts short.
    /// </summary>
    static string Failure(Action action) =>
        Assert.Throws<InjectionException>(action).Message.Replace($"{nameof(ResolvingTests)}.", "");

    interface IGear;

    sealed class Rope : IGear;

    sealed class Pulley : IGear;

    sealed class Hook : IGear;

    sealed record Label(string Text);

    sealed record Knot(string From, Rope Rope, string? To, int Turns);

    sealed record Egg(Hen Hen);

    /// <summary>
    /// Length is needed for the record to compile: a primary constructor taking only a Snake would
    /// clash with the record's copy constructor.
    /// </summary>
    sealed record Snake(Snake Tail, int Length = 1);

    sealed class Hen
    {
        [Inject]
        public Egg? Egg { get; set; }
    }

    sealed class Waiter
    {
        [Inject("second")]
        public Lazy<Label> Second { get; set; } = null!;
    }

    sealed class Crate
    {
        [Inject]
        public Label? Label { get; set; }
    }

    abstract class Ancestor
    {
        [Inject]
        readonly Rope _rope = null!;

        public Rope Rope => _rope;

        /// <summary>
        /// The identifier stands on the parameter here only. The override doesn't repeat it, yet
        /// "belt" must still reach it.
        /// </summary>
        [Inject]
        protected abstract void Construct([Inject(DayOfWeek.Monday)] string text, int count = 5);
    }

    sealed class Heir : Ancestor
    {
        public List<string> Calls { get; } = [];

        [Inject(Optional = true)]
        public Knot? Missing { get; set; }

        [Inject]
        public Lazy<Label>? Later { get; set; }

        [Inject]
        protected override void Construct(string text, int count = 5) =>
            Calls.Add($"{text} {count} {Rope is not null}");
    }
}
