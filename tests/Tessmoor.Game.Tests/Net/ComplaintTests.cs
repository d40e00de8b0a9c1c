using Tessmoor.Game.Net.Listeners;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Tests.Net;

public sealed class ComplaintTests : NetTest
{
    [Fact]
    public void A_complaint_is_logged_with_the_request_it_is_about_and_an_unreadable_one_as_such()
    {
        new ReturnErrorListener(Client).Initialize();
        Connect();

        Push(ReturnError, """{"RequestId":"SendRoomJoin","Description":"Not served where the player is"}""");
        Push(ReturnError, """{"RequestId":[1]}""");

        var errors = Host.TakeErrors();
        Assert.Equal(
            "> <color=#ff0000>`SendRoomJoin`</color> ReturnError : (Not served where the player is)",
            errors[0]
        );
        Assert.Equal("[ReturnErrorListener] can't parse response", errors[^1]);
        Assert.Equal(3, errors.Length);
    }
}
