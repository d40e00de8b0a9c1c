/*
 * Composes the station window: header, upgrade display, a row of slot columns, the product cells,
 * and a stack that holds the recipe display and the prompt to choose one. SlotColumn runs once for
 * each index and fills both slot arrays, which the rest of the class reads by slot number. The
 * fields are null until Compose has run.
 */
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Ui.Stations;

public sealed partial class StationUpgradableView
{
    /// <summary>
    /// Ties the pill in each slot column to the flash that animates it; both must use the same
    /// name.
    /// </summary>
    const string FullNote = "Full";

    static readonly AnimatorLayer Warning = Cues.Flash(FullNote, ShowFull, "Shown");

    /// <summary>
    /// Sized by StationVo.MaxSlots, as is the row of columns, so each index from 0 up has a widget
    /// after composing.
    /// </summary>
    readonly UIBonfireProgressSlot[] _slotWidgets = new UIBonfireProgressSlot[StationVo.MaxSlots];
    readonly Animator[] _inventoryFullHints = new Animator[StationVo.MaxSlots];
    Label _headerLabel = null!;
    Label _level = null!;
    UIUpgradableDisplay _upgradeDisplay = null!;
    /// <summary>
    /// Starts hidden over the prompt in the same stack, so an opened window asks for a recipe until
    /// one is drawn.
    /// </summary>
    UIUpgradableResultDisplay _resultDisplay = null!;
    UIDragContainerDisplay _output = null!;
    ColumnLayout _choiseRecipe = null!;

    protected override Element Compose() =>
        Overlay(
            Raised(
                    Panel(
                        Row(
                            Icon(Glyphs.Hammer).Tinted(Tints.Gold),
                            _headerLabel = Title().Localized(null, TextCase.Upper).Grow(),
                            _level = Caption().Hidden()
                        ),
                        _upgradeDisplay = New<UIUpgradableDisplay>().Hidden(),
                        Row([.. Enumerable.Range(0, StationVo.MaxSlots).Select(SlotColumn)]).Gap(Gaps.Medium),
                        _output = Area().Hidden().With<UIDragContainerDisplay>(),
                        Stack(_resultDisplay = New<UIUpgradableResultDisplay>().Hidden(), ChooseRecipe())
                    )
                )
                .At(Anchor.Centre, Sizes.Sidebar / 2, 0)
        );

    // The warning that the backpack is full lies over its slot, and takes no line of its own: so the window keeps
    // clear of the HUD's lines along the top and the bottom of the screen.
    StackLayout SlotColumn(int index) =>
        Stack(
            _slotWidgets[index] = Widget.New<UIBonfireProgressSlot>(),
            _inventoryFullHints[index] = Area(
                    Pill(Caption("Slot.Full").Aligned(Anchor.Centre)).Cued(FullNote).Fill()
                )
                .High(Sizes.SmallControl)
                .Untouchable()
                .With(Cues.Playing(Warning))
        );

    /// <summary>
    /// Kept in a field because the view switches this prompt and the recipe display in turn.
    /// </summary>
    ColumnLayout ChooseRecipe() =>
        _choiseRecipe = Well(Paragraph("Station.ChooseRecipe")).High(Sizes.Cell * 2);
}
