/*
 * Checks how a room comes into being, is replaced and expires, through the lobby requests of one
 * client and the lists and joins of another. A player who already owns a room has a create refused
 * with "User already has own room". To replace it, the client must be refused first, then go
 * through AgreeToOverwrite, then repeat the create with the same code. Rooms that need other
 * settings get a rig of their own.
 */
using Tessmoor.Server.Vovu;

namespace Tessmoor.Server.Tests.Lobby;

public sealed class CreateTests : IDisposable
{
    readonly ServerRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_offered_code_makes_a_room_with_four_floors_and_the_owner_inside()
    {
        var (ann, bob) = (_rig.Login("Ann"), _rig.Login("Bob"));
        var offer = ann.Ask(LobbyCommands.CreationSettings);

        Assert.Equal("Ok", ann.Create(Room(offer.Code, limit: 4)).Result);

        Assert.Matches("^[A-Z0-9]{6}$", offer.Code);
        Assert.Equal(offer.Code, ann.Room?.Name);
        Assert.Equal(offer.Code, ann.Ask(LobbyCommands.InvitationCode).Code);
        var row = bob.List(LobbyCommands.PopularRooms).Single();
        Assert.Equal(
            (offer.Code, "Ann", 1, 4, true),
            (row.Name, row.Owner, row.ActiveUsersCount, row.UserLimit, row.IsPublic)
        );
        var preview = bob.Preview(row.Uid);
        Assert.Equal(row.Uid, preview.Uid);
        // Counts distinct positions, so four floors stacked on one spot would fail.
        Assert.Equal(4, preview.List.DistinctBy(floor => floor.Transform.Position).Count());
    }

    [Theory]
    [InlineData("Name", "TAKEN1", 4, "WrongRoomName")]
    [InlineData("Name", "lower1", 4, "WrongRoomName")]
    [InlineData("Name", "SHORT", 4, "WrongRoomName")]
    [InlineData(" ", "AAAAAA", 4, "WrongRoomName")]
    [InlineData("Two\nlines", "AAAAAA", 4, "WrongRoomName")]
    [InlineData("Name", "AAAAAA", 0, "Error")]
    [InlineData("Name", "AAAAAA", 11, "Error")]
    public void Name_code_and_limit_are_checked(string name, string code, int limit, string result)
    {
        // The first row needs this room to exist; in the others it plays no part. A bad name or
        // code answers WrongRoomName, while a limit of 0 or 11 answers Error.
        _rig.Login("Bob").Found("TAKEN1");
        var ann = _rig.Login("Ann");

        Assert.Equal(
            result,
            ann.Create(
                new()
                {
                    Name = name,
                    Code = code,
                    UserLimit = limit,
                }
            ).Result
        );
        // A refused create must leave no room behind.
        Assert.Empty(ann.List(LobbyCommands.OwnRooms));
    }

    [Fact]
    public void An_agreed_overwrite_removes_the_old_room_and_sends_its_guests_to_the_lobby()
    {
        var (ann, bob) = (_rig.Login("Ann"), _rig.Login("Bob"));
        var old = ann.Found("OLDOLD");
        bob.Join(old);

        // The refusal is the question that the agreement answers, so it has to come before
        // AgreeToOverwrite.
        var question = ann.Create(Room("NEWNEW"));
        ann.AgreeToOverwrite();

        Assert.Equal(("Error", "User already has own room"), (question.Result, question.Description));
        Assert.Equal("Ok", ann.Create(Room("NEWNEW")).Result);
        bob.Take(LobbyCommands.Closed);
        Assert.Equal(["NEWNEW"], bob.Names(LobbyCommands.BusiestRooms));
        // Read before Bob joins anything else: the removed room must also vanish from his visited
        // list.
        Assert.Empty(bob.List(LobbyCommands.VisitedRooms));
        // The old room's constructions must leave the store along with the room.
        Assert.Empty(_rig.Server.Store.Peek<Construction>(old));
        Assert.Equal(["NotFound", "Ok"], [bob.JoinByCode("OLDOLD"), bob.JoinByCode("NEWNEW")]);
    }

    /// <summary>Each a request that carries nothing, sent between the two creates.</summary>
    public static TheoryData<string, Case[]> Exchanges =>
        new()
        {
            { "NEWNEW", [] },
            { "NEWNEW", [LobbyCommands.OwnRoomLimit] },
            { "NEWNEW", [LobbyCommands.VideoCount] },
            { "NEWNEW", [LobbyCommands.VideoCount, LobbyCommands.OwnRoomLimit] },
            {
                "NEWNEW",
                [LobbyCommands.OwnRoomLimit, LobbyCommands.VideoCount, LobbyCommands.CreationSettings]
            },
            { "OTHER1", [LobbyCommands.OwnRoomLimit, LobbyCommands.VideoCount] },
        };

    [Theory]
    [MemberData(nameof(Exchanges))]
    public void Nothing_but_the_exact_exchange_is_consent(string secondCode, Case[] between)
    {
        var ann = _rig.Login("Ann");
        ann.Found("OLDOLD");
        // An agreement given before the question must not be saved up: it comes ahead of the
        // refused create, and the row that sends nothing in between still expects a refusal.
        ann.AgreeToOverwrite();

        ann.Create(Room("NEWNEW"));
        foreach (var request in between)
            ann.Send(request);

        // The rows leave out a request, swap two or add one; the last sends two in order but names
        // another code. Each must leave the old room standing.
        Assert.Equal("User already has own room", ann.Create(Room(secondCode)).Description);
        Assert.Equal(["OLDOLD"], ann.Names(LobbyCommands.OwnRooms));
    }

    [Fact]
    public void Where_an_overwrite_costs_videos_they_are_counted_and_used_up()
    {
        using var rig = ServerRig.With(ServerRig.Shipped.Rooms with { VideosToOverwrite = 1 });
        var ann = rig.Login("Ann");
        ann.Found("OLDOLD");
        ann.Create(Room("NEWNEW"));
        ann.AgreeToOverwrite();
        // Agreement alone is not enough where a video is due.
        Assert.Equal("Error", ann.Create(Room("NEWNEW")).Result);

        // Agrees again after the second refusal, and only then reports the video, which raises the
        // count to 1.
        ann.AgreeToOverwrite();
        Assert.Equal(1, ann.Ask(LobbyCommands.VideoWatched).ShownCount);

        Assert.Equal("Ok", ann.Create(Room("NEWNEW")).Result);
        ann.Leave();
        // The overwrite spent the video, so another one would have to be watched for the next.
        Assert.Equal(0, ann.Ask(LobbyCommands.VideoCount).ShownCount);
    }

    [Theory]
    [InlineData(0, 100, 1)]
    [InlineData(7, 6, 1)]
    [InlineData(7, 8, 0)]
    public void A_room_expires_only_where_the_settings_say_so(int lifeTime, int daysAway, int left)
    {
        // A life of 0 days keeps the room even after 100; with 7 days it is still there after 6
        // and gone after 8.
        using var rig = ServerRig.With(ServerRig.Shipped.Rooms with { LifeTimeDays = lifeTime });
        rig.Login("Ann").Found("AAAAAA");

        rig.Clock.Advance(TimeSpan.FromDays(daysAway));

        // Bob logs in after the clock has moved, so his list and join reflect the room's age by
        // then.
        var bob = rig.Login("Bob");
        Assert.Equal(left, bob.List(LobbyCommands.BusiestRooms).Length);
        Assert.Equal(left == 1 ? "Ok" : "NotFound", bob.JoinByCode("AAAAAA"));
    }
}
