using Tessmoor.Server.Accounts;
using Tessmoor.Server.GameRooms;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Protocol.Building;

namespace Tessmoor.Server.Tests.Storage;

/// <summary>A room's row or its owner's, spoilt in the database, as the players who come to the room meet it.</summary>
public sealed class DamagedRoomTests
{
    const string Code = "ANNANN";

    /// <summary>The kind of row, and the value put at a path in it.</summary>
    public static TheoryData<string, string, string> Spoilt =>
        new()
        {
            { nameof(RoomInfo), "$.Name", $"\"{new string('x', 100_000)}\"" },
            { nameof(RoomInfo), "$.UserLimit", "0" },
            { nameof(Account), "$.Nickname", $"\"{new string('x', 1_000_000)}\"" },
        };

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void Every_player_enters_the_room_the_owner_too_and_none_is_sent_more_than_a_name(
        string kind,
        string path,
        string value
    )
    {
        using var folder = new TemporaryFolder();
        using (var first = new ServerRig(new() { DataFolder = folder.Path }))
        {
            first.Login("Ann").Found(Code);
            first.Server.Database.Run(
                "UPDATE records SET json = json_set(json, $1, json($2)) WHERE kind = $3 AND (kind <> 'Account' OR json_extract(json, '$.Nickname') = 'Ann')",
                path,
                value,
                kind
            );
        }
        using var rig = new ServerRig(new() { DataFolder = folder.Path });

        var bob = rig.Login("Bob");
        var row = bob.List(LobbyCommands.PopularRooms).Single();
        var ann = rig.Login("Ann");

        Assert.Equal(["Ok", "Ok"], [bob.JoinByCode(Code), ann.JoinByCode(Code)]);
        Assert.All([ann, bob], player => Assert.Equal(Code, player.Room?.Name));
        Assert.Equal(Code, row.Name);
        Assert.InRange(row.Owner.Length, 1, Nicknames.MaxLength);
        Assert.InRange(row.UserLimit, 1, ServerRig.Shipped.Rooms.MaxPlayers);
        Assert.DoesNotContain(rig.Log, line => line.Contains("disconnected"));
        Assert.All(rig.TakeErrors(), error => Assert.Contains("failed its check", error));
    }

    /// <summary>
    /// A count of pieces that the stored pieces do not bear out, as a damaged room row or a piece set aside leaves it,
    /// is counted again as the room opens: it would show a level never built, and pay everyone aboard for it.
    /// </summary>
    [Theory]
    [InlineData("json_set(json, '$.Constructions', 2000000000)", nameof(RoomInfo))]
    [InlineData("json_set(json, '$.Constructions', 0)", nameof(RoomInfo))]
    [InlineData("json_set(json, '$.Kind', 'Moonstone')", nameof(Construction))]
    public void A_room_goes_by_the_pieces_that_it_holds(string spoil, string kind)
    {
        using var folder = new TemporaryFolder();
        using (var first = new ServerRig(new() { DataFolder = folder.Path }))
        {
            first.Login("Ann").Found(Code);
            first.Server.Database.Run(
                $"UPDATE records SET json = {spoil} WHERE kind = $1 AND key = (SELECT MIN(key) FROM records WHERE kind = $1)",
                kind
            );
        }
        using var rig = new ServerRig(new() { DataFolder = folder.Path });

        var ann = rig.Login("Ann");
        var dublons = rig.PlayerOf(ann).Account.Dublons;
        Assert.Equal("Ok", ann.JoinByCode(Code));
        ann.Board();

        var room = rig.PlayerOf(ann).Room;
        Assert.Equal(room.Records<Construction>().Count, room.Info.Constructions);
        Assert.Equal(0, ann.Heard(VovuCommands.Level).Last().points);
        Assert.Equal(dublons, rig.PlayerOf(ann).Account.Dublons);
        Assert.Contains(rig.Log, line => line.Contains("it goes by those it holds"));
        rig.TakeErrors();
    }

    [Fact]
    public void A_room_whose_code_and_name_were_set_aside_is_found_by_no_code_an_empty_one_neither_and_stays_its_owners()
    {
        using var folder = new TemporaryFolder();
        using (var first = new ServerRig(new() { DataFolder = folder.Path }))
        {
            first.Login("Ann").Found(Code, isPublic: false);
            first.Server.Database.Run(
                "UPDATE records SET json = json_set(json, '$.Code', 'lower1', '$.Name', '') WHERE kind = 'RoomInfo'"
            );
        }
        using var rig = new ServerRig(new() { DataFolder = folder.Path });
        Assert.Contains("Code 'lower1' is no code", Assert.Single(rig.TakeErrors()));

        var (ann, bob) = (rig.Login("Ann"), rig.Login("Bob"));

        Assert.Equal(
            ["NotFound", "NotFound", "NotFound"],
            new[] { "", "lower1", Code }.Select(bob.JoinByCode)
        );
        // Without a code to be named by, it keeps a name that is none of its own but stays.
        var own = ann.List(LobbyCommands.OwnRooms).Single();
        Assert.Equal("Vovu", own.Name);
        Assert.Equal("Ok", ann.Join(own.Uid));
    }
}
