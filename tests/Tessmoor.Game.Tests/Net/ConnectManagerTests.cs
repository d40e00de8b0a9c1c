using Tessmoor.Game.Net;

namespace Tessmoor.Game.Tests.Net;

public class ConnectManagerTests : NetTest
{
    const string Failed = "Connection failed; is the server running at all?";
    const string TimedOut = "Connection to server `Home` time is out";

    [Theory]
    [InlineData(false, "", """{"Id":"device","Nickname":"Ann","IsUdp":"Ann"}""")]
    [InlineData(true, "p7", """{"Id":"device","Nickname":"Annie","IsUdp":"Annie","externalId":"p7"}""")]
    public void The_login_carries_the_device_id_and_the_best_name(
        bool signedIn,
        string platformId,
        string sent
    )
    {
        LoginProxy.Answers["IsLogin"] = signedIn;
        LoginProxy.Answers["UserName"] = "Annie";
        LoginProxy.Answers["PlatformId"] = platformId;

        Connect();
        Host.StepSeconds(11);

        var login = Assert.Single(Server.Logins);
        Assert.Equal(("device", "device", sent), (login.UserName, login.Password, login.Parameters.ToJson()));
        Assert.Equal(signedIn ? "Annie" : "Ann", Client.MySelf.GetNickname());
        Assert.Equal(["ok"], Outcomes);
    }

    [Theory]
    [InlineData("no server", Failed)]
    [InlineData("no answer", TimedOut)]
    [InlineData("no room", TimedOut)]
    [InlineData("dropped", Failed)]
    [InlineData("refused", "Login failed: Go away")]
    [InlineData("no password", "Can't find password!")]
    public void An_attempt_that_fails_reports_exactly_one_error_and_leaves_no_connection(
        string trouble,
        string error
    )
    {
        Server.Network.IsCut = trouble == "no answer";
        Server.LoginRefusal = trouble == "refused" ? "Go away" : null;
        Server.AfterLogin = trouble == "dropped" ? session => session.Disconnect("Gone") : _ => { };

        Connect(password: trouble == "no password" ? "" : "device", port: trouble == "no server" ? 1 : null);
        Host.StepSeconds(12);

        Assert.Equal([error], Outcomes);
        Assert.False(Client.IsConnected);
    }

    [Fact]
    public void A_new_attempt_replaces_the_timer_and_the_handlers_of_the_last()
    {
        Server.AfterLogin = _ => { };
        Connect();
        Host.StepSeconds(8);

        Server.AfterLogin = null;
        Connect();
        Host.StepSeconds(12);

        Assert.Equal(["ok"], Outcomes);
        Assert.Equal(2, Server.Logins.Count);
    }
}
