/*
 * Renames an account through two clients that share one room: Ann, who made it, and Bob, whose
 * view shows what the room was told. xUnit builds the class anew for every case, so the
 * constructor's logins, room and join are repeated and no name carries over. The tests compare the
 * command's reply with Bob's copy of Ann's variables, and one goes on to the owner's name in the
 * room lists.
 */
using Tessmoor.Server.Accounts;

namespace Tessmoor.Server.Tests.Accounts;

/// <summary>A rename is the account's for good, and the room's at once.</summary>
public sealed class RenameTests : IDisposable
{
    readonly ServerRig _rig = new();
    readonly TestClient _ann;
    readonly TestClient _bob;

    public RenameTests()
    {
        (_ann, _bob) = (_rig.Login("Ann"), _rig.Login("Bob"));
        Assert.Equal("Ok", _ann.Create(Room("AAAAAA")).Result);
        Assert.Equal("Ok", _bob.JoinByCode("AAAAAA"));
    }

    public void Dispose() => _rig.Dispose();

    string Rename(TestClient client, string name) =>
        client.Ask(AccountCommands.Rename, new NameEntity { Name = name }).Name;

    /// <summary>
    /// Reads Bob's own copy after a pump; if he has no room or no Ann in it, the result is "",
    /// which fails the comparison instead of throwing.
    /// </summary>
    string AnnAsBobSees()
    {
        _rig.Pump();
        return _bob.Room?.GetUserById(_ann.Self.Id)?.Variables.FindText(LoginKeys.Nickname) ?? "";
    }

    [Fact]
    public void The_room_sees_the_new_name_at_once_and_the_lists_keep_it_after_the_owner_has_gone()
    {
        Assert.Equal("Anne", Rename(_ann, " Anne "));

        Assert.Equal("Anne", AnnAsBobSees());
        Assert.Equal("Anne", _ann.Self.Variables.FindText(LoginKeys.Nickname));
        _ann.Leave();
        Assert.Equal("Anne", _ann.Self.Variables.FindText(LoginKeys.Nickname));
        _bob.Leave();
        Assert.Equal("Anne", _bob.List(LobbyCommands.BusiestRooms).Single().Owner);

        _ann.Dispose();
        _rig.Pump();
        Assert.Equal("Anne", _bob.List(LobbyCommands.VisitedRooms).Single().Owner);
    }

    [Theory]
    [InlineData("bob", "bob 2")]
    [InlineData("Ann,the,Bold", "AnntheBold")]
    public void A_name_is_kept_unique_in_the_room_and_clean(string wanted, string seen)
    {
        // "bob" clashes with Bob despite the case and gains " 2"; commas are dropped from the
        // other name.
        Assert.Equal(seen, Rename(_ann, wanted));
        Assert.Equal(seen, AnnAsBobSees());
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void A_blank_name_is_refused_and_the_old_one_stays(string blank)
    {
        // A refusal still answers with a name, the one that stays in force.
        Assert.Equal("Ann", Rename(_ann, blank));
        Assert.Equal("Ann", AnnAsBobSees());
    }
}
