using System.Text;

namespace Tessmoor.Server.Tests.Accounts;

public sealed class LoginTests : IDisposable
{
    readonly ServerRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_device_keeps_its_id_and_a_second_login_replaces_the_first()
    {
        var (first, other) = (_rig.Login("Ann"), _rig.Login("Bob"));
        first.Create(Room("AAAAAA", limit: 1));

        var second = _rig.Login("Ann", nickname: "Annie");

        Assert.True(first.IsGone);
        Assert.Equal(first.Self.Id, second.Self.Id);
        Assert.NotEqual(other.Self.Id, second.Self.Id);
        Assert.Equal("Annie", other.List(SendRoomHotList).Single().Owner);
        Assert.Equal("Ok", second.JoinByCode("AAAAAA"));
    }

    [Theory]
    [InlineData("", "", "")]
    [InlineData("victim", "mine", "mine")]
    [InlineData("mine", "mine", "victim")]
    public void A_login_whose_three_ids_differ_or_are_empty_is_refused_and_served_nothing(
        string user,
        string password,
        string id
    )
    {
        var client = _rig.Connect()
            .Login(new Rooms.LoginRequest(user, password, Zones.Classic, new() { ["Id"] = id }));
        client.Send(SendGetBalance);
        _rig.Pump();

        Assert.NotNull(client.LoginError);
        Assert.Empty(client.Inbox);
        Assert.Empty(_rig.Server.Store.Loaded);
    }

    [Theory]
    [InlineData(" Ann, the\n Red\u202e ", "Ann the Red")]
    [InlineData(",,,", "Castaway")]
    [InlineData("abcdefghijklmnopqrstuvw😀z", "abcdefghijklmnopqrstuvw")]
    public void A_nickname_is_bounded_and_plain(string wanted, string given) =>
        Assert.Equal(given, _rig.Login("Ann", nickname: wanted).Self.Variables.GetText("Nickname"));

    [Fact]
    public void A_nickname_is_unique_in_a_room_and_given_back_on_leaving()
    {
        var (first, second) = (_rig.Login("a", nickname: "Ann"), _rig.Login("b", nickname: "Ann"));
        first.Create(Room("AAAAAA"));
        second.JoinByCode("AAAAAA");

        Assert.Equal(
            ["""{"Nickname":"Ann"}""", """{"Nickname":"Ann 2"}"""],
            first.Room?.Users.Select(user => user.Variables.ToJson())
        );
        second.Leave();
        Assert.Equal("Ann", second.Self.Variables.GetText("Nickname"));
    }

    [Fact]
    public void The_device_id_is_neither_stored_nor_logged()
    {
        using var folder = new TemporaryFolder();
        var rig = new ServerRig(new() { DataFolder = folder.Path });
        rig.Login("Ann").Found("AAAAAA");
        rig.Dispose();

        var kept = string.Concat(
            Directory
                .GetFiles(folder.Path)
                .Select(file => File.ReadAllText(file, Encoding.Latin1))
                .Concat(rig.Log)
        );
        Assert.Contains("AAAAAA", kept);
        Assert.DoesNotContain(TestClient.DeviceOf("Ann"), kept);
    }
}
