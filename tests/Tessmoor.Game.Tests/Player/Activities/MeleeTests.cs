using Tessmoor.Engine.Rendering;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Art.Arms;
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Effects;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Net.Combat;
using Tessmoor.Game.Net.Vovu;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Services.Skins;
using Tessmoor.Game.Services.Weapons;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;
using static Tessmoor.Shared.Protocol.ECommandType;
using RoomStandIn = Tessmoor.Game.Tests.Building.BuildModeTest.RoomStandIn;

namespace Tessmoor.Game.Tests.Player.Activities;

/// <summary>
/// The axe and a melee weapon on the real arms, before a camera that looks at one construction of the vovu. The
/// vovu's bookkeeping and the room are stand-ins that write down what they were asked.
/// </summary>
public sealed class MeleeTests : HeadlessTest
{
    /// <summary>
    /// Serves both as the weapon's cooldown and as the time the tests wait, by which a swing has
    /// landed and the weapon is free again.
    /// </summary>
    const float Cooldown = 0.8f;

    readonly Container _game;
    readonly RoomStandIn _room = RoomStandIn.Create();
    readonly Spy<IBuildProxyHelper> _vovu = new();
    readonly Spy<IToolNotifier> _notifier = new();
    readonly Spy<IDamageSender> _damage = new();
    readonly Spy<ISelectedWeaponHolder> _weapon = new();
    readonly Spy<IToolAudioService> _sounds = new();
    readonly SceneObject _floor;

    public MeleeTests()
    {
        _game = Host.StartScene(Install, GameLayers.Define);
        _weapon.Answers["CurrentWeapon"] = new WeaponVariablesVo
        {
            Uid = "Axe",
            AttackRange = 2.2f,
            AttackCooldown = Cooldown,
        };

        // The floor has to hang directly below an object of this name, because that is where the
        // climb from a hit part stops.
        var constructions = new SceneObject(AxeActivity.ConstructionsRoot);
        _floor = constructions.AddChild("ThatchFoundation");
        // The collider sits on a child and not on the floor itself, so each hit has to be traced
        // upwards before the vovu can know it.
        var planks = _floor.AddChild("Planks");
        planks.Layer = GameLayers.Foundation;
        planks.Add<BoxCollider>();
        // Ties the floor's instance id, known only to this scene, to the unique id that the room
        // understands.
        _vovu.Answers["GetAll"] = new List<NewBuildFullValue>
        {
            new(new NewBuildValue { InstanceId = _floor.InstanceId, Unique = "floor-1" }, _floor, default),
        };
        _vovu.Answers["Hit"] = BuildingHitResult.Hit;
        // The result is dropped: the call is there to have the camera's factory run before the
        // activities are made and the first frame is stepped.
        _game.Resolve<Camera>();
        (Axe, Melee) = (_game.Resolve<AxeActivity>(), _game.Resolve<WeaponActivity>());
        Host.Step();
    }

    AxeActivity Axe { get; }
    WeaponActivity Melee { get; }

    /// <summary>
    /// Leaves out the notifier's other calls, so the tests can compare whole lists.
    /// </summary>
    IEnumerable<string> Told => _notifier.Calls.Where(call => call.StartsWith("Notify"));

    [Fact]
    public void Each_landed_blow_on_a_construction_asks_the_room_to_take_it_down_by_its_unique_id()
    {
        for (var blow = 0; blow < 3; blow++)
        {
            Axe.Act(Item("Axe"));
            // Right after the press only the earlier blows have been sent. This one follows while
            // the cooldown runs.
            Assert.Equal(blow, _room.Sent.Count);
            Host.StepSeconds(Cooldown);
        }

        Assert.Equal([SendBuildDestroy, SendBuildDestroy, SendBuildDestroy], _room.Commands);
        Assert.All(_room.Sent, sent => Assert.Equal("floor-1", ((UidEntity)sent.Message!).Uid));
        Assert.Equal(3, _vovu.Calls.Count(call => call == $"Hit({_floor.InstanceId})"));
        Assert.Equal(3, Told.Count(call => call.StartsWith("Notify(Axe, Start")));
    }

    /// <summary>
    /// The room hears of a blow in every case but NotAllowed, even of a Forbidden one, while chips
    /// fly only for Hit and Destroy.
    /// </summary>
    [Theory]
    [InlineData(BuildingHitResult.Hit, 1, true)]
    [InlineData(BuildingHitResult.Destroy, 1, true)]
    [InlineData(BuildingHitResult.Forbidden, 1, false)]
    [InlineData(BuildingHitResult.NotAllowed, 0, false)]
    public void The_vovu_answer_to_a_blow_decides_whether_the_room_hears_of_it_and_chips_fly(
        BuildingHitResult answer,
        int sent,
        bool chips
    )
    {
        _vovu.Answers["Hit"] = answer;
        // Without an item the blow lands inside Act itself, so the results can be read without
        // running the host.
        Axe.Act(item: null);
        Assert.Equal(sent, _room.Sent.Count);
        var shown = Scene.Find<WoodChop>();
        Assert.Equal(chips, shown is not null);
        // The chips appear where the ray meets the planks, on the near face half a unit in front
        // of the floor's centre.
        if (shown is not null)
            Assert.Equal(-0.5f, shown.Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void A_blow_that_misses_or_meets_no_construction_of_the_vovu_reports_nothing()
    {
        // The planks are still struck here, but the floor is not in the vovu's list, so neither
        // Hit nor the room is called.
        _vovu.Answers["GetAll"] = new List<NewBuildFullValue>();
        Axe.Act(item: null);

        // Half a turn about the vertical leaves nothing in front of the camera, which is the plain
        // miss.
        Camera.Main!.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Up, MathF.PI);
        _vovu.Answers["GetAll"] = null;
        Axe.Act(item: null);

        Assert.Empty(_room.Sent);
        Assert.DoesNotContain(_vovu.Calls, call => call.StartsWith("Hit"));
    }

    [Fact]
    public void A_second_press_during_a_swing_starts_another_for_the_axe_but_not_for_a_weapon()
    {
        Axe.Act(Item("Axe"));
        Host.Step();
        // Comes one frame into the first swing. Both swings run to their end, and the room is told
        // twice.
        Axe.Act(Item("Axe"));
        Host.StepSeconds(2);
        Assert.Equal(2, _room.Sent.Count);

        _notifier.Calls.Clear();
        Melee.Act(Item("Hook"));
        Host.Step();
        Melee.Act(Item("Hook"));
        Assert.True(Melee.IsUse);
        Host.StepSeconds(Cooldown);
        Assert.False(Melee.IsUse);
        // The second press left no trace, so there is one start and one landing. The start names
        // the item in hand, Hook, and the landing the uid of the current weapon, which the
        // constructor set to Axe.
        Assert.Equal(["Notify(Hook, Start, , )", "Notify(Axe, Act, , )"], Told);
    }

    [Fact]
    public void While_sharks_attack_the_axe_is_a_weapon_and_hits_no_construction()
    {
        _game.Signals.Fire(new SignalSharkAttacked(true));
        Axe.Act(Item("Axe"));
        // In weapon mode the axe follows the weapon's rule, so this press during the swing is
        // ignored and only one start is told.
        Axe.Act(Item("Axe"));
        Assert.True(Axe.IsUse && Axe.IsWeapon);
        Host.StepSeconds(Cooldown);

        Assert.Empty(_room.Sent);
        Assert.Equal(["Notify(Axe, Start, , )", "Notify(Axe, Act, , )"], Told);

        // The end of the attack gives the axe back its work on constructions, with the same item
        // and the same target.
        _game.Signals.Fire(new SignalSharkAttacked(false));
        Axe.Act(Item("Axe"));
        Host.StepSeconds(Cooldown);
        Assert.Single(_room.Sent);
    }

    [Fact]
    public void A_swing_cut_short_by_the_water_or_a_switch_of_slot_lands_nowhere()
    {
        Melee.Act(Item("Hook"));
        // Entering the water ends the swing under way and also refuses the two presses made before
        // the swimming is over. That leaves two starts in the list, this one's and the one that
        // Disable cuts short, and no landing.
        _game.Signals.Fire(new SignalSwimming(true));
        Assert.False(Melee.IsUse);
        Host.StepSeconds(Cooldown);
        Melee.Act(Item("Hook"));
        Axe.Act(Item("Axe"));
        _game.Signals.Fire(new SignalSwimming(false));

        Melee.Act(Item("Hook"));
        Melee.Disable();
        Host.StepSeconds(Cooldown);

        Assert.Equal(["Notify(Hook, Start, , )", "Notify(Hook, Start, , )"], Told);
        Assert.Empty(_room.Sent);
    }

    [Fact]
    public void A_swing_lands_on_the_creature_ahead_and_not_on_the_construction_behind_it()
    {
        var shark = new SceneObject("Shark") { Layer = GameLayers.Enemy };
        // The camera stands at z -3 and looks towards the floor. The shark's near side is at -1.7
        // and the planks begin at -0.5, so the ray meets the shark first.
        shark.Transform.Position = new Vector3(0, 0, -1.5f);
        shark.Add<SphereCollider>().Radius = 0.2f;
        Host.Step();

        Melee.Act(Item("Hook"));
        Host.StepSeconds(Cooldown);

        Assert.Equal([$"DoDamage({shark})"], _damage.Calls);
        // The sounds go by the current weapon's uid, not by the Hook in hand.
        Assert.Equal(["PlayAudio(Axe, InAction)", "PlayAudio(Axe, Attack)"], _sounds.Calls);
        Assert.Empty(_room.Sent);
    }

    [Fact]
    public void A_hit_part_is_traced_up_to_its_construction_or_as_far_as_the_chain_sensibly_goes()
    {
        var deep = _floor;
        for (var level = 0; level < 3; level++)
            deep = deep.AddChild($"Part{level}");
        Assert.Same(_floor, AxeActivity.GetParent(deep));

        // With no constructions root above it, the climb ends at the topmost object and returns
        // that.
        var loose = new SceneObject("Driftwood");
        Assert.Same(loose, AxeActivity.GetParent(loose.AddChild("Splinter")));

        var tower = new SceneObject("Tower");
        var top = tower;
        // Fourteen levels are more than the climb allows. It gives up below the tower and logs an
        // error, which keeps a looped chain from holding it forever.
        for (var level = 0; level < 14; level++)
            top = top.AddChild($"Storey{level}");
        Assert.NotSame(tower, AxeActivity.GetParent(top));
        Assert.Contains(Host.TakeErrors(), error => error.Contains("Circular dependency"));
    }

    static ItemVo Item(string uid) =>
        ItemSettingsDatabase.From(GameContent.Shipped).Get(uid, logError: true)
        ?? throw new InvalidOperationException(uid);

    void Install(Container c)
    {
        c.Declare<SignalSwimming>();
        c.Declare<SignalSharkAttacked>();
        c.Declare<SignalUnblockSignal>();
        c.Declare<SignalArmsSwitcher>();
        c.Declare<SetTool>();
        c.Declare<PlayIdle>();
        c.Declare<PlayUse>();
        c.Instance(GameContent.Shipped.Get<ArmsData>());
        c.Instance(ItemSettingsDatabase.From(GameContent.Shipped));
        c.Eager<EngineHelper>();
        c.Instance(new Spy<ISelectedSkinService>().Object);
        c.Method(() => c.Instantiate(ArmsRig.Template).GetInChildren<ArmsDrawer>()!).Single();
        c.Method(() =>
            {
                // The tag is what lets Camera.Main find this camera, which the test of a missed
                // blow turns round.
                var eye = new SceneObject("Camera") { Tag = Camera.MainTag };
                eye.Transform.Position = new Vector3(0, 0, -3);
                return eye.Add<Camera>();
            })
            .Single();
        c.Instance(_vovu.Object);
        c.Instance(_room.Client);
        c.Single<VovuService>().AsInterfaces();
        c.Instance(_damage.Object);
        c.Instance(_weapon.Object);
        c.Instance(_notifier.Object);
        c.Instance(_sounds.Object);
        c.Single<WeaponActivity>();
        c.Single<AxeActivity>();
    }
}
