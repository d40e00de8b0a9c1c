/*
 * Checks how a beast's position follows from timed route points and the server's clock, and how
 * its rotator spreads a turn over time.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.World.Beasts;

namespace Tessmoor.Game.Tests.World.Beasts;

public sealed class MoverBeastTests : HeadlessTest
{
    const long Second = TimeSpan.TicksPerSecond;

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(2, 2f)]
    [InlineData(4, 7f)]
    [InlineData(6, null)]
    public void A_beast_waits_for_its_route_follows_it_and_is_gone_after_it(int second, float? x)
    {
        var clock = new ServerTimeService { ServerNowTimeTick = second * Second };
        var mover = new MoverBeast(clock, new LerpRotator(90));
        mover.SetPoints([new(9, 9, 9, 0), new(8, 8, 8, 9 * Second)]);
        // This route replaces the one set before it. Second 2 lies halfway between the points at 1
        // and 3, giving x = 2, and second 4 halfway from 4 to 10, giving 7.
        mover.SetPoints([new(0, 0, 0, Second), new(4, 0, 0, 3 * Second), new(10, 0, 0, 5 * Second)]);

        Assert.Equal(x, mover.PreparePoints() ? mover.GetPosition().X : null);
    }

    [Fact]
    public void The_first_turn_is_made_at_once_later_ones_take_time_and_a_tiny_step_makes_none()
    {
        var rotator = new LerpRotator(90);
        float YawAt(long time) => rotator.CurrentRotation(time).EulerAngles.Y;

        rotator.StartRotation(Vector3.Right, Vector3.Zero, 0);
        Assert.Equal(90, YawAt(0), tolerance: 0.1f);

        rotator.StartRotation(Vector3.Back, Vector3.Zero, 0);
        // The step is too short to count as a move; otherwise the beast would turn left instead of
        // finishing at 180.
        rotator.StartRotation(0.05f * Vector3.Left, Vector3.Zero, 0);
        // At 90 degrees a second, half a second leads from 90 to 135.
        Assert.Equal(135, YawAt(Second / 2), tolerance: 0.1f);
        Assert.Equal(180, YawAt(Second), tolerance: 0.1f);
    }
}
