/*
 * Checks the crafting window's recipe panel and its strip of skins. For the panel, Recipe builds a
 * rope recipe with linked ingredients, and Shown places the panel, gives it listeners, texts,
 * recipe and backpack in that order, then steps the host so that the tests can read slots and
 * buttons. The strip tests fill a SkinViewInCraft directly and follow its locks, its glides and
 * the entry it reports as centred. Entries count the looks from 0 and leave out the empty cell at
 * each end.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Services.Databases;
using Tessmoor.Game.Tests.Items.Model;
using Tessmoor.Game.Tests.Ui.Widgets.Cells;
using Tessmoor.Game.Ui.Crafting;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Theme;
using Tessmoor.Game.Ui.Widgets.Atlases;
using Tessmoor.Game.Ui.Widgets.Lists;
using Tessmoor.Shared.Effects;

namespace Tessmoor.Game.Tests.Ui.Crafting;

public sealed class RecipePanelTests : DeskTest
{
    /// <summary>
    /// Made by hand and linked by Recipe itself, while other ingredients are looked up in the test
    /// database.
    /// </summary>
    static readonly ItemVo Dublon = new() { Uid = "Dublon", Icon = "Kit" };

    /// <summary>
    /// Registered in the constructor so that it is in the container before a test places its panel.
    /// </summary>
    public RecipePanelTests() => Di.Instance(new EffectsData(GameContent.Shipped.Get<EffectTable>()));

    /// <summary>
    /// The product is Rope in every recipe; a test varies only its amount, the price in videos and
    /// the ingredients. Each ingredient must be linked to its item, and a name missing from the
    /// test database throws here.
    /// </summary>
    static RecipeVo Recipe(int amount, int adsCount = 0, params (string Item, int Amount)[] ingredients)
    {
        var result = new Ingredient("Rope", amount);
        result.Link(TestItems.Database.All["Rope"]);
        return new()
        {
            Uid = "Rope",
            Result = result,
            AdsCount = adsCount,
            Ingredients =
            [
                .. ingredients.Select(part =>
                {
                    var ingredient = new Ingredient(part.Item, part.Amount);
                    ingredient.Link(part.Item == "Dublon" ? Dublon : TestItems.Database.All[part.Item]);
                    return ingredient;
                }),
            ],
        };
    }

    /// <summary>
    /// The cells text describes the backpack, such as "Plank:2" for two planks or "-" for an empty
    /// one. SetCraft comes after Set because it weighs that backpack against the recipe already
    /// given.
    /// </summary>
    UICraftShowRecipePanel Shown(
        RecipeVo recipe,
        string cells,
        bool isFree = false,
        bool isVideoEnabled = true
    )
    {
        var panel = Place(Widget.New<UICraftShowRecipePanel>);
        panel.Listen(() => { }, () => { }, () => { }, Di.Resolve<ILocalizationProvider>(), isVideoEnabled);
        panel.Set("rope", "twisted leaves", recipe);
        panel.SetCraft(new StackContainer(TestItems.StorageOf(cells), TestItems.Database), isFree);
        Host.Step(2);
        return panel;
    }

    [Theory]
    [InlineData(1, "")]
    [InlineData(4, "4")]
    public void The_product_shows_its_count_only_when_more_than_one_is_made(int amount, string count)
    {
        var panel = Shown(Recipe(amount), "-");

        Assert.Equal(count, string.Concat(TextsOf(panel.ResultSlot)));
        Assert.Equal("rope", panel.Header);
    }

    [Fact]
    public void A_price_in_dublons_is_no_ingredient_slot_and_what_is_short_is_counted_in_red()
    {
        var panel = Shown(Recipe(1, 0, ("Plank", 3), ("Dublon", 5)), "Plank:2");

        // Two ingredients fill only one of the four slots, since the price in dublons gets none.
        // The 2 is red because 3 planks are wanted, and the shortage also disables the craft.
        Assert.Equal([true, false, false, false], panel.Craft.Slots.Select(slot => slot.Object.IsActiveSelf));
        Assert.StartsWith("<color=#ff0000>2</color>", string.Concat(TextsOf(panel.Craft.Slots[0])));
        Assert.Equal((false, true), (panel.Craft.IsCraftEnabledShown, panel.Craft.IsCraftDisabledShown));
    }

    /// <summary>
    /// The second row meets all three conditions; each other row breaks one: no price in videos,
    /// videos not allowed, nothing missing.
    /// </summary>
    [Theory]
    [InlineData(0, true, "Plank:1", false)]
    [InlineData(2, true, "Plank:1", true)]
    [InlineData(2, false, "Plank:1", false)]
    [InlineData(2, true, "Plank:3", false)]
    public void The_video_button_wants_something_missing_a_price_in_videos_and_videos_allowed(
        int adsCount,
        bool isVideoEnabled,
        string cells,
        bool isShown
    )
    {
        var panel = Shown(Recipe(1, adsCount, ("Plank", 3)), cells, isVideoEnabled: isVideoEnabled);

        Assert.Equal(isShown, panel.Craft.IsVideoShown);
    }

    [Fact]
    public void A_free_craft_hides_the_ingredients_and_offers_the_craft_with_an_empty_backpack()
    {
        var panel = Shown(Recipe(1, 0, ("Plank", 3)), "-", isFree: true);

        Assert.False(panel.Craft.IsHeaderShown);
        Assert.All(panel.Craft.Slots, slot => Assert.False(slot.Object.IsActiveSelf));
        Assert.Equal((true, false), (panel.Craft.IsCraftEnabledShown, panel.Craft.IsCraftDisabledShown));
    }

    [Fact]
    public void A_refused_requirement_is_told_in_capitals_in_place_of_the_craft_buttons()
    {
        // The backpack holds all that is needed, so the missing buttons below can only come from
        // the refusal, not from a shortage.
        var panel = Shown(Recipe(1, 0, ("Plank", 3)), "Plank:3");

        panel.SetBlockText("First build: Sawmill", true);
        // An empty description leaves the fake part hidden.
        panel.SetFakeDescription("");

        Assert.Equal("FIRST BUILD: SAWMILL", panel.BlockText);
        Assert.Equal((false, false), (panel.Craft.IsCraftEnabledShown, panel.Craft.IsCraftDisabledShown));
        Assert.True(panel.Craft.Slots[0].Object.IsActiveSelf);
        Assert.False(panel.IsFakeShown);
    }

    [Fact]
    public void A_strip_of_three_skins_has_the_plain_look_an_empty_cell_at_each_end_and_locks_what_is_not_owned()
    {
        var strip = Place(Widget.New<SkinViewInCraft>);
        var look = new SpriteColor(Color.White, Sprites.Named(Glyphs.Hammer));

        strip.CreateCells([look, look, look, look], _ => { });
        // The flags cover the three skins and skip the plain look. Skin 1 is not owned and lies in
        // cell 3, after the empty cell, the plain look and skin 0.
        strip.SetPurchasedState([true, false, true]);

        Assert.Equal((6, 1230f), (strip.CellCount, strip.ContentWidth));
        Assert.Equal(
            [false, false, false, true, false, false],
            strip.Object.GetAllInChildren<SkinCellInCraft>().Select(cell => cell.IsLocked)
        );
    }

    [Fact]
    public void The_strip_glides_to_a_chosen_look_and_a_released_drag_settles_on_the_look_nearest_the_middle()
    {
        var strip = Place(Widget.New<SkinViewInCraft>);
        var look = new SpriteColor(Color.White, Sprites.Named(Glyphs.Hammer));
        List<int> centred = [];
        strip.CreateCells([look, look, look, look, look, look], centred.Add);
        strip.ShowRightLeftButtons(true, true);
        Host.Step(2);

        strip.Select(4);
        Host.Step();
        // The choice is reported when the glide ends, not when it begins.
        Assert.Empty(centred);
        Host.StepSeconds(ScrollToObject2.GlideSeconds + 0.1);
        Assert.Equal([4], centred);
        Assert.Equal(0, OffMiddle(strip, 4), 1);

        // Dragging to the right brings earlier looks to the middle, so from look 4 the strip must
        // settle somewhere in 0 to 3. Which one is left open. The drag also hides both arrows.
        User.DragBy(strip.Scroller, new Vector2(250, 0));
        Assert.False(strip.IsRightShown || strip.IsLeftShown);
        Host.StepSeconds(ScrollToObject2.GlideSeconds + 0.1);
        Assert.Equal(2, centred.Count);
        Assert.InRange(centred[1], 0, 3);
        Assert.Equal(0, OffMiddle(strip, centred[1]), 1);

        // The empty cell at the end gives way to the last look.

        strip.Select(6);
        // Entry 6 is one past the last look, 5. Time is given for two glides, one onto the empty
        // cell and one back.
        Host.StepSeconds(2 * ScrollToObject2.GlideSeconds + 0.2);
        Assert.Equal(5, centred[^1]);
        Assert.Equal(0, OffMiddle(strip, 5), 1);
    }

    /// <summary>How far across the look's cell lies from the middle of the strip's window.</summary>
    static float OffMiddle(SkinViewInCraft strip, int entry)
    {
        // The empty cell at the start takes index 0, so look 4 is found at index 5.
        var cell = strip.Object.GetAllInChildren<SkinCellInCraft>()[entry + 1].Rect;
        var window = strip.Object.GetInChildren<Mask>()!.Rect;
        // Signed: above zero the cell lies to the right of the middle.
        return ScrollToObject2.GetWidgetWorldPoint(cell).X - ScrollToObject2.GetWidgetWorldPoint(window).X;
    }
}
