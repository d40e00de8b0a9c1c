/*
 * Checks the managers that call registered members at fixed points of a frame, sorted by priority.
 * The first test goes through the container and real host steps; the others construct a manager
 * directly from members and orders. Members write their names into the shared _calls list, so its
 * content is the order of the calls.
 */
using Tessmoor.Game.Foundation.Phases;

namespace Tessmoor.Game.Tests.Foundation.Phases;

public sealed class FramePhaseTests : HeadlessTest
{
    readonly List<string> _calls = [];

    class Member(string name, List<string> calls) : IEndOfFrame, ILateFixed
    {
        public bool Fails { get; set; }

        public void EndOfFrame()
        {
            if (Fails)
                throw new InvalidOperationException("broken");
            calls.Add(name);
        }

        /// <summary>
        /// The prefix tells physics calls from frame calls, since both phases write to the same
        /// list.
        /// </summary>
        public void LateFixed() => calls.Add("fixed " + name);
    }

    sealed class A(List<string> calls) : Member("A", calls);

    sealed class B(List<string> calls) : Member("B", calls);

    sealed class C(List<string> calls) : Member("C", calls);

    /// <summary>
    /// Binds each member under its interfaces, so a manager can collect it by phase, and binds each
    /// order as a separate instance to be collected likewise.
    /// </summary>
    sealed class Members(List<string> calls, params ExecutionOrder[] orders) : Installer
    {
        public override void InstallBindings()
        {
            Container.Instance(new A(calls)).AsInterfacesAndOwnType();
            Container.Instance(new B(calls)).AsInterfacesAndOwnType();
            Container.Instance(new C(calls)).AsInterfacesAndOwnType();
            foreach (var order in orders)
                Container.Instance(order);
        }
    }

    [Fact]
    public void Members_are_called_lowest_priority_first_at_the_end_of_each_frame_and_after_each_physics_step()
    {
        ProjectContext.Launch(
            new Members(_calls, new ExecutionOrder(typeof(A), 5), new ExecutionOrder(typeof(C), -1)),
            new UpdateManagersInstaller()
        );

        Host.Step(5);

        // B has no order and counts as 0, between -1 for C and 5 for A. Several passes run in five
        // steps, so only the first three calls are compared.
        Assert.Equal(["C", "B", "A"], _calls.Where(call => !call.StartsWith("fixed")).Take(3));
        Assert.Equal(
            ["fixed C", "fixed B", "fixed A"],
            _calls.Where(call => call.StartsWith("fixed")).Take(3)
        );
    }

    [Fact]
    public void A_class_may_have_one_priority_however_often_it_is_given()
    {
        var a = new A(_calls);
        // An order applies to a member through its class, a base class or an interface. Two orders
        // that both match A are accepted when they agree on 1 and refused when they say 1 and 2.
        Assert.Equal(
            1,
            new EndOfFrameManager([a], [new(typeof(A), 1), new(typeof(IEndOfFrame), 1)])
                .Entries.Single()
                .Priority
        );
        Assert.Throws<InjectionException>(() =>
            new EndOfFrameManager([a], [new(typeof(A), 1), new(typeof(Member), 2)])
        );
    }

    [Fact]
    public void A_failing_member_stops_the_pass_and_is_named()
    {
        // A comes first and throws, so the empty call list shows that B was not reached.
        var manager = new EndOfFrameManager([new A(_calls) { Fails = true }, new B(_calls)], []);

        var failure = Assert.Throws<PhaseCallException>(manager.OnEndOfFrame);

        Assert.Equal("Error occurred while calling A.EndOfFrame", failure.Message);
        Assert.IsType<InvalidOperationException>(failure.InnerException);
        Assert.Empty(_calls);
        // A manager without members has to run its phase without failing.
        new GizmoRenderableManager([], []).OnDrawGizmos();
    }
}
