/*
 * Checks the scene helpers on one root object: destroying and hiding children, pause listeners and
 * routines, a blockable restart, and time fetched over HTTP. Effects that wait for a frame are
 * reached with Host.Step, and the web case waits on a local server instead. Order matters
 * throughout, since several assertions compare the state just before and just after a frame.
 */
using System.Collections;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.Toolkit.Helpers.Components;
using Tessmoor.Testing;

namespace Tessmoor.Game.Tests.Toolkit.Helpers;

public sealed class SceneHelperTests : HeadlessTest
{
    readonly SceneObject _root;

    public SceneHelperTests() => _root = new SceneObject("Root");

    [Fact]
    public void Children_leave_at_once_and_hiding_passes_over_what_is_gone()
    {
        var (first, second) = (_root.AddChild("First").Add<Counter>(), _root.AddChild("Second"));

        _root.Transform.DestroyChildren();
        Assert.Empty(_root.Transform.Children);
        // The child has left its parent but exists until the next frame is stepped.
        Assert.True(second.Exists);
        Host.Step();
        first.Deactivate();
        // The array mixes null, a destroyed object and a live one, and just the live root changes
        // its flag.
        new[] { null, second, _root }.SetActive(false);

        Assert.False(second.Exists);
        Assert.Equal([true, true, false], new[] { first.Object, second, _root }.Select(o => o.IsActiveSelf));
    }

    [Fact]
    public void The_engine_helper_serves_until_it_is_destroyed()
    {
        var helper = _root.Add<EngineHelper>();
        var pauses = new List<bool>();
        helper.ListenOnPause(pauses.Add);
        // Registering the same listener again has no effect, as one pause gives one entry.
        // Delegates are equal by target and method, so a fresh pauses.Add also matches when
        // unregistering.
        helper.ListenOnPause(pauses.Add);
        var routine = helper.StartRoutine(Forever());

        Host.Runtime.SetPaused(true);
        helper.UnListenOnPause(pauses.Add);
        Host.Runtime.SetPaused(false);
        helper.StopAllRoutine();
        Assert.True(routine?.IsDone);
        _root.DestroyNow();

        Assert.Equal([true], pauses);
        Assert.Null(helper.StartRoutine(Forever()));

        static IEnumerator Forever()
        {
            while (true)
                yield return null;
        }
    }

    [Fact]
    public void A_restart_waits_until_it_is_unblocked()
    {
        _root.Add<Restartable>();
        var counter = _root.Add<Counter>();

        Restartable.Block();
        // The call is remembered while blocked and is carried out once after Unblock.
        Restartable.Invoke();
        Host.Step(3);
        Assert.Equal(0, counter.Restarts);
        Restartable.Unblock();
        Host.Step(3);

        Assert.Equal(1, counter.Restarts);
    }

    [Theory]
    [InlineData("1900000000", 200, 1_900_000_000)]
    [InlineData("soon", 200, 0)]
    [InlineData("", 500, -1)]
    public void Web_time_is_a_number_or_a_code(string body, int status, int expected)
    {
        using var server = new LoopbackHttpServer(_ => new Reply(body, status));
        Host.Runtime.Provide(new Addresses { TimeService = server.Url });
        // Nullable, because 0 (a body that is no number) and -1 (a failed status) are valid
        // answers and must differ from no answer yet.
        int? time = null;

        TimeUtil.GetTimeByInternet(_root.Add<Counter>(), seconds => time = seconds);
        Host.AwaitOutside("the time arrives", () => time is not null);

        Assert.Equal(expected, time);
        Assert.Equal("/utc/now?format=%25s", Assert.Single(server.Requests).Target);
    }

    sealed class Counter : Component
    {
        public int Restarts { get; private set; }

        /// <summary>
        /// Private and reached by its name, so renaming it would leave the count at 0.
        /// </summary>
        void Restart() => Restarts++;
    }
}
