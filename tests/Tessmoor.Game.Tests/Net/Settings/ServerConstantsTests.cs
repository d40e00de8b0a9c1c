/*
 * Checks that the price for speeding up is requested anew on every connection and survives an
 * answer that is no number. One service lives through three rounds of connect, session start,
 * reply and disconnect.
 */
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Net.Settings;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Tests.Net.Settings;

public class ServerConstantsTests : NetTest
{
    [Fact]
    public void The_speed_up_price_is_asked_of_each_server_and_rubbish_leaves_it_as_it_was()
    {
        var connection = Project.Resolve<LostConnectionService>();
        using var constants = new ServerConstantsService(new RxResolver(Client), connection);
        constants.Initialize();
        Host.StepSeconds(11);
        // No session has begun, so 25 is the price that holds before any server has answered.
        Assert.Equal(25, constants.GetMinuteSpeedUpCost());

        // "lots" cannot be read as a price, so the 9 of the round before stays and the only error
        // is logged.
        foreach (var (reply, price) in new[] { ("7", 7), ("9", 9), ("lots", 9) })
        {
            Connect();
            connection.IsSessionStarted.Value = true;
            Push(ECommandType.ReturnGetServerConfigConstant, $$"""{"Constant":"{{reply}}"}""");
            Assert.Equal(price, constants.GetMinuteSpeedUpCost());
            Client.Disconnect(EDisconnectReason.Manual);
        }

        Assert.Equal(3, Server.Commands.Count(command => command == "SendGetServerConfigConstant"));
        Assert.Contains("lots", Assert.Single(Host.TakeErrors()));
    }
}
