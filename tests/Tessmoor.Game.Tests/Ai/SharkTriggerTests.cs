/*
 * Checks when each of the shark's senses reports: near a way point, near a target, before a
 * foundation and when the player leaves the water. Shark builds a body with the sense under test
 * and has the real EnemyBrainTriggerListener pass its reports to _heard. The tests place bodies
 * and recipients, let the Host step, and then compare the kind and number of reports. As nothing
 * moves the shark here, distances stay as they were set.
 */
using Tessmoor.Game.Ai.Brain;
using Tessmoor.Game.Ai.Sharks;
using Tessmoor.Game.Ai.Targets;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Tests.Ai;

/// <summary>A shark's senses on a body in a scene with the enemies' services, heard by a brain that notes them.</summary>
public sealed class SharkTriggerTests : HeadlessTest
{
    readonly Container _scene;
    readonly List<TypeEnemyBrainTrigger> _heard = [];

    public SharkTriggerTests() =>
        _scene = Host.StartScene(
            c =>
            {
                var enemies = new BrutalEnemiesInstaller();
                c.Inject(enemies);
                enemies.InstallBindings();
            },
            GameLayers.Define
        );

    /// <summary>
    /// The caller adds the senses while the template is built, so they are already on the body when
    /// Listen is called.
    /// </summary>
    SceneObject Shark(Vector3 at, Action<SceneObject> senses) =>
        Host.Run(() =>
        {
            var body = _scene.Instantiate(Template.Of("Shark", senses));
            // Placed before listening, so no report can stem from the spot where the body was
            // created.
            body.Transform.Position = at;
            _scene.Resolve<EnemyBrainTriggerListener>().Listen(new StandInBrain(body), _heard.Add);
            return body;
        });

    T Recipient<T>(Vector3 at, int priority)
        where T : AbstractDamageRecipient, new() =>
        Host.Run(() =>
        {
            var recipient = _scene.Instantiate(Template.Of(typeof(T).Name, o => o.Add(new T())));
            recipient.Transform.Position = at;
            recipient.Priority = priority;
            return recipient;
        });

    [Fact]
    public void Near_the_way_point_handed_out_the_shark_reports_it_at_most_every_tenth_of_a_second()
    {
        var shark = Shark(
            new(3, -2, 0),
            o =>
            {
                o.Add(new Waypoints(1, new(2.4f, 0, 0), 1));
                o.Add(new WayPointReachedTrigger());
            }
        );
        Host.Step();
        // The shark is already near the first point, but none has been handed out yet, so there is
        // nothing to reach.
        Assert.Empty(_heard);

        // The first point lies at (3.4, 0, 0): 0.4 away once the shark's depth is set aside.
        Host.Run(() => shark.Get<Waypoints>()!.GetNextPoint());
        Host.StepSeconds(1);

        // One report per tenth of a second gives ten in a second, or nine depending on how the
        // frames fall.
        Assert.InRange(_heard.Count, 9, 10);
        Assert.All(_heard, type => Assert.Equal(TypeEnemyBrainTrigger.WayPointReached, type));
    }

    /// <summary>
    /// The limit is exclusive: at 2.5 the target is out of reach, at 2.49 it is within.
    /// </summary>
    [Theory]
    [InlineData(2.5f, TypeEnemyBrainTrigger.StopAnimationAttack)]
    [InlineData(2.49f, TypeEnemyBrainTrigger.StartAnimationAttack)]
    public void The_most_wanted_target_within_biting_reach_starts_the_bite(
        float away,
        TypeEnemyBrainTrigger expected
    )
    {
        // The target lies behind the shark, so it is distance alone that starts the bite, not
        // direction.
        Recipient<NoDamageRecipient>(new(0, 0, -away), 100);
        // Less wanted and far away; a sense that took this one would report a stop in both cases.
        Recipient<NoDamageRecipient>(new(0, 0, 30), 10);
        Shark(Vector3.Zero, o => o.Add(new BrutalSharkAttackTrigger()));

        Host.StepSeconds(0.5);

        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(_heard);
        Assert.All(_heard, type => Assert.Equal(expected, type));
    }

    [Theory]
    [InlineData(3.4f, true)]
    [InlineData(3.6f, false)]
    public void A_foundation_just_ahead_makes_the_shark_dive(float nearestPointAhead, bool touched)
    {
        Host.Run(() =>
        {
            var floor = new SceneObject("Floor") { Layer = GameLayers.Foundation };
            // The box is one unit deep, so its centre lies half a unit behind the face that the
            // test measures to.
            floor.Transform.Position = new(0, 0, nearestPointAhead + 0.5f);
            floor.Add(new BoxCollider { Size = Vector3.One });
        });
        Shark(Vector3.Zero, o => o.Add(new BrutalSharkCheckObjectsNearTrigger()));

        Host.StepSeconds(0.3);

        // The shark feels a face at 3.4 ahead but not one at 3.6.
        Assert.Equal(touched, _heard.Contains(TypeEnemyBrainTrigger.ObjectsNear));
    }

    [Fact]
    public void A_player_out_of_the_water_is_reported_every_frame_even_while_the_senses_are_paused()
    {
        var player = Recipient<PlayerDamageRecipient>(new(0, -1, 0), 50);
        Shark(Vector3.Zero, o => o.Add(new BrutalSharkAttackPlayerStopTrigger()));
        Host.Step(3);
        // At height -1 the player is in the water and the sense keeps quiet.
        Assert.Empty(_heard);

        Host.Run(() =>
        {
            // The pause comes in the same step as the player's leaving, so no report can slip in
            // before it.
            _scene.Resolve<EnemyBrainTriggerListener>().Pause(true);
            player.Transform.Position = new(0, 0.5f, 0);
        });
        Host.Step(5);

        // Five steps, five reports: this sense neither waits between reports nor stops during a
        // pause.
        Assert.Equal(Enumerable.Repeat(TypeEnemyBrainTrigger.StopPlayerAttack, 5), _heard);
    }
}
