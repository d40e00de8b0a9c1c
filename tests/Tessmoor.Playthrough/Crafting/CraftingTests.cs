/*
 * Plays the crafting window as the host of a room with two players: choosing recipes, paying with
 * items or videos, refusals, the badge and closing. Most tests give the player items, call OpenAt
 * to bring up a recipe, press Craft and wait for the outcome. Carried counts what the client
 * holds, and Details reads the panel of the shown recipe. Steps that the server answers are waited
 * for, while fixed pauses are used where nothing should happen.
 */
using System.Numerics;
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Signals;
using Tessmoor.Engine.Ui;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Recipes;
using Tessmoor.Game.Net;
using Tessmoor.Game.Ui.Crafting;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.World.Signals;
using Tessmoor.Playthrough.Carrying;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Shared.Controls;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Verbs.Hooking;
using Tessmoor.Verbs.Moving;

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

    /// <summary>
    /// Counts the item over the client's whole stack container, so the test need not know which
    /// cell it landed in.
    /// </summary>
    int Carried(string item) => _host.Host.Run(() => _host.Get<StackContainer>().Count(item));

    void OpenAt(string tab, string recipe)
    {
        // The key that opens the window closes it again.
        if (!_host.Sees<CraftRecipesView>())
            _host.User.Press(GameKey.Crafting);
        _host.WaitToSee<CraftRecipesView>();
        _host.Press(tab);
        _host.WaitToRead($"{recipe}.Name");
        _host.Press($"{recipe}.Name");
        // The click only asks for the recipe. Waiting for the controller keeps a following press
        // of Craft from hitting the recipe shown before.
        _host.WaitUntil("the recipe is shown", () => _host.Get<CraftInfoController>().Recipe?.Uid == recipe);
    }

    [Fact]
    public void Hooked_leaves_are_crafted_into_rope_which_the_server_puts_in_the_backpack()
    {
        _host.User.Hook("Leaf");
        // How many leaves the hook brings is not fixed here, so the count is taken before the
        // craft and compared afterwards: a rope costs two.
        var leaves = Carried("Leaf");
        OpenAt("Crafting.Tab.Decorative", "Rope");

        _host.Press("Crafting.Craft");

        _host.WaitUntil("the rope arrives", () => Carried("Rope") == 1);
        Assert.Equal(leaves - 2, Carried("Leaf"));
        Assert.True(_host.Sees<CraftInfoView>());
        _host.AgreesOn(_host.Carries);
        Assert.Contains(":Rope:1", _host.Carries);
    }

    /// <summary>The HUD's button waits for the hook, but a description's craft button does not.</summary>
    [Fact]
    public void Opening_the_window_puts_a_thrown_hook_to_rest()
    {
        _host.User.ThrowAt(_host.User.Spot().Transform.Position);

        // Calls the controller directly, because the HUD's button could not be used while the hook
        // is out.
        _host.Host.Run(() => _host.Get<PlayerControlController>().CraftOpen("Rope"));
        _host.WaitToSee<CraftRecipesView>();

        Assert.False(_host.Host.Run(() => _host.User.HookDrawer.IsFlying));
    }

    [Fact]
    public void A_crafted_construction_closes_the_window_and_goes_to_be_built_without_being_paid_for_yet()
    {
        _host.User.Hook("Plank");
        var planks = Carried("Plank");
        List<SignalCraftBuilding> handed = [];
        List<string> proposed = [];
        // Both subscriptions stand before the craft, since a signal fired earlier would not be
        // recorded.
        _host.Host.Run(() =>
        {
            var signals = _host.Get<SignalBus>();
            signals.Subscribe<SignalFindConstructionPlace>(place => proposed.Add(place.Item1));
            signals.Subscribe<SignalCraftBuilding>(handed.Add);
        });
        OpenAt("Crafting.Tab.Vovu", "Pillar");

        _host.Press("Crafting.Craft");

        _host.WaitUntil("the pillar is handed to the build activity", () => handed.Count == 1);
        Assert.Equal(["Pillar"], proposed);
        var (cell, _, _, isForBuilding) = handed[0];
        Assert.Equal(("Pillar", 1, true), (cell.Thing?.Uid, cell.Quantity, isForBuilding));
        _host.WaitUntil("the window has closed", () => !_host.Sees<CraftRecipesView>());
        Assert.True(_host.Sees<PlayerControlView>());
        // The planks are not taken yet: crafting a construction only hands it over to be placed.
        Assert.Equal(planks, Carried("Plank"));
    }

    UICraftShowRecipePanel Details => _host.Get<CraftInfoView>().Panel;

    [Fact]
    public void A_recipe_s_name_is_written_over_it_as_in_the_list()
    {
        OpenAt("Crafting.Tab.Vovu", "Pillar");

        Assert.Equal(_host.Words("Pillar.Name"), _host.Host.Run(() => Details.Header));
    }

    [Fact]
    public void The_craft_button_rests_two_seconds_after_a_craft()
    {
        // Six leaves are enough for three ropes, so a lack of leaves cannot be what stops the
        // second press.
        _host.IsGiven("8:Leaf:6");
        OpenAt("Crafting.Tab.Decorative", "Rope");

        _host.Press("Crafting.Craft");
        _host.WaitUntil("the rope arrives", () => Carried("Rope") == 1);
        // Falls within the two seconds of rest and must have no effect.
        _host.Press("Crafting.Craft");
        _world.StepSeconds(1);
        Assert.Equal(1, Carried("Rope"));

        // Together with the second before it, 2.2 seconds have passed, just over the rest.
        _world.StepSeconds(1.2);
        _host.Press("Crafting.Craft");
        _host.WaitUntil("the second rope arrives", () => Carried("Rope") == 2);
    }

    [Fact]
    public void A_refusal_says_why_and_what_is_missing_is_said_before_asking()
    {
        _host.IsGiven("8:Beam:2 9:Plastic:1 10:Nail:1");
        OpenAt("Crafting.Tab.Vovu", "WoodFoundation");

        _host.Press("Crafting.Craft");

        // The panel joins two texts and shows them in capitals, so the expected line is built the
        // same way.
        var required = $"{_host.Words("Recipe.Required")} {_host.Words("Sawmill.Name")}".ToUpperInvariant();
        _host.WaitUntil("the requirement is named", () => Details.BlockText == required);
        // The line of several texts follows a switch of language at once, as a key's text does.
        _host.Host.Run(() => LocalizationService.Instance.SetLanguage(1));
        var russian = $"{_host.Words("Recipe.Required")} {_host.Words("Sawmill.Name")}".ToUpperInvariant();
        // Makes sure that the two languages really differ; otherwise the next check would pass
        // without any change of the label.
        Assert.NotEqual(required, russian);
        Assert.Equal(russian, _host.Host.Run(() => Details.BlockText));
        // Back to the first language before the next recipe is opened.
        _host.Host.Run(() => LocalizationService.Instance.SetLanguage(0));
        // While a requirement is unmet, the panel shows its text in place of both forms of the
        // craft button.
        Assert.False(
            _host.Host.Run(() => Details.Craft.IsCraftEnabledShown || Details.Craft.IsCraftDisabledShown)
        );

        OpenAt("Crafting.Tab.Vovu", "Pillar");
        // Here only materials are missing: the button is shown as disabled, yet pressing it still
        // works and names the lack.
        Assert.True(_host.Host.Run(() => Details.Craft.IsCraftDisabledShown));
        _host.Press("Crafting.Craft");
        _host.WaitUntil("the lack is told", () => Details.Hint == "Popups.ItemsPurchase.Header");
    }

    [Theory]
    [InlineData("Rope", false)]
    [InlineData("Axe", true)]
    public void The_video_button_shows_only_for_a_recipe_that_videos_pay_for(string recipe, bool isShown)
    {
        _host.User.Press(GameKey.Crafting);
        _host.WaitToSee<CraftRecipesView>();
        _host.Press("Crafting.Tab.Decorative");
        _host.WaitToRead($"{recipe}.Name");
        _host.Press($"{recipe}.Name");
        // A button that stays hidden gives nothing to wait for, so a fixed pause comes before the
        // check in both cases.
        _world.StepSeconds(0.5);

        Assert.Equal(isShown, _host.Host.Run(() => Details.Craft.IsVideoShown));
        Assert.False(_host.Host.Run(() => Details.Craft.IsVideoWaiting));
    }

    [Fact]
    public void A_video_craft_without_room_says_so_once_and_leaves_the_videos_counted()
    {
        var stones = Shared.Content.GameContent.Shipped.Get<Shared.Items.ItemTable>()["Stone"].StackSize;
        // Range(8, 10) gives cells 8 to 17. Each gets a full stack of stone, so none of them can
        // take an axe.
        _host.IsGiven(string.Join(' ', Enumerable.Range(8, 10).Select(cell => $"{cell}:Stone:{stones}")));
        var server = _host.OnServer;
        // The watched video is stored on the server before the recipe is opened, so no video has
        // to be played. The key is made from the player and the recipe.
        _world.Server.Store.Save(
            new Server.Crafting.CraftVideos
            {
                Scope = server.Room.Info.Uid,
                Key = Server.Crafting.CraftVideos.KeyOf(server, "Axe"),
                Watched = 1,
            }
        );
        var crafts = 0;
        // Counts the server's replies to crafts paid by videos. It is set up before the recipe
        // opens, because opening it is enough to start the craft.
        using var counting = _host.Host.Run(() =>
            _host.Get<IGameServerClient>().Listen(CraftingCommands.CraftByVideos.Reply, _ => crafts++)
        );

        OpenAt("Crafting.Tab.Decorative", "Axe");
        // Leaves time for a repeated attempt to show itself; the count must still be one.
        _world.StepSeconds(3);

        Assert.Equal(1, crafts);
        Assert.Equal("Inventory.Full", _host.Host.Run(() => Details.Hint));
        Assert.Equal(0, Carried("Axe"));
        // Taking the errors also clears the expected one from the host's record. The text is the
        // Russian for a full inventory.
        Assert.Contains(_host.Host.TakeErrors(), error => error.Contains("ИНВЕНТАРЬ ПЕРЕПОЛНЕН"));
    }

    [Fact]
    public void The_badge_counts_new_craftable_recipes_until_their_tab_is_opened_and_the_store_keeps_them_seen()
    {
        int Badge() => _host.Host.Run(() => Scene.Find<CraftCounter>()!.Shown);
        _host.IsGiven("8:Leaf:6");

        _host.User.Press(GameKey.Crafting);
        _host.WaitToSee<CraftRecipesView>();
        // The six leaves make two recipes craftable, the rope and the straw hat.
        Assert.Equal(2, Badge());
        _host.Press("Crafting.Tab.Decorative");
        _host.WaitUntil("the rope and the hat are seen", () => Badge() == 0);

        var seen = _host.Host.Run(() =>
        {
            // A fresh saver reads from the data service, so this proves what was stored and not
            // what the running counter remembers. The axe was not craftable and so remains unseen.
            var saver = new CraftCounterSaver(_host.Get<Game.Foundation.Store.IDataService>());
            saver.Load();
            return saver;
        });
        Assert.True(seen.IsAlreadySee("Rope") && seen.IsAlreadySee("StrawHat") && !seen.IsAlreadySee("Axe"));
    }

    /// <summary>A row clicked is in view already: the list must not slide it away before the next click.</summary>
    [Fact]
    public void Clicked_rows_stay_under_the_pointer_and_a_second_click_there_chooses_the_same_recipe()
    {
        _host.User.Press(GameKey.Crafting);
        _host.WaitToSee<CraftRecipesView>();
        _host.Press("Crafting.Tab.Decorative");
        _world.StepSeconds(0.6);
        var view = _host.Get<CraftRecipesView>();
        // Scrolls a little way down, so that the rows on show need not start at the top of the
        // list.
        _host.User.Scroll(_host.Host.Run(() => view.Slots[0]), -2);
        // An active slot can still lie outside the visible part of the list, so only those that
        // the user can see are kept.
        var shown = _host
            .Host.Run(() => view.Slots.Where(slot => slot.Object.IsActiveInHierarchy).ToList())
            .FindAll(slot => _host.User.Sees(slot));
        // With four rows the indexes 1, ^2 and 0 are three different rows: 1, 2 and 0. With three
        // rows, 1 and ^2 would be the same.
        Assert.True(shown.Count > 3, "Too few rows show to tell.");

        // Gives the middle of a row in screen pixels, read afresh each time, so that any sliding
        // shows as a changed value.
        Vector2 Centre(Widget row) =>
            _host.Host.Run(() =>
                ((RectTransform)row.Transform).LocalToScreen(((RectTransform)row.Transform).Rect.Centre)
            );
        string? Chosen() => _host.Host.Run(() => _host.Get<CraftInfoController>().Recipe?.Uid);
        foreach (var row in new[] { shown[1], shown[^2], shown[0] })
        {
            var pixel = Centre(row);
            // Clicks a fixed pixel, not the row: if the list slid, the second click would land on
            // another row and choose another recipe.
            _host.User.Click(pixel);
            _world.StepSeconds(1);
            var chosen = Chosen();
            Assert.NotNull(chosen);
            Assert.Equal(pixel, Centre(row));

            _host.User.Click(pixel);
            _world.StepSeconds(1);
            Assert.Equal(chosen, Chosen());
        }
    }

    [Fact]
    public void A_request_for_a_recipe_opens_its_group_and_the_close_button_forgets_it()
    {
        List<SignalReset> resets = [];
        // Subscribed before the window opens, so that the reset fired on closing is caught.
        _host.Host.Run(() => _host.Get<SignalBus>().Subscribe<SignalReset>(resets.Add));
        // The signal names both the recipe and its group; no tab is pressed, so the window has to
        // switch to the group by itself.
        _host.Host.Run(() =>
            _host
                .Get<SignalBus>()
                .Fire(new SignalOpenCraftingWindow(new CraftOpenValue("StartBackpack", "Decorative")))
        );

        _host.WaitUntil(
            "the rucksack is shown",
            () => _host.Get<CraftInfoController>().Recipe?.Uid == "StartBackpack"
        );
        Assert.Equal("Decorative", _host.Host.Run(() => _host.Get<CraftRecipesController>().Type));
        _host.User.Press(Key.Escape);
        _host.WaitUntil("the window has closed", () => !_host.Sees<CraftRecipesView>());
        Assert.Contains(new SignalReset(nameof(CraftingMainController)), resets);

        _host.User.Press(GameKey.Crafting);
        _host.WaitToSee<CraftRecipesView>();
        _world.StepSeconds(0.3);
        // Opened again by its key, with no request this time, the window still shows the last
        // group and recipe.
        Assert.Equal("Decorative", _host.Host.Run(() => _host.Get<CraftRecipesController>().Type));
        Assert.Equal("StartBackpack", _host.Host.Run(() => _host.Get<CraftInfoController>().Recipe?.Uid));
    }

    [Fact]
    public void Videos_that_pay_for_a_recipe_bring_its_product_in_a_popup()
    {
        var server = _host.OnServer;
        // One watched video is already on record for the axe, which is its full price here:
        // opening the recipe brings the product without a press of Craft.
        _world.Server.Store.Save(
            new Server.Crafting.CraftVideos
            {
                Scope = server.Room.Info.Uid,
                Key = Server.Crafting.CraftVideos.KeyOf(server, "Axe"),
                Watched = 1,
            }
        );

        OpenAt("Crafting.Tab.Decorative", "Axe");

        var popup = _host.WaitToSee<CraftResultView>();
        Assert.Equal("Axe", _host.Host.Run(() => popup.ItemSlot.GetItem()?.GetUid()));
        _host.WaitUntil("the axe is carried", () => Carried("Axe") == 1);
        _host.Press("Button.Ok");
        _host.WaitUntil("the popup has gone", () => !_host.Sees<CraftResultView>());
        // Closing the popup returns to the crafting window and does not close that too.
        Assert.True(_host.Sees<CraftInfoView>());
    }

    [Fact]
    public void The_craft_key_while_the_window_shows_leaves_one_press_of_escape_to_close_it()
    {
        _host.User.Press(GameKey.Crafting);
        _host.WaitToSee<CraftRecipesView>();
        _host.User.Press(GameKey.Crafting);
        // Nothing is checked between the two presses. What counts is that a single Escape then
        // ends with the window gone and the HUD back.
        _world.StepSeconds(0.5);

        _host.User.Press(Key.Escape);

        _host.WaitUntil("the window has closed", () => !_host.Sees<CraftRecipesView>());
        Assert.True(_host.Sees<PlayerControlView>());
    }
}
