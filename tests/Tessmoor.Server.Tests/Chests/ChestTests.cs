/*
 * Follows chests from building to removal, with syncs that move things between a player's cells
 * and the chest's. WithChest does the building, so a test starts with a player who holds only a
 * hook and the things it asked for. Uid opens the chest from the client's side, while the room's
 * records are looked up by Key alone. The data folder belongs to the test, which lets a chest be
 * read again after a restart.
 */
using Tessmoor.Server.Carrying;
using Tessmoor.Server.Chests;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Server.Tests.Chests;

/// <summary>A chest built on the starting vovu, opened as a station and filled from the backpack.</summary>
public sealed class ChestTests : IDisposable
{
    const string Chest = "ChestNormal";
    const string Key = "00000000-0000-4000-8000-0000000c4e57";
    const string Uid = $"{Chest}.{Key}";

    readonly TemporaryFolder _folder = new();
    readonly ServerRig _rig;

    /// <summary>
    /// Set here and not at the field, because a field initializer cannot read another instance
    /// field such as _folder.
    /// </summary>
    public ChestTests() => _rig = new(new() { DataFolder = _folder.Path, Debug = true });

    public void Dispose()
    {
        // The server goes first, since its data lies in the folder that is removed next.
        _rig.Dispose();
        _folder.Dispose();
    }

    /// <summary>Built through the wire from what its recipe asks, as a player does.</summary>
    TestClient WithChest(string name, params NetworkCell[] things)
    {
        // Cells 8 and 9 hold the building materials, so the things passed in must use other cells.
        var builder = _rig.Aboard(name, [Cell(8, "Plank", 5), Cell(9, "Rope"), .. things]);
        var place = new UidNameTransform
        {
            Uid = Key,
            Name = Chest,
            Transform = new(0, 0, 0, 0),
        };
        builder.Send(VovuCommands.Confirm, place);
        // Takes either answer, so a refusal fails here as the wrong command.
        Assert.Equal(
            VovuCommands.Confirm.Reply.Command,
            builder.TakeAny(VovuCommands.Confirm.Reply, VovuCommands.Declined).Command
        );
        builder.Tell(
            VovuCommands.Create,
            new UidNameTransformSkin
            {
                Uid = Key,
                Name = Chest,
                Transform = place.Transform,
            }
        );
        Assert.True(_rig.PlayerOf(builder).Room.Records<Construction>().ContainsKey(Key));
        // The one stack beyond the things asked for is the hook, so the planks and rope were used
        // up by the building.
        Assert.Equal(things.Length + 1, _rig.PlayerOf(builder).Inventory.Stacks.Count());
        return builder;
    }

    [Fact]
    public void What_is_put_into_a_chest_is_shown_to_its_opener_and_outlives_the_server()
    {
        var ann = WithChest("Ann", Cell(10, "Plank", 4));

        Assert.True(ann.Open(Uid));
        Assert.Equal(Enumerable.Range(0, 10), ann.Sees.Storages[Uid].List.Select(cell => cell.Index));
        Assert.True(ann.Sync([Cell(10)], Uid, Cell(3, "Plank", 4)));
        ann.Close(Uid);
        // Read before the restart, because Ann must join this same room again afterwards.
        var room = _rig.PlayerOf(ann).Room.Info.Uid;

        _rig.Restart();
        var again = _rig.Login("Ann");
        Assert.Equal("Ok", again.Join(room));
        again.Board();
        Assert.True(again.Open(Uid));
        Assert.Equal("3:Plank:4", again.Sees.Storages[Uid].Filled());
        // The planks came back in the chest alone; finding them here as well would mean they had
        // been saved twice.
        Assert.Equal("0:Hook:1", again.Sees.Own.Filled());
    }

    [Theory]
    [InlineData("closes")]
    [InlineData("opens another")]
    [InlineData("dies")]
    [InlineData("leaves")]
    public void Only_one_player_at_a_time_holds_a_chest_open(string does)
    {
        var (ann, bob) = (WithChest("Ann", Cell(10, "Leaf", 2)), _rig.Aboard("Bob"));
        Assert.Equal((true, false), (ann.Open(Uid), bob.Open(Uid)));
        Assert.True(ann.Sync([Cell(10)], Uid, Cell(0, "Leaf", 2)));

        // In "opens another", Ann opens the same chest by its bare key. That does not let go of
        // it, so Bob is still refused.
        Action letGo = does switch
        {
            "closes" => () => ann.Close(Uid),
            "opens another" => () => ann.Open(Key),
            "dies" => () => ann.Die(),
            _ => () => ann.Leave(),
        };
        letGo();

        Assert.Equal(does != "opens another", bob.Open(Uid));
        // Ann still holds the chest in this case, so the checks on a chest that has passed to Bob
        // do not apply.
        if (does == "opens another")
            return;
        Assert.False(ann.Sync([Cell(10, "Leaf", 2)], Uid, Cell(0)));
        Assert.Equal("0:Leaf:2", bob.Sees.Storages[Uid].Filled());
    }

    /// <summary>
    /// The first two rows claim more than exists, such as 5 planks in hand and 4 in the chest out
    /// of 4. The third keeps the total right but names cell 15, and this chest has only cells 0 to
    /// 9.
    /// </summary>
    [Theory]
    [InlineData("more than there was", 10, "Plank", 5)]
    [InlineData("from nothing", 11, "Stone", 1)]
    [InlineData("in a cell that this chest lacks", 10, "", 0)]
    public void A_sync_that_would_create_things_changes_nothing(string how, int own, string item, int left)
    {
        var ann = WithChest("Ann", Cell(10, "Plank", 4));
        ann.Open(Uid);

        NetworkCell[] beside =
            how == "in a cell that this chest lacks"
                ? [Cell(15, "Plank", 4)]
                : [Cell(0, "Plank", 4), Cell(1, "Stone")];
        Assert.False(ann.Sync([Cell(own, item, left)], Uid, beside), how);

        Assert.Equal("0:Hook:1 10:Plank:4", _rig.CarriedBy(ann));
        // The cells sent for the chest must be dropped too, not only those of the backpack.
        Assert.Empty(_rig.PlayerOf(ann).Room.Records<Chest>()[Key].Stacks);
    }

    [Theory]
    [InlineData(Key, true)]
    [InlineData("ChestBig." + Key, false)]
    [InlineData("nothing", false)]
    public void A_chest_is_known_by_its_preset_and_key_or_by_its_key(string uid, bool opens)
    {
        var ann = WithChest("Ann");
        // Any other piece of the starting vovu will do: it has a valid key but is no chest, and
        // putting the chest's preset before that key must not make it one.
        var floor = _rig.PlayerOf(ann)
            .Room.Records<Construction>()
            .Values.First(piece => piece.Kind != Chest);

        Assert.Equal(opens, ann.Open(uid));
        Assert.False(ann.Open(floor.Key));
        Assert.False(ann.Open($"{Chest}.{floor.Key}"));
    }

    [Fact]
    public void A_chest_goes_only_once_emptied_and_its_cells_with_it()
    {
        var ann = WithChest("Ann", Cell(1, "Axe"), Cell(10, "Plank", 4));
        ann.Open(Uid);
        ann.Sync([Cell(10)], Uid, Cell(0, "Plank", 4));

        // Refused while the planks are inside, so removing a chest cannot destroy what it holds.
        Assert.Equal("false", Delete(ann).Result);
        ann.Sync([Cell(10, "Plank", 4)], Uid, Cell(0));
        Assert.Equal("true", Delete(ann).Result);

        var room = _rig.Server.Rooms.All.Keys.Single();
        Assert.Empty(_rig.Server.Store.Peek<Chest>(room));
        // A client may still name the removed chest, and putting planks into it must fail or they
        // would be lost.
        Assert.False(ann.Sync([Cell(10)], Uid, Cell(0, "Plank", 4)));
        Assert.Equal("0:Hook:1 1:Axe:1 10:Plank:4", _rig.CarriedBy(ann));
    }

    /// <summary>Taken up in the editor first, as a player does before its remove button shows.</summary>
    static UidResult Delete(TestClient client)
    {
        // The answer to lifting is not looked at; callers get only the one to the removal.
        client.Ask(VovuCommands.Lift, new UidEntity(Key));
        return client.Ask(
            VovuCommands.Demolish,
            new UidNameTransformSkin
            {
                Uid = Key,
                Name = Chest,
                Transform = new(0, 0, 0, 0),
            }
        );
    }
}
