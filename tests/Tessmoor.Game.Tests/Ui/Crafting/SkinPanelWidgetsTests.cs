/*
 * Checks the small widgets of the skin panel one at a time: the skin list with its empty end cells
 * and locks, the cell that tells a click from a drag, the pieces that only display what they are
 * given, and the strip that reports flicks. Each test places its widget on the desk, steps the
 * host so that it is laid out, then either calls its setters or moves the pointer as a player
 * would. Pointer tests depend on distances, so the moves in their rows are exact.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Tests.Ui.Widgets.Cells;
using Tessmoor.Game.Ui.Crafting.SkinPanel;
using Tessmoor.Game.Ui.Theme;
using Tessmoor.Game.Ui.Widgets.Atlases;
using Tessmoor.Game.Ui.Widgets.Lists;
using static Tessmoor.Game.Ui.Theme.Vocabulary;

namespace Tessmoor.Game.Tests.Ui.Crafting;

public sealed class SkinPanelWidgetsTests : DeskTest
{
    [Fact]
    public void Three_skins_lie_between_two_empty_cells_at_each_end_and_those_not_bought_are_locked_until_bought()
    {
        var view = Place(Widget.New<BeautifulBuildSkinView>);
        var look = new SpriteColor(Color.White, Sprites.Named(Glyphs.Hammer));

        // The flags say which skins are bought. Two empty cells on either side make 3 + 4 = 7, and
        // skins 1 and 2 lie in cells 3 and 4, the locked ones.
        view.CreateCells([look, look, look], [true, false, false]);
        Host.Step(2);
        Assert.Equal((7, 714f), (view.Cells.Count, view.ContentWidth));
        Assert.Equal([true, true, false, false, false, true, true], view.Cells.Select(cell => cell.IsDummy));
        Assert.Equal(
            [false, false, false, true, true, false, false],
            view.Cells.Select(cell => cell.IsLocked)
        );

        // Takes the skin's index, not the cell's: skin 1 is cell 1 + 2.
        view.SetSkinBought(1);
        Assert.False(view.Cells[3].IsLocked);

        // A null list empties the view, and the host is stepped once before the cells are counted.
        view.CreateCells(null, []);
        Host.Step();
        Assert.Empty(view.Object.GetAllInChildren<BeautifulBuildSkinCell>());
    }

    /// <summary>
    /// Each pair of rows sits on either side of a limit: 3 to the right still clicks and 4 does
    /// not, 6 up still clicks and 7 does not.
    /// </summary>
    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(4, 0, false)]
    [InlineData(0, 6, true)]
    [InlineData(0, 7, false)]
    public void A_cell_of_the_dragged_list_clicks_only_when_released_right_where_it_was_pressed(
        float right,
        float up,
        bool clicks
    )
    {
        // Fixes the screen size first, so that the distances in the rows are measured against the
        // same screen on each run.
        Host.Run(() => Screen.Resize(1080, 1920));
        Host.Step();
        var cell = Place(() => Widget.New<BeautifulBuildCell>().Sized(Sizes.Cell));
        var clicked = false;
        cell.Listen(() => clicked = true);
        Host.Step(2);

        User.DragBy(cell, new Vector2(right, up));

        Assert.Equal(clicks, clicked);
    }

    [Fact]
    public void The_small_pieces_show_what_they_are_told()
    {
        var resource = Place(Widget.New<BeautifulBuildRes>);
        resource.Set("Plank", 12, isEnough: false);
        Assert.Equal(("12", BeautifulBuildRes.NotEnoughColor), (resource.Quantity, resource.QuantityColor));
        // The colour follows the flag alone: 12 counted as too few, and 3 counts as enough.
        resource.Set("Plank", 3, isEnough: true);
        Assert.Equal(BeautifulBuildRes.EnoughColor, resource.QuantityColor);

        var cell = Place(Widget.New<BeautifulBuildCell>);
        cell.SetEnable(false);
        Assert.NotEqual(Color.White, cell.IconColor);
        cell.SetEnable(true);
        cell.EnableSkinOnBoard(true);
        Assert.Equal((Color.White, true), (cell.IconColor, cell.IsSkinOnBoardShown));
        cell.SetDummy();
        // An empty cell stays clear even when it is enabled afterwards, so the order of these two
        // calls matters.
        cell.SetEnable(true);
        Assert.Equal(Color.Clear, cell.IconColor);

        var banner = Place(Widget.New<BeautifulBuildPanelBadRecipe>);
        banner.Show("Needs a sawmill");
        Assert.Equal(("NEEDS A SAWMILL", true), (banner.Text, banner.Object.IsActiveSelf));
        banner.Hide();
        Assert.False(banner.Object.IsActiveSelf);

        var tab = Place(Widget.New<BeautifulBuildTab>);
        tab.Select(true);
        Assert.True(tab.IsSelected);
        tab.Select(false);
        Assert.False(tab.IsSelected);

        var views = Host.Run(() =>
            new[] { new SceneObject("A"), new SceneObject("B"), new SceneObject("C") }
        );
        var selector = Host.Run(() => new SceneObject("Selector").Add(new CenterSelector(views)));
        // Counts from 0: the chosen object is active and the others are switched off.
        selector.Set(1);
        Assert.Equal([false, true, false], views.Select(view => view.IsActiveSelf));
    }

    /// <summary>
    /// The end of the drag is always reported first, and a flick may follow. With 8 up, 5 to the
    /// right still counts as a flick and 15 to the right does not; 20 to the left with 9 up does.
    /// </summary>
    [Theory]
    [InlineData(5, 8, "end up")]
    [InlineData(5, -8, "end down")]
    [InlineData(15, 8, "end")]
    [InlineData(-20, 9, "end up")]
    public void A_drag_that_ends_in_a_flick_up_or_down_says_so(float x, float y, string heard)
    {
        var strip = Place(() =>
        {
            // Far wider than the 400 of the strip, so there is something to scroll.
            var cells = Row(Decoration("cell").Sized(2000, Sizes.Cell)).Gap(0);
            return Vocabulary
                .ScrollStrip(
                    cells,
                    () =>
                        new MyScrollRect
                        {
                            Content = cells.Rect,
                            Horizontal = true,
                            Vertical = false,
                        }
                )
                .Sized(400, Sizes.Cell + 20);
        });
        List<string> said = [];
        strip.ListenEndDrag(() => said.Add("end"));
        strip.ListenDragUp(() => said.Add("up"));
        strip.ListenDragDown(() => said.Add("down"));
        Host.Step(2);

        var from = Host.Run(() => strip.Rect.LocalToScreen(strip.Rect.Rect.Centre));
        User.MoveTo(from);
        User.Hold();
        // This long move starts the drag; the flick is the short one after it.
        User.MoveTo(from - new Vector2(60, 0));
        // The last move and the release are both handed over before a single step, so the strip
        // sees them together and judges the flick by x and y alone.
        Host.Input.MoveMouse(from - new Vector2(60, 0) + new Vector2(x, y));
        Host.Input.SetButton(MouseButton.Left, down: false);
        Host.Step();

        Assert.Equal(heard, string.Join(" ", said));
    }
}
