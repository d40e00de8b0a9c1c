/*
 * Plays chests from both ends: what players do in the chest window, and what the server's store
 * holds afterwards. PutChest saves a chest and announces it to both clients; OpenChest walks a
 * player up to it and presses a key. OnServer and Shown write the server's cells and a client's
 * cells in the same "index:item:quantity" form, so both can be compared with one string. The
 * constructor puts a normal chest at the origin for every test.
 */
using System.Numerics;
using Tessmoor.Game.Net;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Ui.Inventory;
using Tessmoor.Game.Ui.Inventory.Bags;
using Tessmoor.Game.Ui.Inventory.Chests;
using Tessmoor.Game.World.Stations;
using Tessmoor.Playthrough.Carrying;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Server.Carrying;
using Tessmoor.Server.Chests;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Controls;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Spatial;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Chests;

/// <summary>A plank chest that the server has put on the middle of the first floor.</summary>
public sealed class ChestWindowTests : IDisposable
{
    /// <summary>
    /// The server's records and the build commands use the bare key, while client stations are
    /// looked up by kind and key together, as in Uid.
    /// </summary>
    const string Key = "00000000-0000-4000-8000-0000000c4e57";
    const string Uid = $"ChestNormal.{Key}";

    /// <summary>How far from a chest its opener stands.</summary>
    const float Reach = 1.1f;

    readonly World _world = new(new() { Debug = true });
    readonly Player _ann;
    readonly Player _bob;

    public ChestWindowTests()
    {
        (_ann, _bob) = _world.TwoPlayersAboard();
        PutChest("ChestNormal", Key, x: 0);
    }

    void PutChest(string kind, string key, float x)
    {
        var room = _ann.OnServer.Room;
        var chest = new Construction
        {
            Scope = room.Info.Uid,
            Key = key,
            Kind = kind,
            Place = new(x, 0, 0, 0),
        };
        // Saved before it is announced, so that the record exists by the time a client hears of
        // the chest.
        _world.Server.Store.Save(chest);
        room.Broadcast(VovuCommands.Built, chest.ToCreation());
        // Waits for both clients, since either player may be the next to look for the station.
        foreach (var player in new[] { _ann, _bob })
            player.WaitUntil(
                "the chest stands there",
                () =>
                    player.Host.Run(() =>
                        player.Get<StationManager>().GetInstance($"{kind}.{key}") is not null
                    )
            );
    }

    public void Dispose() => _world.Dispose();

    /// <summary>Comes up to the chest from where the player stands, looks at it and opens it.</summary>
    static void OpenChest(Player player, string uid = Uid, GameKey how = GameKey.Action)
    {
        var chest = player.Host.Run(() =>
            Scene.FindAll<UIStationComponent>().Single(station => station.Uid == uid).Transform.Position
        );
        // A chest put down where the player stood has pushed him aside, or not yet.
        var away = (player.User.Body.Position - chest) with
        {
            Y = 0,
        };
        // Normalizing a zero vector gives no direction, so a player standing on the chest's spot
        // goes to its negative Z side instead. Otherwise he keeps his side: from (0, 0, 2), with
        // the chest at the origin, he walks to (0, 0, 1.1).
        away = away.Length() > 0.1f ? away : -Vector3.UnitZ;
        player.User.WalkTo(chest + Reach * Vector3.Normalize(away));
        player.User.LookAt(chest + new Vector3(0, 0.3f, 0));
        // The action key works on what the hand is offered, so the press waits for its icon. A
        // world tap is aimed by the look alone and is pressed at once.
        if (how is GameKey.Action)
            player.WaitUntil(
                "the hand is offered",
                () =>
                    player.Host.Run(() => player.Get<ActivityService>().GetActiveIcons()[0])
                    == PickupActivity.HandIcon
            );
        player.User.Press(how);
    }

    /// <summary>
    /// Lists the usable cells that are not empty, in index order. An empty chest gives an empty
    /// string.
    /// </summary>
    string OnServer()
    {
        var chest = _ann.OnServer.Room.Records<Chest>()[Key];
        return string.Join(
            ' ',
            chest
                .Usable.Where(i => !chest.Cells[i].IsEmpty)
                .Select(i => $"{i}:{chest.Cells[i].Item}:{chest.Cells[i].Quantity}")
        );
    }

    /// <summary>
    /// Reads the cells from the client's station, not from the window. The station must already
    /// exist on that client and have a storage, or this throws.
    /// </summary>
    static string Shown(Player player) =>
        player.Host.Run(() =>
            string.Join(
                ' ',
                player
                    .Get<StationManager>()
                    .GetInstance(Uid)!
                    .StorageInput!.Cells.Select((cell, index) => (cell, index))
                    .Where(pair => pair.cell.Thing is not null)
                    .Select(pair => $"{pair.index}:{pair.cell.Thing!.GetUid()}:{pair.cell.Quantity}")
            )
        );

    [Fact]
    public void A_chest_is_filled_by_dragging_and_by_one_button_and_its_next_opener_finds_it_so()
    {
        _ann.IsGiven("8:Plank:3 9:Rope:2 10:Leaf:4");
        OpenChest(_ann);
        var chest = _ann.WaitToSee<ChestView>();
        var backpack = _ann.Get<InventoryView>();
        // Twenty cells are drawn although a normal chest can use fewer; the line marks where the
        // locked ones begin.
        Assert.Equal(20, _ann.Host.Run(() => chest.MainCells.Count));
        Assert.True(_ann.Host.Run(() => chest.IsLineShown));
        // The chest is empty, so there is nothing to get, but the backpack has things to put.
        Assert.Equal(
            (true, false),
            _ann.Host.Run(() => (chest.GetAllButton.IsBlocked(), chest.PutAllButton.IsBlocked()))
        );

        // Cell 15 is locked, so the planks stay in the backpack and the next drag takes them from
        // the same cell to cell 2.
        _ann.User.Drag(_ann.Host.Run(() => backpack.MainCells[0]), _ann.Host.Run(() => chest.MainCells[15]));
        _ann.User.Drag(_ann.Host.Run(() => backpack.MainCells[0]), _ann.Host.Run(() => chest.MainCells[2]));
        // The rope and the leaves fill the first free cells, 0 and 1, in front of the planks in
        // cell 2.
        _ann.User.Click(_ann.Host.Run(() => chest.PutAllButton));
        Assert.True(_ann.Host.Run(() => chest.PutAllButton.IsBlocked()));
        // Ann still has the chest open, so Bob must be refused until she closes it.
        OpenChest(_bob);
        // Long enough for the hand to reach and for the server's refusal.
        _world.StepSeconds(3);
        Assert.False(_bob.Sees<ChestView>());
        _ann.User.Click(_ann.Host.Run(() => _ann.Get<InventoryMainView>().Close));

        // The hook in cell 0 is not swept up by the button that puts everything away.
        _ann.AgreesOn("0:Hook:1");
        Assert.Equal("0:Rope:2 1:Leaf:4 2:Plank:3", OnServer());
        OpenChest(_bob);
        var seen = _bob.WaitToSee<ChestView>();
        _bob.WaitUntil("the chest's cells arrive", () => Shown(_bob) == "0:Rope:2 1:Leaf:4 2:Plank:3");
        _bob.User.Click(_bob.Host.Run(() => seen.GetAllButton));
        _bob.User.Click(_bob.Host.Run(() => _bob.Get<InventoryMainView>().Close));

        // The things arrive in the order of the chest's cells and fill the backpack from cell 8
        // on.
        _bob.AgreesOn("0:Hook:1 8:Rope:2 9:Leaf:4 10:Plank:3");
        Assert.Equal("", OnServer());
    }

    [Fact]
    public void The_window_shows_the_chest_opened_last_and_a_big_one_has_no_locked_cells()
    {
        const string Big = "00000000-0000-4000-8000-00000000b16c";
        // The contents are saved before the chest is built. Cell 19 is the last of twenty, one
        // that would be locked in a normal chest.
        var filled = Chest.Empty(_ann.OnServer.Room.Info.Uid, Big, 20);
        filled.Cells[19] = ItemStack.Of("Stone", 3);
        _world.Server.Store.Save(filled);
        PutChest("ChestBig", Big, x: 1.5f);

        OpenChest(_ann, how: GameKey.WorldTap);
        var chest = _ann.WaitToSee<ChestView>();
        _ann.User.Click(_ann.Host.Run(() => _ann.Get<InventoryMainView>().Close));
        _ann.WaitUntil("the chest has closed", () => !_ann.Sees<ChestView>());
        OpenChest(_ann, $"ChestBig.{Big}", GameKey.WorldTap);
        _ann.WaitToSee<ChestView>();

        // The view found at the first opening is read again here: the same window has to change
        // over to the second chest's cells.
        _ann.WaitUntil(
            "the big chest's stones show",
            () => _ann.Host.Run(() => chest.MainCells[19].Item?.GetUid()) == "Stone"
        );
        Assert.False(_ann.Host.Run(() => chest.IsLineShown));
        Assert.Equal(
            (20, false),
            _ann.Host.Run(() => (chest.MainCells.Count, chest.GetAllButton.IsBlocked()))
        );
    }

    [Fact]
    public void A_chest_moved_by_one_player_stands_once_for_the_other_and_still_holds_its_things()
    {
        // Replaces the record of the chest that the constructor put up, so that there is something
        // to lose in the move.
        var filled = Chest.Empty(_ann.OnServer.Room.Info.Uid, Key, 10);
        filled.Cells[3] = ItemStack.Of("Stone", 2);
        _world.Server.Store.Save(filled);
        var client = _ann.Get<IGameServerClient>();
        // Lift and Move are sent as bare commands, without the building controls. The pause lets
        // the lift be handled before the move follows.
        _ann.Host.Run(() => client.Send(VovuCommands.Lift, new UidEntity(Key)));
        _world.StepSeconds(0.5);

        _ann.Host.Run(() =>
            client.Send(
                VovuCommands.Move,
                new UidNameTransformSkin
                {
                    Uid = Key,
                    Name = "ChestNormal",
                    Transform = new TransformBuild(1.5f, 0, 0, 0),
                }
            )
        );

        // The chest began at X 0 and goes to 1.5, so an X above 1 tells the new place from the
        // old.
        _bob.WaitUntil(
            "the chest stands at its new place",
            () =>
                Scene
                    .FindAll<UIStationComponent>()
                    .Any(station => station.Uid == Uid && station.Transform.Position.X > 1)
        );
        // A chest left behind at the old place would make two stations of this kind.
        Assert.Single(_bob.Host.Run(() => _bob.Get<StationManager>().FindStations("ChestNormal")));
        OpenChest(_bob);
        _bob.WaitToSee<ChestView>();
        _bob.WaitUntil("the stones show", () => Shown(_bob) == "3:Stone:2");
    }
}
