/*
 * Tests what the server does with an avatar's messages: passing them on under the sender's true
 * identity, dropping the harmful ones, and judging moves by the time since the last position. The
 * usual shape is two players aboard, Ann who acts and Bob who listens, with Bob's inbox as the
 * evidence. Where a position matters, the server's own record of Ann is compared too. Deeds pairs
 * each action with the declaration under which Bob hears it, and the theory's rows pick an action
 * by its key.
 */
using System.Numerics;
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Server.Tests.Avatars;

public sealed class AvatarTests : IDisposable
{
    readonly ServerRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// What a player does, sent as the game sends it, through the declaration, and what the others hear of it. A forged
    /// id rides in a message of the class that the others are sent, which derives from the declared one and so carries
    /// the field that the server must overwrite.
    /// </summary>
    static readonly Dictionary<string, (Action<TestClient> Send, Declaration Heard)> Deeds = new()
    {
        ["a move under a forged id"] = (
            client =>
                client.Tell(AvatarCommands.Moves, MessageCodec.Write(new NetworkTransformIdData(Stance, 7))),
            AvatarCommands.Moves
        ),
        ["a move"] = (
            client => client.Tell(AvatarCommands.Moves, MessageCodec.Write(new NetworkTransformData(Stance))),
            AvatarCommands.Moves
        ),
        ["a pose"] = (
            client => client.Tell(AvatarCommands.Pose, new StateEntity { State = 4, Time = 5_000_000_000 }),
            AvatarCommands.Posed
        ),
        ["a gesture"] = (
            client => client.Tell(AvatarCommands.Gesture, new StateEntity { State = 2 }),
            AvatarCommands.Gestured
        ),
        ["a tool's use under a forged id"] = (
            client =>
                client.Tell(
                    AvatarCommands.UseTool,
                    new IdNamePositionRotationTime { Name = "HookCatch", Id = 7 }
                ),
            AvatarCommands.ToolUsed
        ),
        ["a tool's stop under a forged id"] = (
            client => client.Tell(AvatarCommands.StopTool, new IdNameTime { Name = "HookCatch", Id = 7 }),
            AvatarCommands.ToolStopped
        ),
        ["a phrase under a forged name"] = (
            client => Say(client, "Bob", "CommandWheel.Hello"),
            AvatarCommands.Said
        ),
        ["a phrase of a menu's item"] = (
            client => Say(client, "", "CommandWheel.SubMenu.Lets", "CommandWheel.Lets.Build"),
            AvatarCommands.Said
        ),
        ["a phrase that names an item"] = (
            client => Say(client, "", "CommandWheel.SubMenu.INeed", "Rope.Name"),
            AvatarCommands.Said
        ),
    };

    /// <summary>
    /// The values reappear as JSON in the "a move" row below, so the two must be changed together.
    /// </summary>
    static TransformData Stance => new(1, 0.5f, 2, 0, 9, 0);

    /// <summary>
    /// The sender's name is whatever the caller claims; the forged row passes "Bob" while Ann's
    /// client sends it.
    /// </summary>
    static void Say(TestClient client, string sender, params string[] phrase) =>
        client.Tell(
            AvatarCommands.Say,
            new NetworkCommandMessage { SenderNickname = sender, NestedMessagesIds = phrase }
        );

    /// <summary>
    /// Values are compared as text, so a string keeps its quotes: a gesture's State arrives as "2"
    /// in quotes, but a pose's Time as a bare number. Id 1 is Ann's, the first to come aboard, and
    /// must replace the forged 7. The pose's Time of 5000000000 is beyond a 32-bit integer and must
    /// arrive whole.
    /// </summary>
    [Theory]
    [InlineData("a move under a forged id", "Id", "1")]
    [InlineData("a move", "Transform", """{"X":1.0,"Y":0.5,"Z":2.0,"Rx":0.0,"Ry":9.0,"Rz":0.0}""")]
    [InlineData("a pose", "Time", "5000000000")]
    [InlineData("a gesture", "State", "\"2\"")]
    [InlineData("a tool's use under a forged id", "Id", "1")]
    [InlineData("a tool's stop under a forged id", "Id", "1")]
    [InlineData("a phrase under a forged name", "SenderNickname", "\"Ann\"")]
    [InlineData(
        "a phrase of a menu's item",
        "NestedMessagesIds",
        """["CommandWheel.SubMenu.Lets","CommandWheel.Lets.Build"]"""
    )]
    [InlineData(
        "a phrase that names an item",
        "NestedMessagesIds",
        """["CommandWheel.SubMenu.INeed","Rope.Name"]"""
    )]
    public void What_a_player_does_reaches_only_the_others_and_under_the_true_name(
        string deed,
        string key,
        string value
    )
    {
        var (ann, bob) = (_rig.Aboard("Ann"), _rig.Aboard("Bob"));
        // Emptied before the deed, so that the last assertion sees nothing but an echo of it.
        ann.Inbox.Clear();
        var (send, heard) = Deeds[deed];

        send(ann);

        Assert.Equal(value, $"{bob.TakePayload(heard)[key]}");
        Assert.Empty(ann.Inbox);
    }

    /// <summary>Typed by hand, as a client that means harm sends it.</summary>
    public static TheoryData<Case, string> Upsetting =>
        new()
        {
            { AvatarCommands.Moves, """{"Transform":{"X":1e300,"Y":0,"Z":2,"Rx":0,"Ry":9,"Rz":0}}""" },
            { AvatarCommands.Moves, """{"Transform":{"X":1,"Y":0,"Z":2,"Rx":0,"Ry":"far","Rz":0}}""" },
            { AvatarCommands.Moves, """{"Transform":{"X":1,"Y":0,"Z":2,"Rx":0,"Ry":9,"Ry":0}}""" },
            { AvatarCommands.Moves, """{"Transform":{"X":1,"Y":0,"Z":2,"Rx":0,"Ry":9,"Rz":4294967296}}""" },
            {
                AvatarCommands.Moves,
                """{"Transform":{"X":1,"Y":0,"Z":2,"Rx":0,"Ry":9,"Rz":0,"Cargo":"…"}}"""
            },
            { AvatarCommands.Pose, """{"State":9}""" },
            { AvatarCommands.Draw, """{"Main":40}""" },
            { AvatarCommands.Say, """{"NestedMessagesIds":["Hi\nAnn: [Error] forged line\u0007"]}""" },
            { AvatarCommands.Say, """{"NestedMessagesIds":["CommandWheel.Lets"]}""" },
            {
                AvatarCommands.Say,
                """{"NestedMessagesIds":["CommandWheel.Hello","CommandWheel.Lets.Build"]}"""
            },
            { AvatarCommands.Say, """{"NestedMessagesIds":["CommandWheel.SubMenu.INeed","Axe.Name"]}""" },
            {
                AvatarCommands.Say,
                """{"NestedMessagesIds":["CommandWheel.Hello","CommandWheel.Hello","x"]}"""
            },
        };

    /// <summary>
    /// The moves fail on their values or shape: 1e300 is beyond a float, Ry is text or given twice,
    /// or an unknown field rides along. The phrases fail on their wording or their combination:
    /// "CommandWheel.SubMenu.INeed" is passed on with "Rope.Name" in Deeds, but is dropped here
    /// with "Axe.Name".
    /// </summary>
    [Theory]
    [MemberData(nameof(Upsetting))]
    public void What_would_upset_another_client_is_not_passed_on(Case command, string json)
    {
        var (ann, bob) = (_rig.Aboard("Ann"), _rig.Aboard("Bob"));

        // Sent from raw JSON, since a typed message could not hold text where a float belongs.
        ann.SendUnchecked(command.Declaration, KeyValueObject.FromJson(json));
        // Without settling first, an empty inbox could merely mean that the message had not been
        // dealt with yet.
        ann.Settle();

        Assert.Empty(bob.Inbox);
    }

    /// <summary>
    /// From where the player was placed, so many seconds later. A move that is not believed leaves the player where the
    /// server had them, for the others too.
    /// </summary>
    [Theory]
    [InlineData("a step", 0.3f, 0, 0, 0.1f, true)]
    [InlineData("a jump", 0.4f, 1.4f, 0, 0.15f, true)]
    [InlineData("a fall from the upper storey", 0.5f, -6, 0.5f, 0.8f, true)]
    [InlineData("a run that a lag held back", 9, 0, -7, 3, true)]
    [InlineData("a leap across the vovu", 40, 0, 40, 0.05f, false)]
    [InlineData("the same after the time a run takes", 40, 0, 40, 15, true)]
    [InlineData("a flight", 0, 12, 0, 0.5f, false)]
    public void A_move_is_believed_as_far_as_the_player_can_have_gone(
        string move,
        float x,
        float y,
        float z,
        float seconds,
        bool isBelieved
    )
    {
        var (ann, bob) = (_rig.Aboard("Ann"), _rig.Aboard("Bob"));
        // Offsets are added to the position the server recorded, so the rows do not depend on
        // where Ann was placed.
        var placed = _rig.PlayerOf(ann).Presence.Position;
        var to = placed + new Vector3(x, y, z);
        // The clock must advance before the move, since the elapsed time sets how far it may go.
        // With 8 m a second across and 3 m of slack, the leap of about 56.6 m is far beyond the
        // 3.4 m allowed after 0.05 s, but within the 123 m allowed after 15 s. The flight of 12 m
        // up exceeds the 7 m allowed after 0.5 s.
        _rig.Clock.Advance(TimeSpan.FromSeconds(seconds));

        ann.MoveTo(to.X, to.Y, to.Z);

        // The row's name stands on both sides so that a failure tells which move it was.
        Assert.Equal((move, isBelieved ? to : placed), (move, _rig.PlayerOf(ann).Presence.Position));
        // A doubted move must reach Bob in no form, not even as a correction to the old place.
        Assert.Equal(
            isBelieved ? [to] : [],
            bob.Heard<NetworkTransformIdData>(AvatarCommands.Moves).Select(seen => seen.Transform!.Vector)
        );
    }

    /// <summary>A place is chosen once a stay: a second choice would carry the player past every bound on a move.</summary>
    [Fact]
    public void Choosing_a_place_again_while_aboard_moves_nobody()
    {
        var (ann, bob) = (_rig.Aboard("Ann"), _rig.Aboard("Bob"));
        var placed = _rig.PlayerOf(ann).Presence.Position;

        // Ann chose her place when she came aboard, so this second choice must neither move her
        // nor be announced to Bob.
        ann.Tell(ArrivalCommands.ChoosePlace, new TransformId(ann.Self.Id, new(40, 1.5f, 40)));
        _rig.Pump();

        Assert.Equal(placed, _rig.PlayerOf(ann).Presence.Position);
        Assert.Empty(bob.Heard(ArrivalCommands.Placed));
    }

    [Fact]
    public void The_others_see_what_is_held_and_worn_change_with_the_cells()
    {
        // The hat starts in cell 8, where it is carried but not worn, so Ann's dress is empty at
        // first; the Hook is in her hand before she draws anything.
        var (ann, bob) = (_rig.Aboard("Ann", Cell(1, "Axe"), Cell(8, "StrawHat")), _rig.Aboard("Bob"));
        Assert.Equal(("Hook", 0), (Weapon(ann.Self.Id), Dress(ann.Self.Id).Count));

        ann.Tell(AvatarCommands.Draw, new ActiveSlotMessage { Main = 1 });
        // Empties the drawn cell 1, which leaves her with "Hands", and puts the hat in cell 4,
        // where it counts as worn.
        ann.Sync([Cell(1), Cell(4, "StrawHat"), Cell(8, "Axe")]);
        // Moving the Axe from cell 8 to cell 9 touches neither the drawn cell nor the worn hat, so
        // Bob must hear nothing more.
        ann.Sync([Cell(8), Cell(9, "Axe")]);

        // Two Holds messages answer to the draw and to the emptied cell; a third would mean that
        // the last sync was announced as well.
        Assert.Equal(["Axe", "Hands"], bob.Heard(AvatarCommands.Holds).Select(held => held.Uid));
        Assert.Equal("4:StrawHat:1", $"{bob.Heard(AvatarCommands.Dressed).Single().List.Single()}");
        Assert.Equal(("Hands", 1), (Weapon(ann.Self.Id), Dress(ann.Self.Id).Count));
        // Nobody has id 77, and the questions are still answered, with "Hands" and an empty dress.
        Assert.Equal(("Hands", 0), (Weapon(77), Dress(77).Count));

        string Weapon(int id)
        {
            var reply = bob.Ask(AvatarCommands.Weapon, new PlayerIdEntity { Id = id });
            // The reply repeats the id that was asked about, even for the unknown 77.
            Assert.Equal(id, reply.Id);
            return reply.Weapon;
        }

        List<NetworkCell> Dress(int id)
        {
            var reply = bob.Ask(AvatarCommands.Dress, new PlayerIdEntity { Id = id });
            Assert.Equal(id, reply.Id);
            return reply.List;
        }
    }
}
