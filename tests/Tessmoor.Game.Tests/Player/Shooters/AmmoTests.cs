/*
 * Shoots one arrow model through a stepped physics scene and looks at what is left of it: whether
 * it is still active, what it hangs on, which hit signals it fired and what the tool notifier
 * heard. The constructor builds the scene container and starts recording, Loose sends the arrow
 * off, and the test then steps one second.
 */
using Tessmoor.Game.Art.Arms;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Player.Effects;
using Tessmoor.Game.Player.Shooters;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Tests.Player.Shooters;

/// <summary>A flying arrow let loose at a block two metres ahead, on a layer and with a name of each case.</summary>
public sealed class AmmoTests : HeadlessTest
{
    readonly Container _game;
    readonly Spy<IToolNotifier> _notifier = new();
    readonly List<SignalLongrangeHit> _hits = [];

    public AmmoTests()
    {
        _game = Host.StartScene(
            c =>
            {
                c.Declare<SignalLongrangeHit>();
                c.Instance(FxDatabase.Shipped);
                c.Eager<FxSpawner>();
                c.Instance(_notifier.Object);
            },
            GameLayers.Define
        );
        _game.Signals.Subscribe<SignalLongrangeHit>(_hits.Add);
    }

    /// <summary>
    /// The spy records each call as text, so other calls on the notifier are filtered out by their
    /// first word.
    /// </summary>
    IEnumerable<string> Told => _notifier.Calls.Where(call => call.StartsWith("Notify"));

    [Theory]
    [InlineData(GameLayers.Foundation, "Planks", true, false)]
    [InlineData(GameLayers.Station, "TargetStraw", true, false)]
    [InlineData(GameLayers.Water, "Sea", true, true)]
    [InlineData(GameLayers.Station, "Sawmill", false, false)]
    public void An_arrow_sticks_in_what_it_strikes_and_says_so_but_a_station_other_than_a_target_swallows_it(
        int layer,
        string name,
        bool sticks,
        bool splashes
    )
    {
        var struck = new SceneObject(name) { Layer = layer };
        struck.Transform.Position = new Vector3(0, 0, 2);
        struck.Add(new BoxCollider { Size = new Vector3(2, 2, 0.5f) });

        var arrow = Loose();
        Host.StepSeconds(1);

        Assert.Equal(sticks, arrow.Object.IsActiveSelf);
        // A swallowed arrow fires no hit signal at all, besides being switched off.
        Assert.Equal(sticks ? [struck] : [], _hits.Select(hit => hit.Target));
        Assert.All(_hits, hit => Assert.Same(arrow.Object, hit.Ammo));
        if (sticks)
        {
            Assert.Same(struck.Transform, arrow.Transform.Parent);
            Assert.True(arrow.Body.IsKinematic);
            // The block is 0.5 deep around z = 2, so its near face is at 1.75 and the arrow must
            // come to rest about there.
            Assert.InRange(arrow.Transform.Position.Z, 1.6f, 1.8f);
        }
        // The first 17 characters are just "Notify(Water, Hit"; the arguments after them are left
        // out of the comparison.
        Assert.Equal(splashes ? ["Notify(Water, Hit"] : [], Told.Select(call => call[..17]));
    }

    Ammo Loose()
    {
        var arrow = WeaponModels.FlyingArrow.Instantiate();
        _game.Inject(arrow.Object);
        // Without gravity the arrow flies level along z. It must stop being kinematic before the
        // force is added, or the force would not move it.
        arrow.Body.UseGravity = false;
        arrow.Body.IsKinematic = false;
        arrow.Body.AddForce(Vector3.Forward * LongrangeShooter.SHOOT_FORCE);
        return arrow;
    }
}
