/*
 * Checks what the shark's executors do to its body over time: swimming, speeding up, turning,
 * diving, biting and dying. Shark builds a body with real executors and a StandInBrain and
 * registers that brain with the executor manager; Switch then turns one executor on or off, as a
 * brain would. Recipient places the targets the executors pick from by priority. Time passes only
 * through the Host's step calls, and the results are read from the transform, the move executor,
 * the animator or the collected damage signals.
 */
using Tessmoor.Game.Ai.Brain;
using Tessmoor.Game.Ai.Sharks;
using Tessmoor.Game.Ai.Targets;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Tests.Ai;

/// <summary>A shark body with its executors, switched by hand, in a scene with the enemies' services.</summary>
public sealed class SharkExecutorTests : HeadlessTest
{
    /// <summary>
    /// An attack speed of 2 means a bite every half second, and the damage bounds are tested with
    /// one added to the upper.
    /// </summary>
    static readonly EnemyModel Model = new()
    {
        Index = new("Shark", 1),
        MaxHP = 100,
        AttackSpeed = 2,
        MinDamage = 10,
        MaxDamage = 12,
    };

    readonly Container _scene;
    readonly List<SignalDamage> _damage = [];
    readonly EnemyBrainExecutorManager _executors;
    /// <summary>
    /// Set by Shark, which has to run before the first Switch; a second shark would take over this
    /// field.
    /// </summary>
    StandInBrain _brain = null!;

    public SharkExecutorTests()
    {
        _scene = Host.StartScene(
            c =>
            {
                c.Declare<SignalDamage>();
                var enemies = new BrutalEnemiesInstaller();
                c.Inject(enemies);
                enemies.InstallBindings();
            },
            GameLayers.Define
        );
        _executors = Host.Run(() => _scene.Resolve<EnemyBrainExecutorManager>());
        // Collects the bites as signals, since no player model is there to lose health.
        Host.Run(() => _scene.Signals.Subscribe<SignalDamage>(_damage.Add));
    }

    SceneObject Shark(Vector3 at, Animator? animator = null)
    {
        var body = Host.Run(() =>
        {
            var body = _scene.Instantiate(
                Template.Of(
                    "Shark",
                    root =>
                    {
                        root.Add(new BrutalSharkMoveExecutor());
                        // From 2 to 6 at 2 a second takes two seconds, which the speed test relies
                        // on.
                        root.Add(new EnemyAccelerationExecutor(minSpeed: 2, maxSpeed: 6, acceleration: 2));
                        root.Add(new BrutalSharkSwimDownExecutor(down: 2));
                        root.Add(new EnemyAttackDamageExecutor());
                        root.Add(new BrutalSharkDieExecutor(floatUp: 0.3f));
                        if (animator is not null)
                            root.Add(animator);
                    }
                )
            );
            body.Transform.Position = at;
            // The brain is made for the finished body and has to go through Init before Execute is
            // called with it.
            _brain = new StandInBrain(body, Model);
            _executors.Init(_brain);
            return body;
        });
        return body;
    }

    T Recipient<T>(Vector3 at, int priority)
        where T : AbstractDamageRecipient, new() =>
        Host.Run(() =>
        {
            var recipient = _scene.Instantiate(Template.Of(typeof(T).Name, o => o.Add(new T())));
            recipient.Transform.Position = at;
            // The priority is set after instantiation, so it replaces whatever the recipient
            // started with.
            recipient.Priority = priority;
            return recipient;
        });

    void Switch(TypeEnemyBrainExecutors type, bool isOn) =>
        Host.Run(() => _executors.Execute(_brain, type, isOn));

    [Fact]
    public void The_shark_starts_at_its_slowest_speeds_up_to_its_fastest_and_swims_at_its_target_below_the_surface()
    {
        Recipient<NoDamageRecipient>(new(20, 0, 0), 100);
        var shark = Shark(new(0, -3, 0));
        var move = shark.Get<BrutalSharkMoveExecutor>()!;
        Switch(TypeEnemyBrainExecutors.MoveToDamageRecipient, true);
        // Switching acceleration off puts the speed at its minimum, 2, rather than stopping the
        // shark.
        Switch(TypeEnemyBrainExecutors.Acceleration, false);
        Assert.Equal(2, move.Speed);

        Switch(TypeEnemyBrainExecutors.Acceleration, true);
        // Two seconds are enough to get from 2 to 6; the third shows that the speed stops at the
        // maximum.
        Host.StepSeconds(3);
        Assert.Equal(6, move.Speed);

        Host.StepSeconds(5);
        Assert.True(shark.Transform.Position.X > 10);
        // The target lies at height 0 and the shark began at -3, yet it settles at -0.6: it
        // follows the target sideways but keeps its back under the surface.
        Assert.Equal(-0.6f, shark.Transform.Position.Y, 3);
    }

    /// <summary>Heading from the shark's forward (+z), positive to its right (+x); the turn it should start, if any.</summary>
    [Theory]
    [InlineData(-150f, "TurnL", 130f)]
    [InlineData(150f, "TurnR", 130f)]
    [InlineData(-100f, null, 0f)]
    public void A_target_far_round_starts_the_turn_to_its_side_once_in_each_turn_s_length(
        float heading,
        string? turn,
        float turnRad
    )
    {
        // Sine gives x and cosine gives z because the heading is counted from +z. For -150 degrees
        // the target lies at about (-5, -0.6, -8.7): behind, to the left and level with the shark.
        var radians = heading * MathF.PI / 180;
        Recipient<NoDamageRecipient>(
            new Vector3(MathF.Sin(radians), 0, MathF.Cos(radians)) * 10 + new Vector3(0, -0.6f, 0),
            100
        );
        // No speed is handed on, so the shark stays as it is and keeps the target where it was.
        var animator = new Animator(new AnimatorLayer().State("Swim"));
        Shark(new(0, -0.6f, 0), animator);
        // A value the executor would not write here, so the 0 expected at -100 degrees proves that
        // the parameter was set and not just left alone.
        Host.Run(() => animator.SetFloat("TurnRad", -1));
        Switch(TypeEnemyBrainExecutors.MoveToDamageRecipient, true);

        Host.Step(2);
        // Both sides expect the same positive number; the side is told by the trigger alone.
        Assert.Equal(turnRad, animator.GetFloat("TurnRad"), 1);
        Assert.Equal(
            (turn == "TurnL", turn == "TurnR"),
            (animator.GetBool("TurnL"), animator.GetBool("TurnR"))
        );
        if (turn is null)
            return;

        // The animator has a single state and no transition that would use up the trigger.
        // Clearing it by hand means that a later true can only come from a new turn.
        Host.Run(() => animator.ResetTrigger(turn));
        Host.StepSeconds(1.2);
        Assert.False(animator.GetBool(turn), "no second turn while the first plays");
        // The turn's length thus lies between about 1.2 and 1.6 seconds.
        Host.StepSeconds(0.4);
        Assert.True(animator.GetBool(turn), "the next turn once the first has played");
    }

    [Fact]
    public void A_dive_holds_two_seconds_then_fades_a_fifth_of_a_metre_a_second()
    {
        Recipient<NoDamageRecipient>(new(0, 0, 50), 100);
        var move = Shark(new(0, -1, 0)).Get<BrutalSharkMoveExecutor>()!;
        Switch(TypeEnemyBrainExecutors.MoveToDamageRecipient, true);

        Switch(TypeEnemyBrainExecutors.SwimDown, true);
        // Just short of the two seconds' hold, so the full depth of 2 is still there.
        Host.StepSeconds(1.9);
        Assert.Equal(2, move.AdditionalDown);
        // Seven seconds in all: two of holding and five of fading at 0.2 a second take 2 down to
        // 1.
        Host.StepSeconds(5.1);
        Assert.Equal(1, move.AdditionalDown, 1);
        // The fade needs ten seconds and so ends at twelve; at 12.2 the depth is exactly zero and
        // has not gone past it.
        Host.StepSeconds(5.2);
        Assert.Equal(0, move.AdditionalDown);
    }

    [Fact]
    public void The_bite_hurts_the_player_at_the_attack_speed_with_damage_from_least_to_one_above_most()
    {
        // More wanted than the player but no source of damage signals; the bites land on the
        // player all the same.
        Recipient<NoDamageRecipient>(new(0, 0, 50), 500);
        Recipient<PlayerDamageRecipient>(new(1, -1, 0), 150);
        Shark(new(0, -1, 0));
        // Damage is drawn at random, and a fixed seed makes each run draw the same numbers.
        Chance.Seed(16);

        Switch(TypeEnemyBrainExecutors.AttackDamage, true);
        Host.StepSeconds(5);

        // Five seconds at one bite per half second give ten, or eleven when a bite falls on both
        // ends.
        Assert.InRange(_damage.Count, 10, 11);
        Assert.All(_damage, bite => Assert.Equal(("Shark", true), (bite.Kind, bite.IsHighAnimationSpeed)));
        Assert.All(_damage, bite => Assert.InRange(bite.Damage, 10, 13));
        // The delay is in ticks, ten million a second divided by the attack speed: 0.5 gives two
        // seconds.
        Assert.Equal(
            20_000_000,
            EnemyAttackDamageExecutor.DelayOf(new EnemyModel { Index = Model.Index, AttackSpeed = 0.5f })
        );
        // Ten million divided by 3 is 3,333,333.3, and the delay is a whole number of ticks.
        Assert.Equal(
            3_333_333,
            EnemyAttackDamageExecutor.DelayOf(new EnemyModel { Index = Model.Index, AttackSpeed = 3 })
        );
        // The kind is what stands before the dot; a name without a dot is used whole.
        Assert.Equal(
            ("Shark", "Orca"),
            (EnemyAttackDamageExecutor.NameOf("Shark.1"), EnemyAttackDamageExecutor.NameOf("Orca"))
        );
    }

    [Fact]
    public void A_dead_shark_floats_up_belly_up_as_a_container_even_though_its_swimming_is_still_on()
    {
        Recipient<NoDamageRecipient>(new(0, -5, 50), 100);
        var shark = Shark(new(0, -4, 0));
        Switch(TypeEnemyBrainExecutors.MoveToDamageRecipient, true);
        // Nothing here takes the shark's health, so its death is declared by hand before Die is
        // switched on.
        _brain.Alive = false;

        Switch(TypeEnemyBrainExecutors.Die, true);
        Host.StepSeconds(4);

        // It has risen from -4 and come to rest just under the surface.
        Assert.Equal(-0.3f, shark.Transform.Position.Y, 3);
        // Swimming was never switched off and a target waits at z 50, so staying at 0 shows that a
        // dead shark is no longer moved by it.
        Assert.Equal(0, shark.Transform.Position.Z, 3);
        Assert.Equal((GameLayers.DropContainer, Tags.DropContainer), (shark.Layer, shark.Tag));
    }
}
