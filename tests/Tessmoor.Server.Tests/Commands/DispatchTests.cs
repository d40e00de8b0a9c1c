/*
 * Registers a made-up feature, Painter, with the server and sends it commands to see what the
 * dispatcher does around any rule. The tests cover faults, which close only the room they happen
 * in, and requests that are turned away before a handler runs: cheats outside debug mode, numbers
 * that are not finite and texts or lists that are too long. Painter's refusal handlers put the
 * reason into the normal reply, so a test reads one result either way. The last test sends a
 * command that has no rule at all.
 */
using Tessmoor.Server.Accounts;
using Tessmoor.Server.Commands;
using Tessmoor.Server.GameRooms;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Server.Tests.Commands;

/// <summary>What the frame around the rules promises to every feature, shown on a feature made up for it.</summary>
public sealed class DispatchTests
{
    /// <summary>
    /// A feature of the tests alone, so its declarations are its own, made of commands that no rule of the server
    /// serves: the only command names that these tests spell.
    /// </summary>
    sealed class Painter : IRoomRules
    {
        /// <summary>Paints every floor of the room the colour of that uid.</summary>
        public static readonly Request<UidEntity, ResultMessage> PaintFloors = new(
            ECommandType.SendMessageSpam,
            new(ECommandType.ReturnMessageSpam)
        );

        public static readonly Request<NetworkTransformData, ResultMessage> Save = new(
            ECommandType.SendRoomSave,
            new(ECommandType.ReturnRoomUpdate)
        );

        /// <summary>Answers whatever it is sent.</summary>
        public static readonly Request<NetworkCommandMessage, ResultMessage> Echo = new(
            ECommandType.SendInvRefresh,
            new(ECommandType.ReturnInvRefresh)
        );

        /// <summary>
        /// Name of the room whose ticks throw. It stays null until a test sets it, and then other
        /// rooms keep ticking normally.
        /// </summary>
        public string? FailsInRoom { get; set; }

        public void Register(CommandTable commands)
        {
            // PaintFloors needs a room because its handler reads the player's room. Save and Echo
            // are allowed anywhere, so their tests need only a login.
            commands.Request(
                Place.Room,
                PaintFloors,
                Paint,
                (_, _, refused) => new ResultMessage(refused.Result)
            );
            commands
                .Request(
                    Place.Anywhere,
                    Save,
                    (player, _) => player.Reply(Save, new ResultMessage(ResultType.Ok)),
                    (_, _, refused) => new ResultMessage(refused.Result)
                )
                .DebugOnly();
            commands.Request(
                Place.Anywhere,
                Echo,
                (player, _) => player.Reply(Echo, new ResultMessage(ResultType.Ok)),
                (_, _, refused) => new ResultMessage(refused.Result)
            );
        }

        public void Tick(GameRoom room, TimeSpan elapsed)
        {
            if (room.Info.Name == FailsInRoom)
                throw new InvalidOperationException();
        }

        /// <summary>Leaves the saving to the room.</summary>
        static void Paint(Player player, UidEntity colour)
        {
            // The floors are changed before the possible throw below, so a failed command leaves
            // the room half done in memory, which is what must not be saved.
            foreach (var floor in player.Room.Records<Construction>().Values)
                floor.Skin = colour.Uid;
            // The throw happens while the argument is being built, so Reply is never called for
            // "Broken" and the client's answer comes from the refusal handler.
            player.Reply(
                PaintFloors,
                new ResultMessage(
                    colour.Uid == "Broken" ? throw new InvalidOperationException() : ResultType.Ok
                )
            );
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fault_closes_its_own_room_unsaved_and_no_other(bool inTick)
    {
        using var rig = new ServerRig();
        var painter = new Painter();
        rig.Server.Add(painter);
        var (ann, bob) = (rig.Login("Ann"), rig.Login("Bob"));
        var (faulty, sound) = (ann.Found("FAULTY"), bob.Found("SOUND1"));
        ann.Join(faulty);
        bob.Join(sound);
        // Both rooms get the same unsaved change, so any later difference between them comes from
        // the fault alone.
        Paint(ann, "Red");
        Paint(bob, "Red");

        // The fault strikes either in the next tick or inside a command. A command's sender still
        // gets an answer, "NoAct".
        if (inTick)
            painter.FailsInRoom = "FAULTY";
        else
            Assert.Equal("NoAct", Paint(ann, "Broken"));
        // Lets the rooms tick, which sets off the fault in the first case.
        rig.Pass(TimeSpan.FromSeconds(1));

        Assert.Single(rig.TakeErrors());
        ann.Take(LobbyCommands.Closed);
        Assert.Equal("SOUND1", bob.Room?.Name);
        // Bob was still in his room after the fault; his leaving empties it, and it is then
        // unloaded.
        bob.Leave();
        Assert.Empty(rig.Server.Store.LoadedIn(sound));
        // Red is found only in the sound room. The faulty one was painted red as well, but closed
        // without saving it.
        Assert.Equal(("", "Red"), (ann.Preview(faulty).List[0].Skin, ann.Preview(sound).List[0].Skin));
    }

    /// <summary>
    /// The second row sends a good number and fails only because debug mode is off. In the others,
    /// 1e300 lies beyond a float's range of about 3.4e38, "NaN" is text that could be read as a
    /// number, and a list is no number at all.
    /// </summary>
    [Theory]
    [InlineData(true, "1.5", "Ok")]
    [InlineData(false, "1.5", "NoAct")]
    [InlineData(true, "1e300", "NotValid")]
    [InlineData(true, "\"NaN\"", "NotValid")]
    [InlineData(true, "[]", "NotValid")]
    public void A_rule_sees_only_finite_values_and_cheats_only_in_debug_mode(
        bool debug,
        string x,
        string result
    )
    {
        using var rig = new ServerRig(new() { Debug = debug });
        rig.Server.Add(new Painter());

        var ann = rig.Login("Ann");

        // Typed by hand, for the message cannot hold what is not a finite number.
        ann.SendUnchecked(Painter.Save, KeyValueObject.FromJson($$"""{"Transform":{"X":{{x}} } }"""));

        Assert.Equal(result, ann.Take(Painter.Save.Reply).Result);
    }

    /// <summary>
    /// Both limits are inclusive: exactly the maximum passes and one more is refused. The other
    /// measure is kept at 1, so only one limit is tested at a time.
    /// </summary>
    [Theory]
    [InlineData(1, RequestLimits.MaxTextLength, "Ok")]
    [InlineData(1, RequestLimits.MaxTextLength + 1, "NotValid")]
    [InlineData(RequestLimits.MaxListLength, 1, "Ok")]
    [InlineData(RequestLimits.MaxListLength + 1, 1, "NotValid")]
    public void A_rule_sees_only_texts_and_lists_of_bounded_length(int entries, int letters, string result)
    {
        using var rig = new ServerRig();
        rig.Server.Add(new Painter());
        var request = new NetworkCommandMessage
        {
            NestedMessagesIds = [.. Enumerable.Repeat(new string('r', letters), entries)],
        };

        Assert.Equal(result, rig.Login("Ann").Ask(Painter.Echo, request).Result);
    }

    [Fact]
    public void A_command_that_is_not_served_is_reported()
    {
        using var rig = new ServerRig();
        var ann = rig.Login("Ann");

        // What the server sends, sent back to it, which no client does.
        ann.SendUnchecked(LobbyCommands.Join.Reply, new());

        // The complaint carries the name of the refused command, so the sender can tell which
        // request it is about.
        Assert.Equal(LobbyCommands.Join.Reply.Name, ann.Take(ComplaintCommands.Error).RequestId);
    }

    /// <summary>
    /// Returns the result as text, whether it came from the handler or from a refusal.
    /// </summary>
    static string Paint(TestClient client, string colour) =>
        client.Ask(Painter.PaintFloors, new UidEntity(colour)).Result;
}
