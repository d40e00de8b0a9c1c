/*
 * Pins down the order in which component callbacks run when objects are activated, stepped,
 * destroyed, copied or replaced with their scene. Probe components write entries such as "a.wake"
 * to the shared _calls list, Host.Step runs a frame, and TakeCalls returns the entries and empties
 * the list. Calling TakeCalls halfway therefore limits the next check to what came later.
 */
namespace Tessmoor.Engine.Tests.Scenes;

public sealed class LifecycleTests : HeadlessTest
{
    readonly List<string> _calls = [];

    [Fact]
    public void A_component_wakes_at_its_first_activation_and_starts_before_its_first_update()
    {
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        parent.AddChild("a").Add(new Probe(_calls));
        Host.Step();
        Assert.Equal("", TakeCalls());

        parent.SetActive(true);
        Host.Step();
        parent.SetActive(false);
        parent.SetActive(true);
        Host.Step();

        // Wake and start occur once although the parent is activated twice, while enable and
        // disable follow the switching.
        Assert.Equal(
            "a.wake a.enable a.start a.update a.late a.disable a.enable a.update a.late",
            TakeCalls()
        );
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        var parent = new SceneObject("Parent");
        var probe = parent.AddChild("a").Add(new Probe(_calls));
        TakeCalls();

        parent.Destroy();
        // Destroy leaves the probe alive for now: it still gets a whole frame, its start included,
        // before disable and destroy.
        Assert.True(probe.Exists);
        Host.Step();

        Assert.Equal("a.start a.update a.late a.disable a.destroy", TakeCalls());
        Assert.False(probe.Exists || probe.Object.Exists || parent.Exists);
        Assert.Empty(Scene.Objects(includeInactive: true));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        new SceneObject("a").Add(
            new Probe(_calls) { OnUpdate = () => throw new InvalidOperationException("Oops") }
        );
        new SceneObject("b").Add(new Probe(_calls));

        Host.Step();

        // The probe notes its update before it throws, so a.update is listed, and a.late shows
        // that the failure does not shut the component out of the later pass. EndsWith passes over
        // the wake and enable entries.
        Assert.EndsWith("a.update b.update a.late b.late", TakeCalls());
        Assert.Equal(["InvalidOperationException: Oops"], Host.TakeErrors());
    }

    [Fact]
    public void A_log_listener_that_fails_too_does_not_end_the_frame()
    {
        // The listener throws when the update's error is written. Exactly two errors show that its
        // own failure is recorded without setting it off again.
        Host.Runtime.Logger.Written += _ => throw new IOException("Full");
        new SceneObject("a").Add(new Probe(_calls) { OnUpdate = () => throw new FormatException("Oops") });

        Host.Step();

        Assert.EndsWith("a.late", TakeCalls());
        Assert.Equal(["FormatException: Oops", "IOException: Full"], Host.TakeErrors());
    }

    [Fact]
    public void Callbacks_that_switch_or_destroy_their_own_component_keep_the_order_and_come_once()
    {
        // Waking runs before the probe notes its wake, so an OnEnable called straight from the
        // setter would be listed ahead of it. Disabling destroys the object while Remove is
        // already taking the component off, yet disable and destroy occur once.
        var probe = new Probe(_calls)
        {
            Enabled = false,
            Waking = self => self.Enabled = true,
            Disabling = self => self.Object.DestroyNow(),
        };

        new SceneObject("a").Add(probe).Remove();
        Host.Step();

        Assert.Equal("a.wake a.enable a.start a.update a.late a.disable a.destroy", TakeCalls());
    }

    [Fact]
    public void A_copy_of_a_template_is_whole_and_prepared_before_anything_in_it_wakes()
    {
        var inner = Template.Of("inner", root => root.Add(new Probe(_calls)));
        var outer = Template.Of(
            "outer",
            root =>
            {
                // The inner copy is made while the outer template is being built, and its probe
                // does not wake there. In the outer copy the root wakes before its child, although
                // the root's probe was added later.
                inner.Instantiate().Transform.SetParent(root.Transform);
                return root.Add(new Probe(_calls));
            }
        );

        outer.Instantiate(prepare: _ => _calls.Add("prepare"));

        Assert.Equal("prepare outer.wake outer.enable inner.wake inner.enable", TakeCalls());
    }

    [Fact]
    public void A_scene_asked_for_during_a_frame_replaces_the_old_one_after_it()
    {
        Host.Runtime.Scenes.Register("Next", () => new SceneObject("new").Add(new Probe(_calls)));
        var kept = new SceneObject("Kept") { OutlivesScenes = true };
        new SceneObject("old").Add(new Probe(_calls) { OnUpdate = () => Scene.Load("Next") });

        // Load does not cut the frame short: the old probe still gets its late update, and the
        // scenes change places within the next Step, before the new probe's first update.
        Host.Step();
        Assert.EndsWith("old.update old.late", TakeCalls());
        Host.Step();

        Assert.Equal(
            "old.disable old.destroy new.wake new.enable new.start new.update new.late",
            TakeCalls()
        );
        Assert.Equal("Next", Scene.Name);
        Assert.True(kept.Exists);
    }

    string TakeCalls()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    sealed class Probe(List<string> calls) : Component
    {
        /// <summary>
        /// Hooks are set at construction, so they are in place before Add triggers Wake.
        /// </summary>
        public Action? OnUpdate { get; init; }
        public Action<Probe>? Waking { get; init; }
        public Action<Probe>? Disabling { get; init; }

        protected override void Wake()
        {
            Waking?.Invoke(this);
            Note("wake");
        }

        protected override void OnEnable() => Note("enable");

        protected internal override void Start() => Note("start");

        protected internal override void Update()
        {
            Note("update");
            OnUpdate?.Invoke();
        }

        protected internal override void LateUpdate() => Note("late");

        protected override void OnDisable()
        {
            Note("disable");
            Disabling?.Invoke(this);
        }

        protected override void OnDestroy() => Note("destroy");

        void Note(string call) => calls.Add($"{Object.Name}.{call}");
    }
}
