/*
 * Checks how a room client delivers events and judges its connection, using a Rig that joins
 * clients and server over a memory network. Messages are sent first and then carried by pumping or
 * passing time, so several can be queued when a listener runs.
 */
namespace Tessmoor.Rooms.Tests.Client;

public sealed class RoomClientTests : IDisposable
{
    readonly MemoryNetwork _network = new();
    readonly Rig _rig;

    public RoomClientTests() => _rig = new Rig(_network);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_listener_that_throws_is_logged_and_stops_neither_the_next_listener_nor_the_next_event()
    {
        var ann = _rig.LogIn(1);
        var later = 0;
        // Registered before the counting listener, so that a throw which broke the chain would
        // leave the count at 0.
        ann.Client.AddEventListener(RoomEvent.ExtensionResponse, _ => throw new InvalidCastException("Oops"));
        ann.Client.AddEventListener(RoomEvent.ExtensionResponse, _ => later++);

        ann.Send("echo", 1);
        ann.Send("echo", 2);
        _rig.Pump();

        Assert.Equal(2, later);
        Assert.Equal(2, _rig.Logged.Count(line => line.StartsWith("Error") && line.EndsWith("Oops")));
    }

    [Fact]
    public void Disconnecting_inside_a_listener_drops_what_was_still_queued()
    {
        var ann = _rig.LogIn(1);
        ann.Client.AddEventListener(RoomEvent.ExtensionResponse, _ => ann.Client.Disconnect());

        ann.Send("echo", 1);
        ann.Send("echo", 2);
        _rig.Pass(1);

        // Both answers were under way, but the first one's listener disconnects, so the second is
        // never heard. Leaving on purpose is not reported as a lost connection either.
        Assert.Equal([1], ann.Heard("echo"));
        Assert.Empty(ann.All(RoomEvent.ConnectionLost));
        Assert.Empty(_rig.Server.Sessions);
    }

    [Fact]
    public void An_idle_connection_stays_up_and_a_killed_one_is_lost()
    {
        var ann = _rig.LogIn(1);
        // The check runs along the way, since a brief reconnection would no longer be visible at
        // the end.
        _rig.Pass(120, () => Assert.False(ann.Client.IsReconnecting));

        ann.Client.KillConnection();
        _rig.Pass(20);

        Assert.Single(ann.All(RoomEvent.ConnectionLost));
        Assert.Empty(_rig.Server.Sessions);
    }

    [Fact]
    public void The_lag_monitor_reports_the_round_trip_and_does_not_wait_for_an_overdue_answer()
    {
        var ann = _rig.LogIn(1);
        ann.Client.EnableLagMonitor(TimeSpan.FromSeconds(3));

        _rig.Pass(4);
        _network.IsCut = true;
        _rig.Pass(6);
        _network.IsCut = false;
        _rig.Pass(3);

        // In milliseconds: the ping at 3 s returns after 50. The one at 6 s meets the cut line, is
        // reported as 3000 when overdue at 9 s, and again as 4050 when its answer comes just after
        // the line returns at 10 s. The ping at 12 s takes 50 again.
        Assert.Equal([50, 3000, 4050, 50], ann.All(RoomEvent.PingPong).Select(report => report.LagValue));
    }

    [Fact]
    public void A_port_where_nobody_listens_fails_the_connection()
    {
        var ann = _rig.Connect(port: 1);

        Assert.False(Assert.Single(ann.All(RoomEvent.Connection)).Success);
        // An attempt that failed was never a connection, so it must not count as a lost one.
        Assert.False(ann.Client.IsConnected || ann.Client.IsLost);
    }
}
