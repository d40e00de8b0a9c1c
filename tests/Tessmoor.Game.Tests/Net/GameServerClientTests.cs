using Tessmoor.Game.Net;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Rooms.Client;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Complaints;
using Tessmoor.Shared.Protocol.Shop;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Tests.Net;

public class GameServerClientTests : NetTest
{
    [Fact]
    public void Pings_begin_only_after_the_first_request_and_fill_every_20_idle_seconds()
    {
        Client.Send(ShopCommands.AskBalance, new NetMessage());
        Connect();
        Host.StepSeconds(45);
        Assert.Empty(Server.Commands);

        Client.Send(ShopCommands.OwnedSkins, new NetMessage());
        Host.StepSeconds(19.9);
        Assert.Equal(["SendGetUserSkins"], Server.Commands);
        Host.StepSeconds(20.5);
        Assert.Equal(["SendGetUserSkins", "SendPlayerPing", "SendPlayerPing"], Server.Commands);
    }

    [Fact]
    public void Listeners_changed_during_a_dispatch_count_from_the_next_message()
    {
        Connect();
        List<string> heard = [];
        IDisposable? first = null;
        IDisposable? second = null;
        first = Client.Listen(
            ComplaintCommands.Error,
            _ =>
            {
                first!.Dispose();
                second!.Dispose();
                Client.Listen(ComplaintCommands.Error, _ => heard.Add("late"));
            }
        );
        second = Client.Listen(ComplaintCommands.Error, _ => heard.Add("second"));

        Push(ReturnError);
        Push("returnerror");
        Push(ReturnError);

        Assert.Equal(["second", "late"], heard);
    }

    [Fact]
    public void A_listener_that_throws_ends_its_message_but_not_the_next()
    {
        Connect();
        List<string> heard = [];
        Client.Listen(
            ComplaintCommands.Error,
            error =>
                heard.Add(error.Description is "" ? throw new InvalidOperationException() : error.Description)
        );
        Client.Listen(ComplaintCommands.Error, _ => heard.Add("after"));

        Server.Push(ReturnError);
        Push(ReturnError, """{"Description":"fine"}""");

        Assert.Equal(["fine", "after"], heard);
        Assert.StartsWith("InvalidOperationException", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void A_disconnect_keeps_command_listeners_and_drops_event_listeners()
    {
        var (logins, commands) = (0, 0);
        var listening = Client.Listen(ComplaintCommands.Error, _ => commands++);
        Client.AddEventListener(RoomEvent.Login, _ => logins++);

        Connect();
        Push(ReturnError);
        Client.Disconnect(EDisconnectReason.Manual);
        Connect();
        Push(ReturnError);
        listening.Dispose();
        Push(ReturnError);

        Assert.Equal((1, 2), (logins, commands));
    }

    [Fact]
    public void A_payload_that_does_not_fit_is_logged_and_read_as_none()
    {
        Assert.Null(NetworkParser.GetData<IndexEntity>(new() { ["Index"] = new KeyValueArray() }));
        Assert.StartsWith(
            $"Error parsing {typeof(IndexEntity).FullName} \n",
            Assert.Single(Host.TakeErrors())
        );
    }

    [Fact]
    public void The_trace_leaves_out_noise_and_release_builds_and_cuts_long_payloads()
    {
        var trace = new NetworkLogFilter(new BuildSetting(EBuildType.Debug));
        static KeyValueObject OfLength(int length) => new() { ["a"] = new string('x', length - 8) };

        Assert.Equal($"< `Typed` : {OfLength(1000)}", trace.SentLine("Typed", OfLength(1000)));
        Assert.Equal(
            $"> `ReturnInvSync` : {OfLength(1001).ToJson()[..999]}...",
            trace.ReceivedLine("ReturnInvSync", OfLength(1001))
        );
        Assert.Null(trace.SentLine("SendTransform", new()));
        Assert.Null(trace.ReceivedLine("Typed", new()));
        Assert.Null(new NetworkLogFilter(new BuildSetting()).SentLine("Typed", new()));
    }
}
