/*
 * Follows a shark's attack on a vovu from the choice of a floor to its destruction, with real
 * floors, a real path finder and the shipped priorities. The constructor builds a three by three
 * raft and installs an event recorder. The tests then assemble a shark by hand:
 * BrutalSharkAttackVovu moves a VovuDamageRecipient that serves as the point to swim to, the jump
 * executor leaps, and the gnaw executor wears the piece down. An attack runs in that order, and
 * IsEndAttack tells that it is over.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Ai.Brain;
using Tessmoor.Game.Ai.Sharks;
using Tessmoor.Game.Ai.Targets;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Tests.AdsAnalytics;
using Tessmoor.Game.Tests.Building;
using Tessmoor.Shared.Creatures;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Tests.Ai;

/// <summary>A shark at a vovu of shipped floors built by the real builder.</summary>
public sealed class SharkVovuAttackTests : BuildingScene
{
    readonly BuildProxyHelper _helper;
    readonly BrutalSharkVovuAttackPath _path;
    /// <summary>
    /// Records the analytics events, by which the tests tell whether a destruction was credited to
    /// the shark.
    /// </summary>
    readonly RecordedEvents _events = new();

    public SharkVovuAttackTests()
    {
        Host.Run(() =>
        {
            // The recorder is in place before the analytics object that reports to it is made.
            _events.Install();
            _ = new Analytics([new EventAnalyticsAnalyticWrapper()]);
        });
        _helper = Host.Run(() => new BuildProxyHelper(Data, Scene.Resolve<INewBuild>(), Settings));
        // Works on the same helper as the executors in the tests, so path and damage speak of the
        // same pieces.
        _path = new(GameContent.Shipped.Get<PriorityForSharkSettingDatabase>(), _helper, Settings);
        // Three by three floors round the origin, more than the table keeps safe.
        for (var x = -1; x <= 1; x++)
        for (var z = -1; z <= 1; z++)
            Build("ThatchFoundation", x * Cell, 0, z * Cell);
    }

    [Fact]
    public void The_shark_goes_for_a_rim_floor_from_its_open_side()
    {
        var (side, target) = Host.Run(() => _path.GetRightTarget(new(-20, -1, 0), 6));

        Assert.NotNull(target);
        // The shark comes from x -20, and the floor chosen belongs to the western edge of the
        // raft.
        Assert.Equal(-Cell, target.Value.Position.X);
        // Floors lie behind, before and beside it: only the west is open.
        Assert.Equal(new Vector3(-1, 0, 0), side);
        // From the same start the second argument alone changes the side of approach; the 1 in
        // each pair only fills the tuple.
        Assert.Equal(
            (new Vector3(0, 0, -1), 1),
            (Host.Run(() => _path.GetRightTarget(new(-20, -1, 0), 1)).Side, 1)
        );
    }

    [Fact]
    public void The_shark_comes_in_in_two_stages_leaps_gnaws_and_destroys_the_piece_once()
    {
        var (shark, attack, gnaw, brain) = Host.Run(() =>
        {
            // The point has an object of its own, apart from the shark, because the attack moves
            // it about while the shark follows.
            var point = new SceneObject("Vovu point").Add(new VovuDamageRecipient());
            Scene.Inject(point, _helper);
            var body = new SceneObject("Shark");
            body.Transform.Position = new(-20, -1, 0);
            var attack = body.Add(new BrutalSharkAttackVovu(point));
            Scene.Inject(attack, _path);
            var jump = body.Add(new BrutalSharkJumpAttackExecutor());
            var gnaw = body.Add(new BrutalSharkGnawVovuExecutor());
            Scene.Inject(gnaw, new ExtraSettings { SharkAttackVovuTime = 2 }, _helper);
            return (body, attack, gnaw, new StandInBrain(body));
        });
        // Counted before the attack, so that the loss can be checked as exactly one piece.
        var before = Data.GetAll().Count;

        Host.Run(attack.GetIntoPosition);
        var point = attack.Recipient!;
        var target = point.Building!;
        // The first stage is far out, 21 from the piece with height set aside, and the priority
        // makes it the target to swim to.
        Assert.Equal(
            (BrutalSharkAttackVovu.Approaching, 21f),
            (point.Priority, Vector3.Distance(point.Transform.Position with { Y = 0 }, target.Value.Position))
        );

        // The shark's swimming is the move executor's; here it is carried to each point.
        Host.Run(() => shark.Transform.Position = point.Transform.Position);
        // Arrival is noticed in the frame's update; only then does the point move in to the second
        // stage at 9.6.
        Host.Step();
        Assert.Equal(
            9.6f,
            Vector3.Distance(point.Transform.Position with { Y = 0 }, target.Value.Position),
            3
        );
        Host.Run(() => shark.Transform.Position = point.Transform.Position);
        Host.Step();
        // Arriving at the second point completes the approach, which is the condition for the
        // leap.
        Assert.True(attack.GotIntoPosition);

        Host.Run(() => shark.Get<BrutalSharkJumpAttackExecutor>()!.Execute(brain, true));
        Assert.Equal(BrutalSharkAttackVovu.InPosition, point.Priority);
        // A little longer than the leap lasts, so the shark has landed when its distance is
        // measured.
        Host.StepSeconds(BrutalSharkJumpAttackExecutor.LeapSeconds + 0.1);
        Assert.True(BrutalSharkAttackVovu.Flat(point.Transform.Position - shark.Transform.Position) < 1.5f);

        // The gnaw advances through repeated calls, here every half second. The bound of eight,
        // four seconds, makes a gnaw that does not end fail the test instead of hanging it.
        for (var step = 0; step < 8 && !attack.IsEndAttack; step++)
        {
            Host.Run(() => gnaw.Execute(brain, true));
            Host.StepSeconds(0.5);
        }
        Assert.True(attack.IsEndAttack);
        // The piece is looked for one frame after the attack has ended.
        Host.Step();
        Assert.Equal(before - 1, Data.GetAll().Count);
        Assert.False(target.Object!.Exists);
        // One event for the whole attack, although the gnaw was executed several times.
        Assert.Single(_events.Take(), reported => reported.Contains("destruction_vovu"));

        // Once more on and then off after the end: the attack is reset to priority 0, and no
        // second piece is lost.
        Host.Run(() => gnaw.Execute(brain, true));
        Host.Run(() => gnaw.Execute(brain, false));
        Assert.Equal((0, false), (point.Priority, attack.IsEndAttack));
        Assert.Equal(before - 1, Data.GetAll().Count);
    }

    [Fact]
    public void An_attack_whose_piece_is_taken_by_someone_else_on_the_way_ends_without_a_leap()
    {
        var (shark, attack) = Host.Run(() =>
        {
            var point = new SceneObject("Vovu point").Add(new VovuDamageRecipient());
            var body = new SceneObject("Shark");
            body.Transform.Position = new(-20, -1, 0);
            var attack = body.Add(new BrutalSharkAttackVovu(point));
            Scene.Inject(attack, _path);
            return (body, attack);
        });
        Host.Run(attack.GetIntoPosition);

        // Someone else takes the piece while the shark is still far out and the approach is not
        // finished.
        Destroy(attack.Recipient!.Building!.Value);
        Host.Step(2);

        // The attack notices the loss by itself and ends. GotIntoPosition stays false, so nothing
        // calls for a leap.
        Assert.True(attack.IsEndAttack);
        Assert.False(attack.GotIntoPosition);
    }

    [Fact]
    public void A_gnaw_that_ends_on_a_piece_already_gone_reports_no_destruction()
    {
        var (attack, gnaw, brain) = Host.Run(() =>
        {
            var point = new SceneObject("Vovu point").Add(new VovuDamageRecipient());
            Scene.Inject(point, _helper);
            var body = new SceneObject("Shark");
            body.Transform.Position = new(-20, -1, 0);
            var attack = body.Add(new BrutalSharkAttackVovu(point));
            Scene.Inject(attack, _path);
            var gnaw = body.Add(new BrutalSharkGnawVovuExecutor());
            // A gnaw time of zero keeps the wait short; what matters is how the gnaw ends when the
            // piece is gone.
            Scene.Inject(gnaw, new ExtraSettings { SharkAttackVovuTime = 0 }, _helper);
            return (attack, gnaw, new StandInBrain(body));
        });
        Host.Run(attack.GetIntoPosition);
        // Skips the swim, so the shark need not be carried from point to point.
        Host.Run(attack.EndApproach);
        // Gone before the first bite, so the gnaw runs to its end on a piece that no longer
        // stands.
        Destroy(attack.Recipient!.Building!.Value);
        Host.Step();

        for (var step = 0; step < 4 && !attack.IsEndAttack; step++)
        {
            Host.Run(() => gnaw.Execute(brain, true));
            Host.StepSeconds(0.5);
        }

        Assert.True(attack.IsEndAttack);
        // The attack still ends, but the destruction was not the shark's and is not reported as
        // such.
        Assert.DoesNotContain(_events.Take(), reported => reported.Contains("destruction_vovu"));
    }

    /// <summary>
    /// Two seconds have been gnawed when the pause comes: one second is shorter than that and is
    /// taken out, ten are longer and set the gnaw back to its start.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(10, false)]
    public void A_pause_is_taken_out_of_the_gnaw_and_one_longer_than_the_gnaw_so_far_starts_it_anew(
        int pauseSeconds,
        bool goesOn
    )
    {
        var (attack, gnaw, brain) = Host.Run(() =>
        {
            var point = new SceneObject("Vovu point").Add(new VovuDamageRecipient());
            Scene.Inject(point, _helper);
            var body = new SceneObject("Shark");
            body.Transform.Position = new(-20, -1, 0);
            var attack = body.Add(new BrutalSharkAttackVovu(point));
            Scene.Inject(attack, _path);
            var gnaw = body.Add(new BrutalSharkGnawVovuExecutor());
            Scene.Inject(gnaw, new ExtraSettings { SharkAttackVovuTime = 2 }, _helper);
            return (attack, gnaw, new StandInBrain(body));
        });
        Host.Run(attack.GetIntoPosition);
        Host.Run(attack.EndApproach);
        // Executes the gnaw once per half second, as a brain that keeps it on would; Gnaw(2) makes
        // four calls.
        void Gnaw(double seconds)
        {
            for (var left = seconds; left > 0; left -= 0.5)
            {
                Host.Run(() => gnaw.Execute(brain, true));
                Host.StepSeconds(0.5);
            }
        }

        // Three whole seconds of gnawing destroy the piece; two are done before the pause.
        Gnaw(2);
        Host.Run(() => gnaw.Pause(true, 0));
        Host.StepSeconds(pauseSeconds);
        // The length of the pause is handed over in ticks, so one second is 10,000,000.
        Host.Run(() => gnaw.Pause(false, pauseSeconds * TimeSpan.TicksPerSecond));
        // After the short pause 2 and 1.5 make 3.5 seconds, more than the three needed. After the
        // long one only 1.5 count, and the piece still stands.
        Gnaw(1.5);
        Assert.Equal(goesOn, attack.IsEndAttack);

        // For the gnaw that began anew, 1.5 and 2 again make 3.5, so it ends as well: the long
        // pause delays the attack but does not block it.
        Gnaw(2);
        Assert.True(attack.IsEndAttack);
    }
}
