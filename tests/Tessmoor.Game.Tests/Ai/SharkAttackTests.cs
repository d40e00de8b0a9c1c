/*
 * Checks the SharkAttack component by giving it orders directly, with no brain, and also how a
 * damageable view reports healing. The constructor declares the signals, sets the vovu attack time
 * to 25 and subscribes before creating the shark. Tests order an attack, step the host, and
 * compare the recorded signals and their times with a start time read beforehand. The last test
 * uses a biter of its own to check which piece is chosen.
 */
using Tessmoor.Game.Ai.Creatures;
using Tessmoor.Game.Ai.Sharks;
using Tessmoor.Game.Building.Sections;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Tests.Ai;

/// <summary>The shark that attacks on orders, and the creature view that heals.</summary>
public sealed class SharkAttackTests : HeadlessTest
{
    readonly Container _scene;
    /// <summary>
    /// Each ending is stored with the frame time at which it arrived, so its delay can be measured
    /// against Now.
    /// </summary>
    readonly List<(float At, SignalEnemyActionDone Done)> _done = [];
    readonly List<SignalDamage> _damage = [];
    readonly SharkAttack _shark;

    public SharkAttackTests()
    {
        _scene = Host.StartScene(c =>
        {
            c.Declare<SignalEnemyActionDone>();
            c.Declare<SignalDamage>();
            c.Declare<SignalEndGameTimer>();
            c.Instance(new ExtraSettings { SharkAttackVovuTime = 25 });
        });
        _shark = Host.Run(() =>
        {
            _scene.Signals.Subscribe<SignalEnemyActionDone>(done => _done.Add((Frame.Time, done)));
            _scene.Signals.Subscribe<SignalDamage>(_damage.Add);
            var shark = _scene.AddComponent<SharkAttack>(new SceneObject("Shark"));
            shark.Object.AddChild("Model").Add(new Animator());
            shark.SetUid("Shark.7");
            return shark;
        });
    }

    float Now => Host.Run(() => Frame.Time);

    /// <summary>
    /// An attack time of 25 less the last second gives 24, and a pause of 10 moves that to 34.
    /// </summary>
    [Theory]
    [InlineData(0, 24)]
    [InlineData(10, 34)]
    public void A_gnaw_of_the_vovu_ends_with_a_second_of_its_time_left_and_a_pause_puts_it_off(
        float pause,
        float endsAfter
    )
    {
        var start = Now;
        Host.Run(() => _shark.MeleeAttack(["normal"]));
        Host.StepSeconds(5);
        Host.Run(_shark.Pause);
        Host.StepSeconds(pause);
        Host.Run(_shark.Resume);

        // The wait is 18.7 s in both rows: 24 - 5 - 0 - 0.3 and 34 - 5 - 10 - 0.3. Nothing may
        // have ended by then; the next 0.6 s straddles the expected moment.
        Host.StepSeconds(endsAfter - 5 - pause - 0.3);
        Assert.Empty(_done);
        Host.StepSeconds(0.6);

        var (at, done) = Assert.Single(_done);
        Assert.Equal(new SignalEnemyActionDone("Shark.7", TypeEndAction.Done), done);
        Assert.InRange(at - start, endsAfter - 0.3f, endsAfter + 0.3f);
    }

    [Fact]
    public void A_bite_of_the_player_hurts_once_at_once_and_ends_at_its_rate()
    {
        var start = Now;
        // The order carries the damage, 7, and the rate, 0.5 bites a second, so the attack ends
        // after 1 / 0.5 = 2 s although the damage falls at once.
        Host.Run(() => _shark.MeleeAttack(["player", "7", "0.5"]));
        Host.Step();
        Assert.Equal([new SignalDamage(true, "Shark", 7)], _damage);

        Host.StepSeconds(2.2);
        Assert.Single(_damage);
        var (at, _) = Assert.Single(_done);
        Assert.InRange(at - start, 1.95f, 2.1f);
        Assert.False(_shark.IsPlayerAttack);
    }

    /// <summary>
    /// A duration of 3.5 s is rounded up to four one-second reports, and only the fourth says
    /// finished. Times are rounded because a report falls on a frame, not exactly on the second.
    /// </summary>
    [Fact]
    public void A_view_healing_for_three_and_a_half_seconds_reports_each_second_and_full_health_at_the_fourth()
    {
        var heard = new List<(int Second, bool Finished)>();
        var start = Now;
        Host.Run(() =>
            new SceneObject("Crab")
                .Add(new Healing())
                .RestoreHP(3.5f, finished => heard.Add(((int)MathF.Round(Frame.Time - start), finished)))
        );

        Host.StepSeconds(5);

        Assert.Equal([(1, false), (2, false), (3, false), (4, true)], heard);
    }

    [Fact]
    public void The_piece_bitten_is_the_nearest_construction_on_the_water_line_within_reach()
    {
        var mask = GameLayers.Mask(GameLayers.Foundation);
        ConstructionInstance Piece(string name, Vector3 at, bool isConstruction = true)
        {
            var piece = new SceneObject(name) { Layer = GameLayers.Foundation };
            piece.Transform.Position = at;
            piece.Add(new BoxCollider { Size = new(0.5f, 0.5f, 0.5f) });
            return isConstruction ? piece.Add(new ConstructionInstance()) : null!;
        }
        var (shark, near) = Host.Run(() =>
        {
            // Raised is the closest piece, but its box spans 0.05 to 0.55 in height and so misses
            // the water line at 0. Of those on the line, Near at 1 beats Behind at 1.4 and Far at
            // 3.
            Piece("Raised", new(0.4f, 0.3f, 0));
            Piece("Far", new(3, 0, 0));
            Piece("Behind", new(-1.4f, 0, 0));
            return (
                new SceneObject("Biter").Add(new SharkAttack { LayerForAttack = mask }),
                Piece("Near", new(1, 0, 0))
            );
        });
        Host.Step();

        Assert.Same(near, Host.Run(shark.GetNearObject));
        Assert.Empty(Host.TakeErrors());

        // The nearest on the water line is a piece of nothing: nothing is bitten, and that is told.
        Host.Run(() => Piece("Float", new(0.6f, 0, 0), isConstruction: false));
        Host.Step();
        Assert.Null(Host.Run(shark.GetNearObject));
        Assert.Equal("[SharkAttack] Error find object for destroy", Assert.Single(Host.TakeErrors()));
    }

    /// <summary>
    /// Adds nothing of its own; it gives the test a concrete view on which to call the inherited
    /// RestoreHP.
    /// </summary>
    sealed class Healing : BaseDamageableView;
}
