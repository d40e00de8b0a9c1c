using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Ui.Inventory;
using Tessmoor.Game.Ui.Inventory.Bags;
using Tessmoor.Game.Ui.Inventory.Equipment;
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Playthrough.Moving;
using Tessmoor.Shared.Controls;

namespace Tessmoor.Playthrough.Carrying;

public sealed class BackpackWindowTests : IDisposable
{
    readonly World _world = new();
    readonly Player _ann;

    public BackpackWindowTests()
    {
        (_ann, _) = _world.TwoPlayersAboard();
        _world.StepSeconds(1);
    }

    public void Dispose() => _world.Dispose();

    InventoryView Backpack => _ann.Get<InventoryView>();
    PlayerInfoView Figure => _ann.Get<PlayerInfoView>();

    void Open()
    {
        _ann.User.Press(GameKey.Backpack);
        _ann.WaitToSee<InventoryView>();
        _ann.WaitToSee<PlayerInfoView>();
    }

    void Use(Func<UIDragItemCell> cell)
    {
        _ann.User.Click(_ann.Host.Run(cell));
        _ann.Press("ItemActions.Use");
        _world.StepSeconds(0.5);
    }

    [Fact]
    public void What_is_moved_worn_and_eaten_in_the_window_reaches_the_server_when_it_closes()
    {
        _ann.IsGiven("8:Plank:3 10:StrawHat:1 11:StartBackpack:1 12:Banana:3");
        Open();

        _ann.User.Drag(
            _ann.Host.Run(() => Backpack.MainCells[0]),
            _ann.Host.Run(() => Backpack.MainCells[1])
        );
        Use(() => Backpack.MainCells[2]);
        Use(() => Backpack.MainCells[3]);
        _ann.WaitUntil("the rucksack shows", () => _ann.Host.Run(() => Backpack.RucksackCells.Count) == 5);
        Use(() => Backpack.MainCells[4]);
        _ann.User.Click(_ann.Host.Run(() => _ann.Get<InventoryMainView>().Close));

        _ann.AgreesOn("0:Hook:1 2:StartBackpack:1 4:StrawHat:1 9:Plank:3 12:Banana:2");
        Assert.False(_ann.Host.Run(() => _ann.Get<ActivityService>().IsPaused));
    }
}
