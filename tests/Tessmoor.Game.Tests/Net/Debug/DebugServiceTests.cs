using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Debug;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Tests.Net.Debug;

public class DebugServiceTests : NetTest
{
    readonly DebugService _debug;

    public DebugServiceTests()
    {
        _debug = new DebugService(Client);
        Connect();
    }

    public static TheoryData<string, string, TypedCommandOutcome, string?> Typed =>
        new()
        {
            { "SendPlayerReady", "", TypedCommandOutcome.Sent, "SendPlayerReady {}" },
            { $"{(int)ECommandType.SendPlayerReady}", "", TypedCommandOutcome.Sent, "SendPlayerReady {}" },
            { "sendplayerready", "", TypedCommandOutcome.UnknownCommand, null },
            { "99999", "", TypedCommandOutcome.UnknownCommand, null },
            { "SendPlayerReady, SendPlayerPing", "", TypedCommandOutcome.UnknownCommand, null },
            { "NoSuchCommand", "{}", TypedCommandOutcome.Sent, "NoSuchCommand {}" },
            {
                "SendCraftCreate",
                """{"ItemName":"Rope"}""",
                TypedCommandOutcome.Sent,
                """SendCraftCreate {"ItemName":"Rope"}"""
            },
            { "SendCraftCreate", "{\"ItemName\":", TypedCommandOutcome.InvalidJson, null },
            { "SendCraftCreate", "[1]", TypedCommandOutcome.InvalidJson, null },
        };

    [Theory]
    [MemberData(nameof(Typed))]
    public void A_typed_command_is_sent_as_typed_or_not_at_all(
        string name,
        string message,
        TypedCommandOutcome outcome,
        string? sent
    )
    {
        Assert.Equal(outcome, _debug.SendTyped(name, message));
        Host.Step(2);

        Assert.Equal(
            sent is null ? [] : [sent],
            Server.Requests.Select(request => $"{request.Command} {request.Payload.ToJson()}")
        );
    }

    [Fact]
    public void A_death_is_asked_for_as_the_cause_death()
    {
        _debug.Die();
        Host.Step(2);

        var request = Assert.Single(Server.Requests);
        Assert.Equal(
            ("SendEffectChange", "Death", true),
            (request.Command, request.Payload.GetText("Uid1"), request.Payload.GetBool("IsStart"))
        );
    }

    [Fact]
    public void A_killed_connection_carries_nothing_more_and_killing_none_does_nothing()
    {
        _debug.KillConnection();
        _debug.Die();
        Host.Step(2);
        Client.Disconnect(EDisconnectReason.Manual);
        _debug.KillConnection();

        Assert.Empty(Server.Requests);
    }
}
