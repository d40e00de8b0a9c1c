using Tessmoor.Engine.Signals;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Crafting;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.World.Signals;
using Tessmoor.Playthrough.Carrying;
using Tessmoor.Playthrough.Hooking;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Playthrough.Moving;
using Tessmoor.Shared.Controls;

namespace Tessmoor.Playthrough.Crafting;

public sealed class CraftingTests : IDisposable
{
    readonly World _world = new();
    readonly Player _host;

    public CraftingTests()
    {
        (_host, _) = _world.TwoPlayersAboard();
        _world.StepSeconds(1.5);
    }

    public void Dispose() => _world.Dispose();

    int Carried(string item) => _host.Host.Run(() => _host.Get<StackContainer>().Count(item));

    void OpenAt(string tab, string recipe)
    {
        _host.User.Press(GameKey.Crafting);
        _host.WaitToSee<CraftRecipesView>();
        _host.Press(tab);
        _host.WaitToRead($"{recipe}.Name");
        _host.Press($"{recipe}.Name");
        _host.WaitUntil("the recipe is shown", () => _host.Get<CraftInfoController>().Recipe?.Uid == recipe);
    }

    [Fact]
    public void Hooked_leaves_are_crafted_into_rope_which_the_server_puts_in_the_backpack()
    {
        _host.User.Hook("Leaf");
        var leaves = Carried("Leaf");
        OpenAt("Crafting.Tab.Decorative", "Rope");

        _host.Press("Crafting.Craft");

        _host.WaitUntil("the rope arrives", () => Carried("Rope") == 1);
        Assert.Equal(leaves - 2, Carried("Leaf"));
        Assert.True(_host.Sees<CraftInfoView>());
        _host.AgreesOn(_host.Carries);
        Assert.Contains(":Rope:1", _host.Carries);
    }

    [Fact]
    public void A_crafted_construction_closes_the_window_and_goes_to_be_built_without_being_paid_for_yet()
    {
        _host.User.Hook("Plank");
        var planks = Carried("Plank");
        List<SignalCraftBuilding> handed = [];
        _host.Host.Run(() => _host.Get<SignalBus>().Subscribe<SignalCraftBuilding>(handed.Add));
        OpenAt("Crafting.Tab.Vovu", "Pillar");

        _host.Press("Crafting.Craft");

        _host.WaitUntil("the pillar is handed to the build activity", () => handed.Count == 1);
        var (cell, _, _, isForBuilding) = handed[0];
        Assert.Equal(("Pillar", 1, true), (cell.Thing?.Uid, cell.Quantity, isForBuilding));
        _host.WaitUntil("the window has closed", () => !_host.Sees<CraftRecipesView>());
        Assert.True(_host.Sees<PlayerControlView>());
        Assert.Equal(planks, Carried("Plank"));
    }
}
