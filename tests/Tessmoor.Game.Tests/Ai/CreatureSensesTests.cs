/*
 * Checks creature locators and movers in a headless scene, with a recording Listener as the brain
 * they report to. The constructor starts a scene that has one flat deck and the swimming signal
 * declared. Tests create their objects inside Host.Run, hand the listener to a locator or mover,
 * then read back what that component wrote to it or how the mover behaved. Locators are
 * initialized before they are unpaused, and where a result takes time the host is stepped before
 * the assertion.
 */
using Tessmoor.Game.Ai.Creatures;
using Tessmoor.Game.Ai.Targets;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Tests.Ai;

/// <summary>What creatures notice and how their movers answer the brain, against a brain that only listens.</summary>
public sealed class CreatureSensesTests : HeadlessTest
{
    readonly Container _scene;

    public CreatureSensesTests() =>
        _scene = Host.StartScene(
            c => c.Declare<SignalSwimming>(),
            () =>
            {
                GameLayers.Define();
                var deck = new SceneObject("Deck") { Layer = GameLayers.Foundation };
                // The box is 0.2 thick and centred at -0.1, so its top face lies at y = 0, the
                // height at which the targets are placed.
                deck.Transform.Position = new(0, -0.1f, 0);
                deck.Add(new BoxCollider { Size = new(40, 0.2f, 40) });
            }
        );

    T Recipient<T>(Vector3 at)
        where T : AbstractDamageRecipient, new() =>
        Host.Run(() =>
        {
            var target = new SceneObject(typeof(T).Name).Add(new T());
            target.Transform.Position = at;
            return target;
        });

    /// <summary>
    /// The radius is 10, so a target is first noticed within 10 and kept within 20. Seen at 9 and
    /// moved to 16, it stays located; standing at 16 from the start, it is never noticed.
    /// </summary>
    [Theory]
    [InlineData(9, 16, true)]
    [InlineData(16, 16, false)]
    public void An_active_bot_keeps_a_target_it_has_seen_up_to_twice_its_reach(
        float firstSeenAt,
        float laterAt,
        bool located
    )
    {
        var player = Recipient<PlayerDamageRecipient>(new(firstSeenAt, 0, 0));
        var brain = new Listener();
        Host.Run(() =>
        {
            var locator = new SceneObject("Bot").Add(new ActiveBotLocator { Delay = 0.2f });
            locator.SetBotAsActive(true);
            locator.InitializeLocator(brain, radius: 10);
            locator.Pause = false;
        });
        // Each wait of 0.3 s outlasts the locator's 0.2 s delay, so it can look once before the
        // player moves and again after.
        Host.StepSeconds(0.3);
        Host.Run(() => player.Transform.Position = new(laterAt, 0, 0));
        Host.StepSeconds(0.3);

        Assert.Equal(located, brain.Locate);
    }

    /// <summary>
    /// Three times the radius of 10 is 30, so a point at 29 is just inside. No time is stepped
    /// before the assertions, so the target must be reported by the time Host.Run returns.
    /// </summary>
    [Fact]
    public void An_active_bot_sees_a_point_that_takes_no_blows_from_three_times_its_reach()
    {
        Recipient<NoAttackRecipient>(new(29, 0, 0));
        var brain = new Listener();
        Host.Run(() =>
        {
            var locator = new SceneObject("Bot").Add(new ActiveBotLocator());
            locator.SetBotAsActive(true);
            locator.InitializeLocator(brain, radius: 10);
            locator.Pause = false;
        });

        Assert.True(brain.Locate);
        Assert.Equal(new Vector3(29, 0, 0), brain.Target);
    }

    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(5, true)]
    [InlineData(11, false)]
    public void A_spider_locates_the_player_within_its_radius_but_outside_arm_s_length(
        float away,
        bool located
    )
    {
        Host.Run(() => new SceneObject(Tags.Player).Transform.Position = new(away, 0, 0));
        var brain = new Listener();
        Host.Run(() =>
        {
            var locator = new SceneObject("Spider").Add(new PlayerLocator());
            locator.InitializeLocator(brain, radius: 10);
            locator.Pause = false;
        });
        Host.StepSeconds(0.1);

        Assert.Equal(located, brain.Locate);
        // The reported point is slightly nearer than the player: at 5 it is 5 - 0.25 / 5 = 4.95.
        // Without a sighting there is no target to compare.
        if (located)
            Assert.Equal(away - 0.25f / away, brain.Target.X, 3);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_mover_runs_at_twice_its_speed_once_its_brain_has_located_a_target(
        bool located,
        float metres
    )
    {
        var brain = new Listener { Locate = located };
        var spider = Host.Run(() =>
        {
            var spider = new SceneObject("Spider");
            var mover = _scene.AddComponent<Mover>(spider);
            mover.Initialize(brain, speed: 1);
            // The point is 20 m off, so even at 2 m/s the mover cannot arrive within the measured
            // second and cut the distance short.
            mover.Point = new(20, 0, 0);
            return spider;
        });

        Host.StepSeconds(1);

        Assert.Equal(metres, spider.Transform.Position.X, 1);
        Assert.Equal(0, brain.Speeds[0]);
    }

    [Fact]
    public void A_spider_under_water_does_not_set_out_while_the_player_swims()
    {
        var brain = new Listener();
        var mover = Host.Run(() =>
        {
            var spider = new SceneObject("Spider");
            spider.Transform.Position = new(0, -0.5f, 0);
            var mover = _scene.AddComponent<Mover>(spider);
            mover.IsWaterCheck = true;
            mover.Initialize(brain, speed: 1);
            // The signal is fired after the mover is initialized and before it gets a point, so
            // the swimming state is already known when it decides whether to set out.
            _scene.Signals.Fire(new SignalSwimming(true));
            mover.Point = new(5, 0, 0);
            return mover;
        });

        Assert.False(mover.InMotion);
    }

    /// <summary>
    /// Setting Pause to true flips the motion rather than simply stopping it, so the same
    /// assignment twice gives going, then standing. Setting it to false sets the bot going again,
    /// which is the third entry in Moves.
    /// </summary>
    [Fact]
    public void Holding_a_standing_bot_sets_it_going_and_holding_a_walking_one_stops_it()
    {
        var brain = new Listener();
        var mover = Host.Run(() =>
        {
            var mover = new SceneObject("Bot").Add(new MoverBot());
            mover.Initialize(brain, speed: 1);
            return mover;
        });

        Host.Run(() => mover.Pause = true);
        Assert.True(mover.InMotion);
        Host.Run(() => mover.Pause = true);
        Assert.False(mover.InMotion);
        Host.Run(() => mover.Pause = false);
        Assert.Equal([true, false, true], brain.Moves);
    }

    /// <summary>
    /// Keeps moves and speeds in the order they arrive, so tests can check the sequence and not
    /// just the last value. Locate can also be preset, to give a mover a brain that has already
    /// found its target.
    /// </summary>
    sealed class Listener : IMoveController, ILocatorController
    {
        public readonly List<bool> Moves = [];
        public readonly List<float> Speeds = [];

        public bool Locate { get; set; }

        public Vector3 Target { get; private set; }

        public Vector3 LocateTarget
        {
            set => Target = value;
        }

        public bool InMove
        {
            set => Moves.Add(value);
        }

        public void CheckMoveActivity() { }

        public void SetSpeed(float speed) => Speeds.Add(speed);

        public void Climb(bool state, float direction) { }
    }
}
