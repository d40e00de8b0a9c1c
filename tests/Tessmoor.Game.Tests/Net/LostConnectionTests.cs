/*
 * Runs the real client through outages, a close by the server and a declared loss, and checks
 * which signals, errors and disconnects come out. The constructor records the signals, connects,
 * marks the session as started and then starts the scene with its two services. Tests spoil the
 * link or the session flag, let time pass through Host and read the recorded lists.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Tests.Net;

public class LostConnectionTests : NetTest
{
    const string LostError = "[LostConnectionService] Connection Lost Automatic";

    readonly List<SignalOpenNoInternetWithSharkWindow> _popups;
    readonly List<SignalShowStatus> _shown;
    readonly List<SignalHideStatus> _hidden;
    readonly LostConnectionService _service;

    public LostConnectionTests()
    {
        // Record also declares the signal, so this comes before the scene whose services are built
        // at the end.
        _popups = Record<SignalOpenNoInternetWithSharkWindow>();
        (_shown, _hidden) = (Record<SignalShowStatus>(), Record<SignalHideStatus>());
        Connect();
        _service = Project.Resolve<LostConnectionService>();
        _service.IsSessionStarted.Value = true;
        Host.StartScene(c =>
        {
            c.Single<LostConnectionPopupService>();
            c.Single<NetworkLagMonitor>();
        });
    }

    [Fact]
    public void Outages_that_end_in_time_only_show_the_bad_connection_status()
    {
        for (var outage = 1; outage <= 2; outage++)
        {
            // Every round is one complete outage, so after the second both counts must be 2, with
            // no popup left behind.
            Server.Network.IsCut = true;
            Host.StepSeconds(14.9);
            Assert.True(Client.IsConnected && Client.IsReconnected);
            Server.Network.IsCut = false;
            Host.StepSeconds(7);
            Assert.Equal((outage, outage), (_shown.Count, _hidden.Count));
        }

        Assert.Equal("BadConnection", _shown[0].Item1);
        Assert.Empty(_popups);
        Assert.True(_service.IsSessionStarted.Value);
    }

    [Theory]
    [InlineData("outage")]
    [InlineData("outage that the library would sit out")]
    [InlineData("closed by the server")]
    [InlineData("declared lost")]
    public void A_lost_connection_ends_the_session_once(string how)
    {
        List<EDisconnectReason> disconnects = [];
        Client.DisconnectListen(disconnects.Add);

        Server.Network.IsCut = how.StartsWith("outage");
        // This text starts with "outage" too, so the link is cut as well. With an hour to
        // reconnect, the loss within 20 seconds cannot come from the library's own limit.
        if (how.EndsWith("sit out"))
            Client.Connection?.ReconnectionTime = TimeSpan.FromHours(1);
        if (how == "closed by the server")
            Server.Room.Members[0].Disconnect("Stopping");
        if (how == "declared lost")
            Client.Disconnect(EDisconnectReason.Automatic);
        Host.StepSeconds(20);
        Assert.Single(_popups);
        // Gives a second report of the same loss time to appear before the errors and disconnects
        // are counted.
        Host.StepSeconds(20);

        Assert.Equal([LostError], Host.TakeErrors());
        // Counts the Manual entries alone; an entry with another reason would not fail it.
        Assert.Single(disconnects, EDisconnectReason.Manual);
        Assert.False(_service.IsSessionStarted.Value);
        Assert.Null(Client.Connection);
    }

    [Fact]
    public void Outside_a_session_an_outage_bothers_nobody()
    {
        _service.IsSessionStarted.Value = false;

        Server.Network.IsCut = true;
        Host.StepSeconds(30);

        Assert.Empty(_popups);
    }
}
