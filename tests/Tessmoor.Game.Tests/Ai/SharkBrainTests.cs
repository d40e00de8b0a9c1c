/*
 * Drives a real BrutalSharkManager through its brain and checks which executors are switched, in
 * what order, after a report or a blow. The constructor builds a body that carries one
 * controllable trigger and a recorder for each executor type, starts the shark and uses up the
 * start-up entries. Report and Hurt then push input in through Host.Run, the recorders append to
 * _switched, and the two subscriptions append to _signals. Take hands over the switches and
 * empties their list, so an assertion sees only what happened since the Take before it.
 */
using Tessmoor.Game.Ai.Brain;
using Tessmoor.Game.Ai.Sharks;
using Tessmoor.Game.Ai.Targets;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Levels;
using static Tessmoor.Game.Ai.Brain.TypeEnemyBrainTrigger;

namespace Tessmoor.Game.Tests.Ai;

public sealed class SharkBrainTests : HeadlessTest
{
    readonly List<string> _switched = [];
    /// <summary>
    /// Unlike _switched, this list is not emptied, so an assertion on it covers the shark's whole
    /// life from the constructor on.
    /// </summary>
    readonly List<object> _signals = [];
    readonly Container _scene;
    readonly BrutalSharkManager _shark;
    /// <summary>
    /// The same instance is added to the body by the template, so a report made on it here travels
    /// the way a sense's report would.
    /// </summary>
    readonly Poke _senses = new();

    public SharkBrainTests()
    {
        _scene = Host.StartScene(c =>
        {
            c.Declare<SignalSharkAttacked>();
            c.Declare<SignalAddExperience>();
            var enemies = new BrutalEnemiesInstaller();
            c.Inject(enemies);
            enemies.InstallBindings();
        });
        _shark = Host.Run(() =>
        {
            // Subscribed before the shark is started, so a signal sent during the start would show
            // up in the tests that compare the whole list.
            _scene.Signals.Subscribe<SignalSharkAttacked>(signal => _signals.Add(signal));
            _scene.Signals.Subscribe<SignalAddExperience>(signal => _signals.Add(signal));
            var body = _scene.Instantiate(
                Template.Of(
                    "Shark",
                    root =>
                    {
                        root.Add(_senses);
                        // One recorder for each value of the enum: a switch of any executor type
                        // leaves an entry, and an unexpected one makes the exact comparisons fail.
                        foreach (var type in Enum.GetValues<TypeEnemyBrainExecutors>())
                            root.Add(new Recorder(type, _switched));
                    }
                )
            );
            var shark = new BrutalSharkManager(
                _scene.Resolve<EnemyBrainExecutorManager>(),
                _scene.Resolve<EnemyBrainTriggerListener>(),
                _scene.Signals
            );
            // With a maximum of 100, the damage numbers in the tests read as percentages of full
            // health.
            shark.Initialiaze(
                body,
                new EnemyModel
                {
                    Index = new("Shark", 1),
                    MaxHP = 100,
                    AttackSpeed = 1,
                }
            );
            shark.StartEnemy();
            return shark;
        });
        // Checks the start of patrol and at the same time drains the log, so that every test
        // begins with an empty one.
        Assert.Equal(
            ["NextWayPoint on", "InitStartPlace on", "MoveToDamageRecipient on", "Acceleration off"],
            Take()
        );
    }

    string[] Take()
    {
        // The spread copies the entries into a new array first; clearing the shared list would
        // otherwise empty the result too.
        string[] switched = [.. _switched];
        _switched.Clear();
        return switched;
    }

    void Report(TypeEnemyBrainTrigger type) => Host.Run(() => _senses.Report(type));

    void Hurt(float damage) => Host.Run(() => _shark.DoDamage(damage));

    [Fact]
    public void A_shark_on_the_vovu_holds_on_until_it_has_lost_a_fifth_of_its_health_then_goes_back_to_patrol()
    {
        Report(StartVovuAttack);
        Report(GotIntoPositionForVovuAttack);
        Report(StartGnawVovu);
        Assert.Equal(
            [
                "AttackMusic on",
                "GetIntoPositionForVovuAttack on",
                "Acceleration on",
                "GetIntoPositionForVovuAttack off",
                "Acceleration off",
                "MoveToDamageRecipient off",
                "JumpAttack on",
                "GnawVovu on",
                "CameraShake on",
            ],
            Take()
        );
        Assert.True(_shark.IsAggressiveNow());

        // 15 of 100 leaves 85, which is above four fifths, so the shark only shows the hit and
        // keeps its hold.
        Hurt(15);
        Assert.Equal(StatusBrutalShark.AttackVovu, _shark.Status);
        Assert.Equal(["GetHit on"], Take());

        // The losses add up to 21 of 100, more than a fifth, and that ends the attack.
        Hurt(6);
        Assert.Equal(StatusBrutalShark.Patrol, _shark.Status);
        // Leaving the attack switches its executors off whatever their state:
        // GetIntoPositionForVovuAttack and Acceleration were already off and are written again.
        // The list is therefore a record of calls, not of changes.
        Assert.Equal(
            [
                "GetHit on",
                "AttackMusic off",
                "GetIntoPositionForVovuAttack off",
                "Acceleration off",
                "JumpAttack off",
                "GnawVovu off",
                "CameraShake off",
                "MoveToDamageRecipient on",
            ],
            Take()
        );
        // One signal for the start of the attack and one for its end; the first hit, which did not
        // end it, sent none.
        Assert.Equal([new SignalSharkAttacked(true), new SignalSharkAttacked(false)], _signals);
        Assert.False(_shark.IsAggressiveNow());
    }

    [Fact]
    public void A_blow_that_takes_the_last_health_kills_once_and_the_dead_shark_hears_and_feels_nothing()
    {
        // A blow of zero is no blow: not even GetHit is switched on.
        Hurt(0);
        Assert.Empty(Take());

        Hurt(100);
        Assert.False(_shark.IsAlive());
        var death = Take();
        // Die has to come last, after the running behaviours are switched off, and the fatal blow
        // shows no GetHit.
        Assert.Equal("Die on", death[^1]);
        Assert.DoesNotContain("GetHit on", death);
        Assert.Contains("AttackMusic off", death);
        // The end of an attack is signalled on death even though this shark was only patrolling;
        // the experience follows it.
        Assert.Equal([new SignalSharkAttacked(false), new SignalAddExperience(ExpType.Enemy)], _signals);

        // Both ways in are tried on the dead shark, damage and reports, and neither switches
        // anything.
        Hurt(10);
        Report(ObjectsNear);
        Report(WayPointReached);
        Assert.Empty(Take());
    }

    /// <summary>
    /// The shark is still on patrol here, and these reports only mean something in another status
    /// or at a later stage of an attack.
    /// </summary>
    [Theory]
    [InlineData(StopVovuAttack)]
    [InlineData(StopPlayerAttack)]
    [InlineData(StartAnimationAttack)]
    [InlineData(GotIntoPositionForVovuAttack)]
    [InlineData(JumpAttack)]
    public void A_report_out_of_its_status_is_ignored(TypeEnemyBrainTrigger type)
    {
        Report(type);
        Assert.Empty(Take());
        Assert.Equal(StatusBrutalShark.Patrol, _shark.Status);
    }

    [Fact]
    public void While_hunting_the_player_the_shark_still_dives_from_obstacles_and_ignores_the_vovu()
    {
        Report(StartPlayerAttack);
        Assert.Equal(StatusBrutalShark.AttackPlayer, _shark.Status);
        // Leaves no trace in the list below: there is no AttackMusic and no
        // GetIntoPositionForVovuAttack, and the status stays with the player.
        Report(StartVovuAttack);
        Report(ObjectsNear);
        Report(StartAnimationAttack);
        Report(StopPlayerAttack);

        // One list for all five reports. MoveToDamageRecipient on and AnimationAttack off each
        // come twice, because ending the hunt switches them without looking at their state.
        Assert.Equal(
            [
                "Acceleration on",
                "SwimDown on",
                "AnimationAttack on",
                "AttackDamage on",
                "MoveToDamageRecipient off",
                "Acceleration off",
                "MoveToDamageRecipient on",
                "AnimationAttack off",
                "AttackDamage off",
                "Acceleration on",
                "EndAttack on",
                "NextWayPoint on",
                "MoveToDamageRecipient on",
                "AnimationAttack off",
                "Acceleration off",
            ],
            Take()
        );
        Assert.Equal(StatusBrutalShark.Patrol, _shark.Status);
        Assert.False(_shark.IsAggressiveNow());
    }

    [Fact]
    public void A_way_point_reached_while_paused_is_lost_not_delayed()
    {
        Host.Run(_shark.Pause);
        Report(WayPointReached);
        Host.Run(_shark.Resume);

        // Resuming replays nothing; the second report below then shows that the brain listens
        // again.
        Assert.Empty(Take());
        Report(WayPointReached);
        Assert.Equal(["NextWayPoint on", "MoveToDamageRecipient on"], Take());
    }

    /// <summary>Reports whatever the test tells it to.</summary>
    sealed class Poke : AbstractEnemyBrainTrigger
    {
        protected override float PauseUpdateSeconds => 0;

        /// <summary>
        /// Only satisfies the base class; the type that reaches the brain is the one passed to
        /// Report.
        /// </summary>
        public override TypeEnemyBrainTrigger Type => ObjectsNear;

        /// <summary>
        /// Hides the inherited method behind a public one, so that a test can send any type at any
        /// moment.
        /// </summary>
        public new void Report(TypeEnemyBrainTrigger type) => base.Report(type);
    }

    sealed class Recorder(TypeEnemyBrainExecutors type, List<string> log) : AbstractMonoEnemyBrainExecutor
    {
        public override TypeEnemyBrainExecutors Type => type;

        /// <summary>
        /// Writes an entry for each call, repeated ones included, and does nothing to the shark, so
        /// the order of the log is the order in which the brain acted.
        /// </summary>
        public override void Execute(IEnemyManager brain, bool isOn) =>
            log.Add($"{type} {(isOn ? "on" : "off")}");
    }
}
