/*
 * Tests the enemies' brain services, the damage recipients and the enemy data types in a scene
 * bound by BrutalEnemiesInstaller. The constructor adds a builder spy and one executor that
 * belongs to the scene, _external. Enemy spawns a body with a trigger and executors and registers
 * its brain with the executor manager and the trigger listener, whose reports land in _heard.
 * Recipient spawns targets for blows; the resulting signals land in _damage, and destroyed pieces
 * show up in the builder's calls.
 */
using Tessmoor.Game.Ai.Brain;
using Tessmoor.Game.Ai.Targets;
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Tests.Ai;

/// <summary>A scene with the enemies' services and a brain that notes what it hears.</summary>
public sealed class BrainTests : HeadlessTest
{
    readonly Spy<IBuildProxyHelper> _builder = new();
    /// <summary>
    /// Its type is on none of the spawned enemies, so a switch noted here can only have gone to the
    /// scene's executor.
    /// </summary>
    readonly Noting _external = new(TypeEnemyBrainExecutors.AttackMusic);
    readonly List<SignalDamage> _damage = [];
    readonly List<TypeEnemyBrainTrigger> _heard = [];
    readonly Container _scene;

    public BrainTests()
    {
        _scene = Host.StartScene(c =>
        {
            c.Declare<SignalDamage>();
            c.Instance(_builder.Object);
            c.Instance<IEnemyBrainExecutor>(_external);
            var enemies = new BrutalEnemiesInstaller();
            // The installer is made with new and not by the container, so it has to be injected
            // before it installs its bindings.
            c.Inject(enemies);
            enemies.InstallBindings();
        });
        Host.Run(() => _scene.Signals.Subscribe<SignalDamage>(_damage.Add));
    }

    T Resolve<T>()
        where T : class => _scene.Resolve<T>();

    /// <summary>
    /// Spawns an enemy with SwimDown on both root and child, to show which one wins, and Die on the
    /// child alone. The optional fill can add more to the root before the brain is registered.
    /// </summary>
    StandInBrain Enemy(Action<SceneObject>? fill = null, bool active = true) =>
        Host.Run(() =>
        {
            var enemy = _scene.Instantiate(
                Template.Of(
                    "Enemy",
                    root =>
                    {
                        root.Add(new Ticking());
                        root.Add(new Executor(TypeEnemyBrainExecutors.SwimDown, "root"));
                        var model = new SceneObject("Model");
                        model.Transform.SetParent(root.Transform);
                        model.Add(new Executor(TypeEnemyBrainExecutors.SwimDown, "child"));
                        model.Add(new Executor(TypeEnemyBrainExecutors.Die, "child"));
                        fill?.Invoke(root);
                    }
                )
            );
            // Must come before Init, which gathers the executors: an enemy that is inactive by
            // then yields none.
            enemy.SetActive(active);
            var brain = new StandInBrain(enemy);
            Resolve<EnemyBrainExecutorManager>().Init(brain);
            Resolve<EnemyBrainTriggerListener>().Listen(brain, _heard.Add);
            return brain;
        });

    [Fact]
    public void A_trigger_checks_at_most_once_a_period_and_never_while_paused()
    {
        var brain = Enemy();
        Host.StepSeconds(1);
        var ticks = _heard.Count;
        // The trigger's period is 0.1 s, so a second holds ten checks at most; waiting for whole
        // frames can cost one.
        Assert.InRange(ticks, 9, 10);

        Host.Run(() => Resolve<EnemyBrainTriggerListener>().Pause(true));
        Host.StepSeconds(1);
        Assert.Equal(ticks, _heard.Count);
        Assert.All(_heard, type => Assert.Equal(TypeEnemyBrainTrigger.ObjectsNear, type));
    }

    [Fact]
    public void A_pause_hands_its_length_to_every_executor_and_only_the_components_move_their_deadlines()
    {
        var brain = Enemy();
        var executors = Resolve<EnemyBrainExecutorManager>();
        var root = brain.GetObject().Get<Executor>()!;

        // Lifting a pause that was never set must not move any deadline.
        Host.Run(() => executors.Pause(false));
        Assert.Empty(root.Moved);

        Host.Run(() => executors.Pause(true));
        Assert.True(_external.IsPaused);
        Host.StepSeconds(3);
        Host.Run(() => executors.Pause(false));

        // Three seconds are 30,000,000 ticks; the measured pause may run over by no more than one
        // frame.
        Assert.InRange(
            Assert.Single(root.Moved),
            3 * TimeSpan.TicksPerSecond,
            3 * TimeSpan.TicksPerSecond + HeadlessHost.FrameTime.Ticks
        );
        Assert.False(_external.IsPaused);
    }

    [Fact]
    public void The_first_executor_of_a_type_in_hierarchy_order_is_switched_then_those_of_the_scene()
    {
        var brain = Enemy();
        var executors = Resolve<EnemyBrainExecutorManager>();

        Host.Run(() =>
        {
            // The root comes before its child in the hierarchy, so only the root's SwimDown is
            // switched. Die is found on the child, and AttackMusic, which the enemy lacks, goes to
            // the scene's executor.
            executors.Execute(brain, TypeEnemyBrainExecutors.SwimDown, true);
            executors.Execute(brain, TypeEnemyBrainExecutors.Die, true);
            executors.Execute(brain, TypeEnemyBrainExecutors.AttackMusic, false);
        });

        Assert.Equal(["root SwimDown True", "child Die True"], Executor.Switched(brain));
        Assert.Equal([false], _external.Switches);
    }

    [Fact]
    public void What_an_enemy_lacks_or_a_report_nobody_hears_is_logged_and_does_nothing()
    {
        var brain = Enemy();
        // This brain is never passed to Init, so the manager knows nothing of it, while the other
        // brain is known but has no executor for GnawVovu.
        var stranger = Host.Run(() => new StandInBrain(new SceneObject("Stranger")));
        var executors = Resolve<EnemyBrainExecutorManager>();

        Host.Run(() =>
        {
            executors.Execute(brain, TypeEnemyBrainExecutors.GnawVovu, true);
            executors.Execute(stranger, TypeEnemyBrainExecutors.Die, true);
        });
        // The messages are in Russian: the first says that no executor was found for GnawVovu, the
        // second that Stranger has no executors.
        var errors = Host.TakeErrors();
        Assert.Contains("Не найден исполнитль для GnawVovu", errors[0]);
        Assert.Contains("Нет исполнителей для Stranger", errors[1]);
        Assert.Empty(Executor.Switched(brain));

        // The trigger goes on reporting after its listener is disposed, and 0.15 s is longer than
        // its period. The expected text says that nobody is subscribed to the event.
        Host.Run(Resolve<EnemyBrainTriggerListener>().Dispose);
        Host.StepSeconds(0.15);
        Assert.All(
            Host.TakeErrors(),
            error => Assert.Contains("Никто не подписан на событие ObjectsNear", error)
        );
    }

    [Fact]
    public void An_enemy_that_is_switched_off_when_its_brain_starts_gathers_nothing()
    {
        var brain = Enemy(active: false);

        Host.Run(() =>
            Resolve<EnemyBrainExecutorManager>().Execute(brain, TypeEnemyBrainExecutors.Die, true)
        );

        // The child does carry a Die executor, but it was out of reach when Init gathered them, so
        // the request ends in one logged error.
        Assert.Contains("Die", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void The_locator_answers_the_most_wanted_living_recipient_and_the_player_among_players_only()
    {
        // Priorities are 50, 200, 100 and 10, created out of order so that creation order cannot
        // pass for ranking.
        var (low, high, middle, player) = Host.Run(() =>
            (
                Recipient<NoAttackRecipient>(50),
                Recipient<NoDamageRecipient>(200),
                Recipient<NoAttackRecipient>(100),
                Recipient<PlayerDamageRecipient>(10)
            )
        );
        // Gives the new recipients a frame before the locator is asked.
        Host.Step();
        var locator = Resolve<DamageRecipientsLocatorManager>();

        Assert.Same(high, locator.GetMorePriority());
        // Priority is read at the time of asking: once the 200 drops to 0, the 100 leads.
        high.Priority = 0;
        Assert.Same(middle, locator.GetMorePriority());
        Assert.Same(player, locator.GetPlayer());

        // Announces a recipient a second time, so that its destruction must remove it fully. The
        // 50 then leads over the player's 10 and the 0.
        Host.Run(() => _scene.Signals.Fire(new SignalDamageRecipientsWasBorn(middle)));
        Host.Run(() => middle.Object.Destroy());
        Host.Step();
        Assert.Same(low, locator.GetMorePriority());

        Host.Run(() =>
        {
            low.Object.Destroy();
            high.Object.Destroy();
            player.Object.Destroy();
        });
        Host.Step();
        Assert.Null(locator.GetMorePriority());
        // A player is still returned after its object was destroyed, so a result that is not null
        // does not prove that the player lives.
        Assert.NotNull(locator.GetPlayer());
    }

    [Fact]
    public void A_blow_to_the_player_becomes_damage_and_one_to_the_vovu_destroys_its_piece_only_when_it_hurts()
    {
        var building = Host.Run(() => new SceneObject("Floor"));
        var (player, vovu) = Host.Run(() =>
            (Recipient<PlayerDamageRecipient>(1), Recipient<VovuDamageRecipient>(1))
        );
        // Ties the recipient to the floor object, which is what the builder is later told to
        // destroy.
        vovu.Building = new NewBuildFullValue(
            new() { Uid = "ThatchFoundation" },
            building,
            NewConstructionTypes.Floor
        );

        // The player's blow becomes a signal with its kind and damage. The blow of 0 to the vovu
        // neither fires a signal nor reaches the builder.
        Host.Run(() =>
        {
            player.DoDamage(7, "Shark");
            vovu.DoDamage(0, "Shark");
        });
        Assert.Equal([new SignalDamage(true, "Shark", 7)], _damage);
        Assert.Empty(_builder.Calls);

        Host.Run(() => vovu.DoDamage(1, "Shark"));
        Assert.Equal([$"Destroy({building})"], _builder.Calls);
    }

    [Fact]
    public void An_enemy_is_known_by_kind_and_level_and_attacks_more_than_never()
    {
        // UniqueUid takes no part in equality: "a" and "b" are equal because kind and level match.
        // The operator also accepts null on either side.
        var index = new EnemyIndex("Shark", 2) { UniqueUid = "a" };
        Assert.True(index == new EnemyIndex("Shark", 2) { UniqueUid = "b" });
        Assert.False(index == new EnemyIndex("Shark", 3));
        Assert.False(index == null);
        Assert.True((EnemyIndex?)null == null);
        Assert.Equal("Shark.2", index.ToString());

        var model = new EnemyModel
        {
            Index = index,
            AttackSpeed = 0.5f,
            MaxHP = 30,
        };
        // The clone shares the Index object with its model and copies the numbers; Uid comes out
        // as kind and level, "Shark.2".
        var copy = model.Clone();
        Assert.Same(index, copy.Index);
        Assert.Equal((30f, 0.5f, "Shark.2"), (copy.MaxHP, copy.AttackSpeed, copy.Uid));
        // An attack speed of 0 is refused as soon as it is set.
        Assert.Throws<ArgumentOutOfRangeException>(() => new EnemyModel { Index = index, AttackSpeed = 0 });
    }

    /// <summary>
    /// Spawns through the scene's container and sets the priority afterwards; the tests call it
    /// inside Host.Run.
    /// </summary>
    T Recipient<T>(int priority)
        where T : AbstractDamageRecipient, new()
    {
        var recipient = _scene.Instantiate(Template.Of(typeof(T).Name, o => o.Add(new T())));
        recipient.Priority = priority;
        return recipient;
    }

    /// <summary>Reports every time its period lets it look.</summary>
    sealed class Ticking : AbstractEnemyBrainTrigger
    {
        protected override float PauseUpdateSeconds => 0.1f;

        public override TypeEnemyBrainTrigger Type => TypeEnemyBrainTrigger.ObjectsNear;

        protected override void Update()
        {
            // IsDoUpdate holds the report back until the period has passed, and during a pause.
            if (IsDoUpdate())
                Report(Type);
        }
    }

    sealed class Executor(TypeEnemyBrainExecutors type, string where) : AbstractMonoEnemyBrainExecutor
    {
        readonly List<string> _switched = [];

        public List<long> Moved { get; } = [];

        public override TypeEnemyBrainExecutors Type => type;

        public override void Execute(IEnemyManager brain, bool isOn) =>
            _switched.Add($"{where} {type} {isOn}");

        /// <summary>
        /// Notes the length of a pause, in ticks, when the pause is lifted.
        /// </summary>
        protected override void AfterPauseAddTime(long pausedTicks) => Moved.Add(pausedTicks);

        /// <summary>
        /// The result is grouped by executor in hierarchy order, not by the time of each switch.
        /// </summary>
        public static List<string> Switched(IEnemyManager brain) =>
            [.. brain.GetObject().GetAllInChildren<Executor>().SelectMany(executor => executor._switched)];
    }

    sealed class Noting(TypeEnemyBrainExecutors type) : AbstractEnemyBrainExecutor
    {
        public List<bool> Switches { get; } = [];
        /// <summary>
        /// Opens the base class's pause flag to the test.
        /// </summary>
        public bool IsPaused => _isPause;

        public override TypeEnemyBrainExecutors Type => type;

        public override void Execute(IEnemyManager brain, bool isOn) => Switches.Add(isOn);
    }
}
