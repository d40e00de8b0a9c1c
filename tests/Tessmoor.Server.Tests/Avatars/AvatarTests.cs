using System.Numerics;

namespace Tessmoor.Server.Tests.Avatars;

public sealed class AvatarTests : IDisposable
{
    readonly ServerRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(
        SendTransform,
        """{"Id":7,"Transform":{"X":1,"Y":0.5,"Z":2,"Rx":0,"Ry":9,"Rz":0}}""",
        SendTransform,
        "Id",
        "1"
    )]
    [InlineData(
        SendTransform,
        """{"Transform":{"X":1,"Y":0.5,"Z":2,"Rx":0,"Ry":9,"Rz":0}}""",
        SendTransform,
        "Transform",
        """{"X":1,"Y":0.5,"Z":2,"Rx":0,"Ry":9,"Rz":0}"""
    )]
    [InlineData(
        SendPlayerAnimationChange,
        """{"State":4,"Time":5000000000}""",
        NotifyPlayerAnimationChange,
        "Time",
        "5000000000"
    )]
    [InlineData(
        SendPlayerAnimationTrigger,
        """{"State":2}""",
        NotifyPlayerAnimationTrigger,
        "State",
        "\"2\""
    )]
    [InlineData(SendToolAct, """{"Name":"HookCatch","Id":7}""", NotifyToolAct, "Id", "1")]
    [InlineData(SendToolStop, """{"Name":"HookCatch","Id":7}""", NotifyToolStop, "Id", "1")]
    [InlineData(
        SendUserMessage,
        """{"SenderNickname":"Bob","NestedMessagesIds":["CommandWheel.Hello"]}""",
        NotifyUserMessage,
        "SenderNickname",
        "\"Ann\""
    )]
    [InlineData(
        SendUserMessage,
        """{"NestedMessagesIds":["CommandWheel.SubMenu.Lets","CommandWheel.Lets.Build"]}""",
        NotifyUserMessage,
        "NestedMessagesIds",
        """["CommandWheel.SubMenu.Lets","CommandWheel.Lets.Build"]"""
    )]
    [InlineData(
        SendUserMessage,
        """{"NestedMessagesIds":["CommandWheel.SubMenu.INeed","Rope.Name"]}""",
        NotifyUserMessage,
        "NestedMessagesIds",
        """["CommandWheel.SubMenu.INeed","Rope.Name"]"""
    )]
    public void What_a_player_does_reaches_only_the_others_and_under_the_true_name(
        ECommandType command,
        string json,
        ECommandType notice,
        string key,
        string value
    )
    {
        var (ann, bob) = (_rig.Aboard("Ann"), _rig.Aboard("Bob"));
        ann.Inbox.Clear();

        ann.Tell(command, KeyValueObject.FromJson(json));

        Assert.Equal(value, $"{bob.Take(notice)[key]}");
        Assert.Empty(ann.Inbox);
    }

    [Theory]
    [InlineData(SendTransform, """{"Transform":{"X":1e300,"Y":0,"Z":2,"Rx":0,"Ry":9,"Rz":0}}""")]
    [InlineData(SendTransform, """{"Transform":{"X":1,"Y":0,"Z":2,"Rx":0,"Ry":"far","Rz":0}}""")]
    [InlineData(SendTransform, """{"Transform":{"X":1,"Y":0,"Z":2,"Rx":0,"Ry":9,"Ry":0}}""")]
    [InlineData(SendTransform, """{"Transform":{"X":1,"Y":0,"Z":2,"Rx":0,"Ry":9,"Rz":4294967296}}""")]
    [InlineData(SendTransform, """{"Transform":{"X":1,"Y":0,"Z":2,"Rx":0,"Ry":9,"Rz":0,"Cargo":"…"}}""")]
    [InlineData(SendPlayerAnimationChange, """{"State":9}""")]
    [InlineData(SendPlayerActiveWeapon, """{"Main":40}""")]
    [InlineData(SendUserMessage, """{"NestedMessagesIds":["Hi\nAnn: [Error] forged line\u0007"]}""")]
    [InlineData(SendUserMessage, """{"NestedMessagesIds":["CommandWheel.Lets"]}""")]
    [InlineData(
        SendUserMessage,
        """{"NestedMessagesIds":["CommandWheel.Hello","CommandWheel.Lets.Build"]}"""
    )]
    [InlineData(SendUserMessage, """{"NestedMessagesIds":["CommandWheel.SubMenu.INeed","Axe.Name"]}""")]
    [InlineData(SendUserMessage, """{"NestedMessagesIds":["CommandWheel.Hello","CommandWheel.Hello","x"]}""")]
    public void What_would_upset_another_client_is_not_passed_on(ECommandType command, string json)
    {
        var (ann, bob) = (_rig.Aboard("Ann"), _rig.Aboard("Bob"));

        ann.Tell(command, KeyValueObject.FromJson(json));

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
        var placed = _rig.PlayerOf(ann).Presence.Position;
        var to = placed + new Vector3(x, y, z);
        _rig.Clock.Advance(TimeSpan.FromSeconds(seconds));

        ann.MoveTo(to.X, to.Y, to.Z);

        Assert.Equal((move, isBelieved ? to : placed), (move, _rig.PlayerOf(ann).Presence.Position));
        Assert.Equal(
            isBelieved ? [to] : [],
            bob.Heard<NetworkTransformIdData>(SendTransform).Select(seen => seen.Transform!.Vector)
        );
    }

    /// <summary>A place is chosen once a stay: a second choice would carry the player past every bound on a move.</summary>
    [Fact]
    public void Choosing_a_place_again_while_aboard_moves_nobody()
    {
        var (ann, bob) = (_rig.Aboard("Ann"), _rig.Aboard("Bob"));
        var placed = _rig.PlayerOf(ann).Presence.Position;

        ann.Tell(SendInitPlace, new TransformId(ann.Self.Id, new(40, 1.5f, 40)));
        _rig.Pump();

        Assert.Equal(placed, _rig.PlayerOf(ann).Presence.Position);
        Assert.Empty(bob.Heard<PlayerPlaceEntity>(NotifyInitPlace));
    }

    [Fact]
    public void The_others_see_what_is_held_and_worn_change_with_the_cells()
    {
        var (ann, bob) = (_rig.Aboard("Ann", Cell(1, "Axe"), Cell(8, "StrawHat")), _rig.Aboard("Bob"));
        Assert.Equal(("Hook", 0), (Weapon(ann.Self.Id), Dress(ann.Self.Id).Count));

        ann.Tell(SendPlayerActiveWeapon, new ActiveSlotMessage { Main = 1 });
        ann.Sync([Cell(1), Cell(4, "StrawHat"), Cell(8, "Axe")]);
        ann.Sync([Cell(8), Cell(9, "Axe")]);

        Assert.Equal(["Axe", "Hands"], bob.Heard<UidId>(NotifyToolSelect).Select(held => held.Uid));
        Assert.Equal(
            "4:StrawHat:1",
            $"{bob.Heard<NetworkDressEntity>(NotifyPlayerDress).Single().List.Single()}"
        );
        Assert.Equal(("Hands", 1), (Weapon(ann.Self.Id), Dress(ann.Self.Id).Count));
        Assert.Equal(("Hands", 0), (Weapon(77), Dress(77).Count));

        string Weapon(int id)
        {
            var reply = bob.Ask<NetworkWeaponEntity>(SendPlayerWeapon, new PlayerIdEntity { Id = id });
            Assert.Equal(id, reply.Id);
            return reply.Weapon;
        }

        List<NetworkCell> Dress(int id)
        {
            var reply = bob.Ask<NetworkDressEntity>(SendPlayerDress, new PlayerIdEntity { Id = id });
            Assert.Equal(id, reply.Id);
            return reply.List;
        }
    }
}
