/*
 * Lets creatures act in a simulated scene and judges them by where they stand and by the damage
 * signals in _damage. The constructor lays a deck of 16 by 16 with its top at height 0. Tests add
 * walls, storeys or islands with Block and a target with Player, then spawn a creature from
 * CreatureTemplates, or build one from bare components, and step the host. The small classes at
 * the end supply the interfaces that bare components need and note the calls that matter.
 */
using Tessmoor.Game.Ai.Brain;
using Tessmoor.Game.Ai.Creatures;
using Tessmoor.Game.Ai.Targets;
using Tessmoor.Game.Player.Passages;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Tests.Ai;

/// <summary>Bots and spiders from their templates, on a deck of colliders with a wall on it.</summary>
public sealed class CreatureKitTests : HeadlessTest
{
    /// <summary>
    /// Shared by several tests, so it must not be changed; With makes a variant. Equal least and
    /// greatest damage make each blow exactly 5.
    /// </summary>
    static readonly EnemyModel BotModel = new()
    {
        Index = new("Bot", 1),
        MaxHP = 100,
        MovementSpeed = 2,
        PlayerDetectionRadius = 15,
        AttackRange = 1.5f,
        AttackSpeed = 1,
        MinDamage = 5,
        MaxDamage = 5,
        ActionType = EnemyActionType.Active,
    };

    readonly Container _scene;
    readonly List<SignalDamage> _damage = [];

    public CreatureKitTests()
    {
        _scene = Host.StartScene(
            c =>
            {
                c.Declare<SignalDamage>();
                c.Declare<SignalSwimming>();
            },
            () =>
            {
                // The layers must be defined before the first block is placed on one.
                GameLayers.Define();
                // Centred at -0.1 and 0.2 thick, so its top lies at height 0, where the creatures
                // are placed.
                Block("Deck", GameLayers.Foundation, new(0, -0.1f, 0), new(16, 0.2f, 16));
            }
        );
        Host.Run(() => _scene.Signals.Subscribe<SignalDamage>(_damage.Add));
    }

    /// <summary>
    /// The position is the centre of the box and the size its full extent: a wall at height 1 and 2
    /// tall stands from 0 to 2.
    /// </summary>
    static SceneObject Block(string name, int layer, Vector3 at, Vector3 size, string tag = "")
    {
        var block = new SceneObject(name) { Layer = layer, Tag = tag };
        block.Transform.Position = at;
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    /// <summary>The player's body as an enemy meets it: a capsule on the player's layer that takes blows.</summary>
    PlayerDamageRecipient Player(Vector3 at) =>
        Host.Run(() =>
        {
            var body = new SceneObject(Tags.Player) { Layer = GameLayers.Player, Tag = Tags.Player };
            body.Transform.Position = at;
            // A height of 1.8 round a centre of 0.9 puts the feet exactly at the given point.
            body.Add(
                new CapsuleCollider
                {
                    Radius = 0.3f,
                    Height = 1.8f,
                    Centre = new(0, 0.9f, 0),
                }
            );
            // Added through the scene and not directly to the body, so that its blows reach the
            // signals the test listens to.
            var recipient = _scene.AddComponent<PlayerDamageRecipient>(body);
            recipient.Priority = 50;
            return recipient;
        });

    [Fact]
    public void A_bot_finds_the_player_walks_round_the_wall_between_them_and_strikes()
    {
        // The wall covers z from -3 to 3 on the straight line between bot and player. The deck
        // reaches to 8 on both sides, so there is a way round.
        Host.Run(() => Block("Wall", GameLayers.Wall, new(0, 1, 0), new(0.3f, 2, 6), Tags.Build));
        Player(new(4, 0, 0));
        var (bot, brain) = Host.Run(() =>
        {
            var bot = _scene.Instantiate(CreatureTemplates.Bot).Object;
            bot.Transform.Position = new(-4, 0, 0);
            return (bot, new BotBrain(bot, BotModel, _scene.Signals));
        });
        var animator = bot.GetInChildren<Animator>()!;
        var states = new HashSet<string>();

        // At most 300 steps of 0.05 s, or 15 s; the loop ends with the first blow.
        for (var step = 0; step < 300 && _damage.Count == 0; step++)
        {
            Host.StepSeconds(0.05);
            states.Add(animator.Current().Name);
            var at = bot.Transform.Position;
            // 0.45 is the wall's half thickness of 0.15 plus 0.3 of clearance, and 3 is half its
            // length, so a bot inside both bounds is in the wall.
            Assert.False(
                Math.Abs(at.X) < 0.45f && Math.Abs(at.Z) < 3,
                $"the bot went through the wall at {at}"
            );
        }

        Assert.True(brain.IsAggressiveNow());
        Assert.Contains("Walk", states);
        Assert.Contains("Attack", states);
        // A bot's blow names kind and level together, "Bot.1".
        Assert.Equal(("Bot.1", 5), (_damage[0].Kind, _damage[0].Damage));
        Assert.True(Vector3.Distance(bot.Transform.Position, new(4, 0, 0)) <= BotModel.AttackRange);
    }

    [Fact]
    public void A_bot_that_walks_a_whole_way_takes_its_way_points_in_turn_round_the_wall_to_the_end()
    {
        var (bot, mover) = Host.Run(() =>
        {
            Block("Wall", GameLayers.Wall, new(0, 1, 0), new(0.3f, 2, 6));
            var bot = new SceneObject("Bot");
            bot.Transform.Position = new(-4, 0, 0);
            bot.Add(new WalkAgent());
            var mover = bot.Add(new PathAgentMoverBot());
            // The mover gets its controller and speed first, then its goal, and is released from
            // its pause last.
            mover.Initialize(new Steering(), 2);
            mover.Point = new(4, 0, 0);
            mover.Pause = false;
            return (bot, mover);
        });

        // Stops when the mover does, or after 15 s. ReachedEnd then tells an arrival from a bot
        // that merely gave up.
        for (var step = 0; step < 300 && mover.InMotion; step++)
        {
            Host.StepSeconds(0.05);
            var at = bot.Transform.Position;
            Assert.False(
                Math.Abs(at.X) < 0.45f && Math.Abs(at.Z) < 3,
                $"the bot went through the wall at {at}"
            );
        }

        Assert.True(mover.ReachedEnd);
        Assert.True(Vector3.Distance(bot.Transform.Position, new(4, 0, 0)) < 1);
    }

    [Fact]
    public void A_bot_sent_to_the_storey_above_walks_to_the_ladder_climbs_it_slowly_and_goes_on_up_there()
    {
        var brain = new Steering();
        var (bot, mover) = Host.Run(() =>
        {
            // The upper storey begins at x = 2 and its top is at 2.4 + 0.1 = 2.5, the height of
            // the goal set below.
            Block("Upper", GameLayers.Foundation, new(5, 2.4f, 0), new(6, 0.2f, 6));
            var ladder = new SceneObject("Ladder");
            ladder.Transform.Position = new(1.5f, 1.3f, 0);
            // A trigger does not block, so the bot can enter it. It rises from 0 to 2.6, just past
            // the storey's top, and ends at x = 1.8, close to its edge.
            ladder.Add(new BoxCollider { Size = new(0.6f, 2.6f, 0.6f), IsTrigger = true });
            ladder.Add(new LadderForBot(null));
            var bot = _scene.Instantiate(CreatureTemplates.Bot).Object;
            bot.Transform.Position = new(-4, 0, 0);
            // The mover from the template is driven directly, with Steering in the place of a
            // brain, so that the climbs can be noted.
            var mover = bot.Get<MoverBot>()!;
            mover.Initialize(brain, 2);
            mover.Point = new(5, 2.5f, 0);
            mover.Pause = false;
            return (bot, mover);
        });

        // Stays at this value if the bot never climbs, and the comparison with 0.3 then fails.
        var slowest = float.MaxValue;
        // Runs the full 25 s without an early exit, so the bot must also stay at its goal once
        // there.
        for (var step = 0; step < 500; step++)
        {
            Host.StepSeconds(0.05);
            // Only frames on the ladder with real upward movement count; slow moments elsewhere
            // would spoil the minimum.
            if (mover.Ladder is not null && bot.Get<WalkAgent>()!.Velocity.Y > 0.1f)
                slowest = Math.Min(slowest, bot.Get<WalkAgent>()!.Speed);
        }

        Assert.True(
            Vector3.Distance(bot.Transform.Position, new(5, 2.5f, 0)) < 1,
            $"{bot.Transform.Position}"
        );
        // Going up is announced as true with direction 1. The last call must be false with 0, or
        // the bot would be left in its climbing state.
        Assert.Contains((true, 1f), brain.Climbs);
        Assert.Equal(0.3f, slowest);
        Assert.Equal((false, 0f), brain.Climbs[^1]);
        Assert.False(mover.InMotion);
    }

    /// <summary>
    /// At a speed of 200 the 9 units to the player take 0.045 s, so a spit checked only at its
    /// place in each frame could jump past a body 0.6 wide.
    /// </summary>
    [Theory]
    [InlineData(true, 10f)]
    [InlineData(false, 10f)]
    [InlineData(false, 200f)]
    public void A_spit_stops_at_a_wall_in_its_way_and_hurts_the_player_only_when_nothing_stands_between(
        bool wall,
        float speed
    )
    {
        // The wall's near face is at 6 - 0.15 = 5.85, well before the player at 9.
        if (wall)
            Host.Run(() => Block("Wall", GameLayers.Wall, new(0, 1, 6), new(4, 2, 0.3f)));
        Player(new(0, 0, 9));
        var spit = Host.Run(() =>
        {
            var spit = _scene.Instantiate(CreatureTemplates.Spit);
            spit.Transform.Position = new(0, 1, 0);
            spit.Shoot(speed, damage: 7, maxDistance: 15, new EnemyIndex("Spider", 1));
            return spit;
        });
        var gone = false;
        Host.Run(() => spit.Gone += () => gone = true);

        // At a speed of 10 the player is reached in about 0.9 s; the rest leaves the spit time to
        // go, whether it met a wall or a body.
        Host.StepSeconds(2.5);

        Assert.True(gone);
        // A spit names the kind alone, "Spider", unlike a bot's blow, which adds the level.
        if (wall)
            Assert.Empty(_damage);
        else
            Assert.Equal([new SignalDamage(true, "Spider", 7)], _damage);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spitting_spider_stands_and_spits_at_the_player_in_range_and_a_wall_between_keeps_them_safe(
        bool wall
    )
    {
        // The spider wanders on an island's sand.
        Host.Run(() => Block("Island", GameLayers.Island, new(0, 0.05f, 0), new(8, 0.1f, 8)));
        if (wall)
            Host.Run(() => Block("Wall", GameLayers.Wall, new(3, 1, 0), new(0.3f, 2, 4)));
        // At 6 units the player is inside the spitting range of 8 but beyond the island's edge at
        // 4.
        Player(new(6, 0, 0));
        var spider = Host.Run(() =>
        {
            var spider = _scene.Instantiate(CreatureTemplates.SpittingSpider).Object;
            spider.Transform.Position = new(0, 0.1f, 0);
            // Faces the player from the start, so the test does not hang on where the template
            // looks.
            spider.Transform.LookAt(new(6, 0.1f, 0));
            // The brain need not be kept: constructing it is enough to set the spider acting.
            _ = new SpittingSpiderBrain(
                spider,
                new EnemyModel
                {
                    Index = new("SpittingSpider", 1),
                    MaxHP = 30,
                    MovementSpeed = 1,
                    PlayerDetectionRadius = 12,
                    RangeSpitting = 8,
                    BulletSpeed = 12,
                    AttackSpeed = 1,
                    MinDamage = 4,
                    MaxDamage = 4,
                    WalkRadius = 3,
                    WalkInterval = 10,
                }
            );
            return spider;
        });

        Host.StepSeconds(4);

        Assert.True(
            spider.Transform.Position.X < 0.5f,
            $"within range the spider stands its ground, not at {spider.Transform.Position}"
        );
        // Asked with and without the wall, so an absence of damage cannot come from a spider that
        // never spat.
        Assert.True(spider.Get<RangeAttacker>()!.Shots > 0);
        if (wall)
            Assert.Empty(_damage);
        else
            Assert.All(_damage, hit => Assert.Equal(new SignalDamage(true, "SpittingSpider", 4), hit));
        // The check of all hits passes on an empty list, so this one demands at least one hit when
        // no wall stands between.
        Assert.Equal(!wall, _damage.Count > 0);
    }

    [Fact]
    public void A_biting_spider_once_hurt_watches_for_the_player_fifty_metres_round()
    {
        Host.Run(() => Block("Island", GameLayers.Island, new(0, 0.05f, 0), new(8, 0.1f, 8)));
        // 30 units away is beyond the model's detection radius of 10 but within the fifty of a
        // hurt spider.
        Player(new(30, 0, 0));
        var brain = Host.Run(() =>
        {
            var spider = _scene.Instantiate(CreatureTemplates.Spider).Object;
            spider.Transform.Position = new(0, 0.1f, 0);
            return new SpiderBrain(
                spider,
                new EnemyModel
                {
                    Index = new("Spider", 1),
                    MaxHP = 30,
                    MovementSpeed = 1,
                    PlayerDetectionRadius = 10,
                    AttackRange = 1,
                    AttackSpeed = 1,
                    WalkRadius = 3,
                    WalkInterval = 10,
                },
                new AnimalAnimatorManager(spider)
            );
        });
        Host.StepSeconds(1);
        Assert.False(brain.Locate);

        // 5 of 30 hurts without killing, and from then on the same player at the same distance
        // must be noticed.
        Host.Run(() => brain.Damage(5));
        Host.StepSeconds(1);

        Assert.Equal((true, true, true), (brain.Locate, brain.IsAggressiveNow(), brain.Alive));
    }

    [Fact]
    public void A_spit_that_hit_the_wall_stays_there_with_its_splash_and_hurts_nobody_who_walks_into_it()
    {
        Host.Run(() => Block("Wall", GameLayers.Wall, new(0, 1, 6), new(4, 2, 0.3f)));
        var spit = Host.Run(() =>
        {
            var spit = _scene.Instantiate(CreatureTemplates.Spit);
            spit.Transform.Position = new(0, 1, 0);
            spit.Shoot(10, damage: 7, maxDistance: 15, new EnemyIndex("Spider", 1));
            return spit;
        });
        // In 0.8 s a free spit would fly 8 units, so by now it must have been stopped by the wall,
        // whose near face is at 5.85.
        Host.StepSeconds(0.8);
        Assert.Equal((true, true), (spit.IsEnded, spit.MetSomething));
        var stopped = spit.Transform.Position;
        Assert.InRange(stopped.Z, 5.6f, 5.9f);
        Assert.True(spit.Transform.Find("Splash")!.Object.IsActiveInHierarchy);

        // The feet are set one unit below the spit, which puts it inside the player's 1.8 tall
        // capsule.
        Player(stopped - new Vector3(0, 1, 0));
        Host.Step(5);

        Assert.Equal(stopped, spit.Transform.Position);
        Assert.Empty(_damage);
    }

    [Fact]
    public void A_melee_attack_lands_after_its_delay_skips_points_that_take_no_blows_and_waits_its_cool_down()
    {
        Player(new(1, 0, 0));
        var hits = new List<int>();
        var struck = new List<float>();
        var attacker = Host.Run(() =>
        {
            // Nearer than the player and of priority 500 against 50, so the attacker would pick it
            // if it did not skip points that take no blows.
            var point = new SceneObject("Point").Add(new NoAttackRecipient { Priority = 500 });
            point.Transform.Position = new(0.5f, 0, 0);
            var body = new SceneObject("Crab");
            var attacker = body.Add(new MeleeAttacker());
            attacker.Initialize(
                new Living(),
                new Strikes(() => struck.Add(Frame.Time)),
                new EnemyModel
                {
                    Index = new("Crab", 1),
                    AttackRange = 2,
                    AttackSpeed = 1,
                    MinDamage = 2.7f,
                    MaxDamage = 4.9f,
                },
                reaction: 1,
                onIsland: false
            );
            attacker.SetEnable(true);
            return attacker;
        });
        Host.Run(() => _scene.Signals.Subscribe<SignalDamage>(signal => hits.Add(signal.Damage)));
        var start = Host.Run(() => Frame.Time);

        // With a reaction of 1 the swing starts after about a second. At 1.25 s it has begun but
        // not landed; by 1.45 s the blow has arrived.
        Host.StepSeconds(1.25);
        Assert.Single(struck);
        Assert.InRange(struck[0] - start, 0.95f, 1.1f);
        Assert.Empty(hits);
        Host.StepSeconds(0.2);
        Assert.Single(hits);

        Host.StepSeconds(3);
        // After the first swing the next follows in about 0.7 s, sooner than the first came after
        // the start.
        Assert.InRange(struck[1] - struck[0], 0.65f, 0.75f);
        // The signal carries whole numbers: the range from 2.7 to 4.9 loses its fractions and
        // gives 2 to 4.
        Assert.All(hits, damage => Assert.InRange(damage, 2, 4));

        var before = struck.Count;
        // A refresh starts the waiting over: 0.9 s pass without a swing, although swings otherwise
        // come about 0.7 s apart.
        Host.Run(attacker.CoolDownRefresh);
        Host.StepSeconds(0.9);
        Assert.Equal(before, struck.Count);
    }

    [Fact]
    public void A_passive_bot_walks_slower_and_one_with_a_coward_gives_up_when_badly_hurt()
    {
        var coward = new Coward();
        var brain = Host.Run(() =>
        {
            var bot = _scene.Instantiate(CreatureTemplates.Bot).Object;
            // Added before the brain is constructed, so that the brain can find it on the body.
            bot.Add(coward);
            return new BotBrain(bot, With(BotModel, EnemyActionType.Passive), _scene.Signals);
        });
        // 60 of 100 leaves 40, which is not yet badly hurt; 20 more leaves 20, and the bot takes
        // fright once, still alive.
        Host.Run(() => brain.Damage(60));
        Assert.Equal(0, coward.Fears);
        Host.Run(() => brain.Damage(20));

        Assert.Equal((1, true), (coward.Fears, coward.IsEnabled));
        // A passive bot goes at three quarters of the model's speed: 2 * 0.75 = 1.5.
        Assert.Equal(BotModel.MovementSpeed * 0.75f, coward.Speed);
        Assert.True(brain.Alive);
    }

    /// <summary>
    /// Builds a new model so that the shared one stays as it is. The damage bounds are not copied
    /// and keep their defaults.
    /// </summary>
    static EnemyModel With(EnemyModel model, EnemyActionType type) =>
        new()
        {
            Index = model.Index,
            MaxHP = model.MaxHP,
            MovementSpeed = model.MovementSpeed,
            PlayerDetectionRadius = model.PlayerDetectionRadius,
            AttackRange = model.AttackRange,
            AttackSpeed = model.AttackSpeed,
            ActionType = type,
        };

    /// <summary>
    /// Notes the calls to Climb in order and ignores the rest of the steering.
    /// </summary>
    sealed class Steering : IMoveController
    {
        public readonly List<(bool, float)> Climbs = [];

        public bool InMove
        {
            set { }
        }

        public void CheckMoveActivity() { }

        public void SetSpeed(float speed) { }

        public void Climb(bool state, float direction) => Climbs.Add((state, direction));
    }

    sealed class Living : IAlive
    {
        public bool Alive => true;
    }

    sealed class Strikes(Action onAttack) : IAttackAnimation
    {
        public void Attack() => onAttack();
    }

    sealed class Coward : Component, ICoward
    {
        public int Fears;
        public bool IsEnabled;
        public float Speed;

        /// <summary>
        /// Keeps the mover's speed as it is at this call; later changes are not seen. The cast
        /// throws for a mover that does not derive from MoverBase.
        /// </summary>
        public void Enable(bool enable, IMortalAnimation animation, IMover mover, EnemyModel model) =>
            (IsEnabled, Speed) = (enable, ((MoverBase)mover).Speed);

        public void Fear() => Fears++;
    }
}
