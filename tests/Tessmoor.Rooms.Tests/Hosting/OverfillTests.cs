/*
 * Checks what happens when the server itself produces something larger than a client will read:
 * the connection ends, and the log blames the server and not the user. The first test sends one
 * user a value at the edge, which must arrive, and another a value beyond it, which must not. The
 * second sends an oversized value to a room in several ways and compares who was cut off with who
 * was meant to receive it. Both call the sessions and rooms directly, then let the rig pump so
 * that the outcome reaches the clients.
 */
namespace Tessmoor.Rooms.Tests.Hosting;

/// <summary>Runs alone: its largest packets fill the heap, which would disturb the tests that count what the pump allocates.</summary>
[CollectionDefinition(nameof(OverfillTests), DisableParallelization = true)]
[Collection(nameof(OverfillTests))]
public sealed class OverfillTests
{
    /// <summary>
    /// What the server sends a user, at the edge of what a client reads and just beyond it, and what the client would
    /// call the second.
    /// </summary>
    static readonly Dictionary<string, (string What, Action<Session> Read, Action<Session> Refused)> Edges =
        new()
        {
            ["a room's name"] = (
                "an overlong name",
                user => user.Join(user.Zone.CreateRoom(new string('N', 256))),
                user => user.Join(user.Zone.CreateRoom(new string('N', 257)))
            ),
            ["a key in two bytes a letter"] = (
                "an overlong name",
                user => user.Send("echo", new() { [new string('я', 128)] = 1 }),
                user => user.Send("echo", new() { [new string('я', 129)] = 1 })
            ),
            ["keys"] = (
                "an object with too many keys",
                user => user.Send("echo", Keys(256)),
                user => user.Send("echo", Keys(257))
            ),
            ["depth"] = (
                "values nested too deeply",
                user => user.Send("echo", Nested(15)),
                user => user.Send("echo", Nested(16))
            ),
            ["size"] = (
                "an oversized packet",
                user => user.Send("echo", new() { ["n"] = new string('x', 15 << 20) }),
                user => user.Send("echo", new() { ["n"] = new string('x', 16 << 20) })
            ),
            ["a command written once for many"] = (
                "an oversized packet",
                user => user.Send(new SharedCommand("echo", new() { ["n"] = new string('x', 15 << 20) })),
                user => user.Send(new SharedCommand("echo", new() { ["n"] = new string('x', 16 << 20) }))
            ),
        };

    /// <summary>
    /// Only the names are test data. The dictionary holds delegates, so the strings of up to
    /// 16,777,216 letters are built when their own case runs and not when the cases are listed. The
    /// key case counts bytes: 128 letters of two bytes in UTF-8 make 256, the same edge as the room
    /// name's 256 one-byte letters.
    /// </summary>
    public static TheoryData<string> EdgeNames => [.. Edges.Keys];

    [Theory]
    [MemberData(nameof(EdgeNames))]
    public void What_the_server_made_too_big_for_a_client_ends_the_connection_as_the_servers_fault(
        string edge
    )
    {
        // Room for the largest packet that a client reads to wait for it whole.
        using var rig = new Rig(limits: new() { PerClient = new() { MaxBacklog = 1 << 16 } });
        var (ann, bob) = (rig.LogIn(1), rig.LogIn(2));
        // Login has already given Ann a RoomJoin for the lobby; counting from here keeps it out of
        // the assertion below.
        var (what, heardBefore) = (Edges[edge].What, ann.Events.Count);

        Edges[edge].Read(rig.Server.Sessions[1]);
        Edges[edge].Refused(rig.Server.Sessions[2]);
        rig.Pass(1);

        Assert.True(ann.Client.IsConnected);
        // The room-name case shows itself as a RoomJoin and the others as an "echo", so one filter
        // serves them all.
        Assert.Single(
            ann.Events[heardBefore..],
            heard => heard.Type is RoomEvent.RoomJoin || heard.Command == "echo"
        );
        Assert.Equal(
            "the server could not send what it had to",
            Assert.Single(bob.All(RoomEvent.ConnectionLost)).ErrorMessage
        );
        // The phrase is matched together with User 2, since a line about the wrong user would
        // otherwise pass.
        Assert.Single(
            rig.Logged,
            line => line.StartsWith("Error") && line.Contains("User 2 (") && line.Contains(what)
        );
        // A line saying that someone "sent" the thing would put the blame on the client.
        Assert.DoesNotContain(rig.Logged, line => line.Contains($"sent {what}"));
    }

    /// <summary>What goes to many members of the deck at once, where Ann (1) and Bob (2) are, and whom it cuts off.</summary>
    static readonly Dictionary<string, (Action<Rig> Send, int[] Lost)> ToMany = new()
    {
        ["a broadcast"] = (rig => rig.Deck.Broadcast("echo", TooBig()), [1, 2]),
        ["a broadcast to all but Ann"] = (
            rig => rig.Deck.Broadcast("echo", TooBig(), except: rig.Server.Sessions[1]),
            [2]
        ),
        ["a broadcast that Bob does not hear"] = (
            rig =>
            {
                // Bob stays in the deck and only stops hearing broadcasts, so his connection must
                // survive a packet that he was never due.
                rig.Server.Sessions[2].HearsBroadcasts = false;
                rig.Deck.Broadcast("echo", TooBig());
            },
            [1]
        ),
        ["Ann's latest state"] = (
            rig => rig.Deck.BroadcastLatest("echo", TooBig(), rig.Server.Sessions[1]),
            [2]
        ),
        ["what Bob is, told to the others"] = (
            rig => rig.Server.Sessions[2].SetVariable("n", new string('x', 16 << 20)),
            [1, 2]
        ),
    };

    public static TheoryData<string> ToManyNames => [.. ToMany.Keys];

    [Theory]
    [MemberData(nameof(ToManyNames))]
    public void What_the_server_made_too_big_for_many_ends_the_connection_of_each_it_was_for_and_nobody_else(
        string form
    )
    {
        using var rig = new Rig(limits: new() { PerClient = new() { MaxBacklog = 1 << 16 } });
        // The order gives the ids: position 0 is user 1. Users 1 and 2 fill the deck, while user 3
        // stays in the lobby as the bystander whom no case may cut off.
        Visitor[] visitors = [rig.Board(1), rig.Board(2), rig.LogIn(3)];

        ToMany[form].Send(rig);
        rig.Pass(1);

        var lost = ToMany[form].Lost;
        // Each visitor is compared with its full list of losses, so a second loss fails as surely
        // as a missing one.
        foreach (var (visitor, id) in visitors.Select((visitor, i) => (visitor, i + 1)))
            Assert.Equal<string?>(
                lost.Contains(id) ? ["the server could not send what it had to"] : [],
                visitor.All(RoomEvent.ConnectionLost).Select(heard => heard.ErrorMessage)
            );
        // Collects the ids in rising order, which is why the Lost arrays must be written in rising
        // order too. Equality then also shows that nobody else was blamed.
        var blamed = Enumerable
            .Range(1, visitors.Length)
            .Where(id =>
                rig.Logged.Any(line =>
                    line.StartsWith("Error")
                    && line.Contains($"User {id} (")
                    && line.Contains("an oversized packet")
                )
            );
        Assert.Equal(lost, blamed);
    }

    /// <summary>
    /// The text alone is 16 &lt;&lt; 20 = 16,777,216 letters, before any name or framing is added.
    /// </summary>
    static KeyValueObject TooBig() => new() { ["n"] = new string('x', 16 << 20) };

    /// <summary>
    /// The keys are the numbers as text, "0" to "255" for a count of 256, so they are distinct and
    /// none overwrites another.
    /// </summary>
    static KeyValueObject Keys(int count)
    {
        var keys = new KeyValueObject(count);
        for (var key = 0; key < count; key++)
            keys[$"{key}"] = key;
        return keys;
    }

    /// <summary>
    /// Nested(15) has 15 "inner" keys and 16 objects, counting the outermost and the empty one at
    /// the bottom.
    /// </summary>
    static KeyValueObject Nested(int depth) => depth == 0 ? new() : new() { ["inner"] = Nested(depth - 1) };
}
