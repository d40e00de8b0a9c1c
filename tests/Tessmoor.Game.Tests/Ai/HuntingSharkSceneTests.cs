/*
 * Runs a complete hunting shark against a small built vovu and a real player body, and checks its
 * patrol, its hunt, its attack on a floor and its death. The base class receives Install for the
 * bindings and Build for the water, sea bed and player; the constructor then adds recorders,
 * camera, music and sounds, lays the floors, and places the shark last. Signals collect in lists
 * that the tests read after stepping the host. Tests steer events by moving the player, dealing
 * damage or letting the attack wait run out, and judge the outcome by the shark's status and those
 * records.
 */
using Tessmoor.Engine.Animation;
using Tessmoor.Engine.Rendering;
using Tessmoor.Engine.Sound;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Ai.Brain;
using Tessmoor.Game.Ai.Sharks;
using Tessmoor.Game.Ai.Targets;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Art.Sounds;
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Player.Effects;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Tests.AdsAnalytics;
using Tessmoor.Game.Tests.Building;
using Tessmoor.Game.Tests.Items.Model;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Water;
using Tessmoor.Shared.Creatures;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Tests.Ai;

/// <summary>
/// A whole hunting shark, placed as a scene places it, at a vovu of three by three floors built by the real
/// builder, with the player's real body, the scene's music, sounds and camera, and no server.
/// </summary>
public sealed class HuntingSharkSceneTests : BuildingScene
{
    /// <summary>
    /// The tests lean on these numbers: 100 health is used up by hits of 40 and 60, an attack speed
    /// of 2 means two bites a second, and a player 6 m away is well inside the detection radius of
    /// 12.
    /// </summary>
    static readonly EnemyModel Model = new()
    {
        Index = new("Shark", 1),
        MaxHP = 100,
        AttackSpeed = 2,
        MinDamage = 10,
        MaxDamage = 12,
        PlayerDetectionRadius = 12,
    };

    readonly List<SignalDamage> _bites = [];
    readonly List<bool> _attacked = [];
    readonly RecordedEvents _events = new();
    readonly Movement _player;
    readonly Animator _camera;
    readonly MusicPlayer _music;
    readonly AudioPlayer _sounds;
    readonly BrutalSharkManager _shark;

    public HuntingSharkSceneTests()
        : base(Install, Build)
    {
        (_player, _camera, _music, _sounds) = Host.Run(() =>
        {
            _events.Install();
            _ = new Analytics([new EventAnalyticsAnalyticWrapper()]);
            // Both subscriptions are made before the shark exists, so its first bite or attack is
            // already recorded.
            Scene.Signals.Subscribe<SignalDamage>(_bites.Add);
            Scene.Signals.Subscribe<SignalSharkAttacked>(signal => _attacked.Add(signal.IsAttacked));
            // The enemy attack test reads the Shaking flag from this animator, which needs no more
            // than one idle state.
            var camera = Eye.Object.Add(new Animator(new AnimatorLayer().State("Still")));
            var music = Scene.Instantiate(Soundscape.Music);
            var sounds = Scene.Instantiate(Soundscape.Effects);
            var player = Scene.Resolve<Movement>();
            // 50 is the player's resting priority. The hunt raises it to 150, and it must be back
            // at 50 once the shark gives up.
            Scene.AddComponent<PlayerDamageRecipient>(player.Object).Priority = 50;
            return (player, camera, music, sounds);
        });
        // Lays nine floors one Cell apart, centred on the origin, which is also the ring centre
        // given to the shark. This Build with arguments is inherited; the parameterless one below
        // only furnishes the scene.
        for (var x = -1; x <= 1; x++)
        for (var z = -1; z <= 1; z++)
            Build("ThatchFoundation", x * Cell, 0, z * Cell);
        // On the deck, out of the shark's reach.
        Host.Run(() => _player.PlaceAt(new Vector3(0, PlayerBody.Height / 2, 0)));
        Host.Step(3);
        // The shark comes last, after the floors are stepped and the player stands on deck, so it
        // starts with a finished vovu and nobody in the water to hunt.
        _shark = Host.Run(() => HuntingShark.Place(Scene, Model, ringCentre: Vector3.Zero));
    }

    SceneObject Shark => _shark.GetObject();

    /// <summary>
    /// Static, like Install, because both are passed to the base constructor, before this instance
    /// can be used.
    /// </summary>
    static void Build()
    {
        new SceneObject("Water").Add<WaterMove>().Transform.Position = new Vector3(0, -0.1f, 0);
        SeaBed.AddTo(new SceneObject("Sea"));
        PlayerBody.Template.Instantiate();
    }

    static void Install(Container c)
    {
        c.Declare<SignalDamage>();
        c.Declare<SignalSharkAttacked>();
        c.Declare<SignalAddExperience>();
        c.Declare<SignalOnPickupDropContainer>();
        c.Declare<SignalPlayerStopLookAt>();
        c.Declare<SignalTutorialStepDone>();
        c.Declare<SignalChoose>();
        c.Declare<SignalSwimming>();
        c.Declare<SignalAutoMove>();
        c.Declare<ChangeThirdPerson>();
        c.Instance(MovementControllerSettings.Shipped);
        c.Instance(new JoysPlayerSettings());
        c.Single<ObserverManager>();
        c.Eager<StepableManager>().AsInterfacesAndOwnType();
        c.FromScene<Movement>();
        c.Single<MovementController>().AsInterfacesAndOwnType();
        c.FromScene<MusicPlayer>();
        c.FromScene<AudioPlayer>();
        // Equal minimum and maximum delays leave no spread in the wait, so it is exactly 40 and a
        // test can assert it. The short attack time of 3 keeps the gnawing brief.
        c.Instance(
            new ExtraSettings
            {
                MinDelayNextSharkAttack = 40,
                MaxDelayNextSharkAttack = 40,
                SharkAttackVovuTime = 3,
            }
        );
        c.Instance(GameContent.Shipped.Get<PriorityForSharkSettingDatabase>());
        c.Single<BuildProxyHelper>().AsInterfacesAndOwnType();
        c.Single<BrutalSharkVovuAttackPath>();
        var enemies = new BrutalEnemiesInstaller();
        // The installer is injected before InstallBindings runs, so that it has its dependencies
        // when it adds its own bindings.
        c.Inject(enemies);
        enemies.InstallBindings();
        c.Single<BrutalSharkEnemyMusicExecutor>().As<IEnemyBrainExecutor>();
        c.Single<BrutalSharkGetIntoPositionForVovuAttackExecutor>().As<IEnemyBrainExecutor>();
        c.Single<EnemyScreenShakeExecutor>().As<IEnemyBrainExecutor>();
    }

    float Distance(Vector3 to) => Vector3.Distance(Shark.Transform.Position, to);

    [Fact]
    public void The_shark_patrols_its_ring_round_the_vovu()
    {
        Host.Step();
        // The marker is fetched once and then sampled, so the different positions show one
        // recipient being moved round the ring, not the shark switching between targets.
        var marker = Host.Run(() => Scene.Resolve<DamageRecipientsLocatorManager>().GetMorePriority()!);
        var seen = new HashSet<Vector3>();
        for (var second = 0; second < 30; second++)
        {
            Host.StepSeconds(1);
            seen.Add(marker.Transform.Position);
            Assert.True(Shark.Transform.Position.Y < 0, "the shark keeps below the surface");
        }

        Assert.IsType<NoDamageRecipient>(marker);
        Assert.Equal(StatusBrutalShark.Patrol, _shark.Status);
        Assert.True(seen.Count >= 3, $"the marker was moved round the ring: {seen.Count} places");
        // The ring is sized to the vovu as the construction helper measures it: its widest reach, at least 6 m, and 6 m more.
        Assert.All(seen, point => Assert.Equal(12, new Vector2(point.X, point.Z).Length(), 1));
    }

    [Fact]
    public void It_hunts_a_swimming_player_bites_at_its_attack_speed_and_leaves_when_the_player_climbs_out()
    {
        var recipient = _player.Object.Get<PlayerDamageRecipient>()!;
        var worn = TestItems.StorageOf("Axe:1@50 Axe:1@50");
        // Listens on the scene's signals from before the first bite, so the wear on the two axes,
        // 50 points each, can be matched to the whole bite count.
        Host.Run(() => new ArmorDamage(worn, Scene.Signals));
        // The height is replaced first and the 6 m added after, so the player is in the water at
        // -0.6, 6 m along x from wherever the shark has got to.
        Host.Run(() => _player.PlaceAt(Shark.Transform.Position with { Y = -0.6f } + new Vector3(6, 0, 0)));

        Host.StepSeconds(1);
        Assert.Equal((StatusBrutalShark.AttackPlayer, 150), (_shark.Status, recipient.Priority));

        var until = 0;
        // Gives the shark up to 40 half-second steps, 20 s, to close in. The check for a non-empty
        // list then tells a bite from a timeout.
        while (_bites.Count == 0 && until++ < 40)
            Host.StepSeconds(0.5);
        Assert.NotEmpty(_bites);
        var first = _bites.Count;
        Host.StepSeconds(2);
        // Two bites a second, give or take the frame on which each falls.
        Assert.InRange(_bites.Count - first, 3, 5);
        Assert.All(
            _bites,
            bite => Assert.Equal(("Shark", true), (bite.Kind, bite.Damage is >= 10 and <= 13))
        );
        Assert.Equal(SoundType.SharkHit.ToString(), _sounds.ClipName);
        // Every bite wears what the player has on by a point.
        Assert.Equal(100 - _bites.Count, worn.Cells.Sum(cell => cell.Durability));

        Host.Run(() => _player.PlaceAt(new Vector3(0, PlayerBody.Height / 2, 0)));
        // One second is allowed for breaking off before the count is taken. Over the next 3 s a
        // shark still attacking would add about six bites, so an unchanged count shows that it
        // stopped.
        Host.StepSeconds(1);
        var bitten = _bites.Count;
        Host.StepSeconds(3);

        Assert.Equal((StatusBrutalShark.Patrol, 50), (_shark.Status, recipient.Priority));
        Assert.Equal(bitten, _bites.Count);
    }

    [Fact]
    public void After_its_wait_it_leaps_at_a_rim_floor_gnaws_and_destroys_it_then_goes_back_to_its_ring()
    {
        var before = Data.GetAll().Count;
        var trigger = Shark.Get<BrutalSharkStartVovuAttackTrigger>()!;
        Assert.Equal(40, trigger.Remaining, 0);

        var shaken = false;
        var enemyMusic = false;
        var steps = 0;
        // Waits at most 240 half-second steps, 120 s, for the 40 s delay, the approach and the
        // gnawing. Shaking and music are over by the end, so each step ORs them into flags that
        // stay set once seen.
        while (Data.GetAll().Count == before && steps++ < 240)
        {
            Host.StepSeconds(0.5);
            shaken |= _camera.GetBool("Shaking");
            enemyMusic |= _music.Object.GetAll<AudioSource>().Any(source => source.Clip == Tunes.Enemy);
        }

        Assert.Equal(before - 1, Data.GetAll().Count);
        Assert.True(shaken, "the camera shook while the shark gnawed");
        Assert.True(enemyMusic, "the enemy music played");
        Assert.Single(_events.Take(), reported => reported.Contains("destruction_vovu"));

        Host.StepSeconds(2);
        Assert.Equal(StatusBrutalShark.Patrol, _shark.Status);
        // The exact list proves that one attack started and ended, with no second one begun
        // meanwhile.
        Assert.Equal([true, false], _attacked);
        Assert.False(_camera.GetBool("Shaking"));
        // The next wait began with this attack.
        Assert.InRange(trigger.Remaining, 20, 39);
    }

    [Fact]
    public void A_shark_killed_floats_up_belly_up_as_a_container_to_loot()
    {
        var picked = new List<SignalOnPickupDropContainer>();
        Host.Run(() => Scene.Signals.Subscribe<SignalOnPickupDropContainer>(picked.Add));
        Host.StepSeconds(5);

        // The first hit leaves 60 of 100 health and the second takes exactly the rest. The 8 s
        // that follow let the body rise to its resting height before it is measured.
        Host.Run(() => _shark.DoDamage(40));
        Host.StepSeconds(0.5);
        Host.Run(() => _shark.DoDamage(60));
        Host.StepSeconds(8);

        Assert.False(_shark.IsAlive());
        Assert.Equal(-0.3f, Shark.Transform.Position.Y, 2);
        Assert.Equal("Death", Shark.GetInChildren<Animator>()!.Current().Name);
        Assert.Equal(GameLayers.DropContainer, Shark.Layer);
        // Picking up the dead shark must raise the container signal once. The subscription is made
        // in this test because the constructor does not record that signal.
        Host.Run(() => Shark.Get<BrutalSharkDieExecutor>()!.PickUp());
        Assert.Single(picked);
    }
}
