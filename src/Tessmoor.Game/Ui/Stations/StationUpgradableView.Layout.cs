/*
 * Builds the station window's element tree and keeps the widgets that the view changes later.
 * Compose fills the slot array while it makes the row of slots and stores the other widgets in one
 * record at its end, so neither is usable before it has run.
 */
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Ui.Stations;

public sealed partial class StationUpgradableView
{
    /// <summary>
    /// An entry is null until SlotColumn fills it, and its index is the slot number that callbacks
    /// report.
    /// </summary>
    readonly UIBonfireProgressSlot[] _slotWidgets = new UIBonfireProgressSlot[StationVo.MaxSlots];

    sealed record Parts(
        Label HeaderLabel,
        Label Level,
        UIUpgradableDisplay UpgradeDisplay,
        UIUpgradableResultDisplay ResultDisplay,
        UIDragContainerDisplay Output,
        ColumnLayout ChooseRecipe
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    protected override Element Compose()
    {
        Label headerLabel;
        Label level;
        UIUpgradableDisplay upgradeDisplay;
        UIUpgradableResultDisplay resultDisplay;
        UIDragContainerDisplay output;
        ColumnLayout chooseRecipe;
        // The result display starts hidden and shares a stack with the choose-recipe text, since
        // ShowChooseRecipe and SetRecipe switch one off as they switch the other on.
        var root = Overlay(
            Raised(
                    Panel(
                        Row(
                            Icon(Glyphs.Hammer).Tinted(Tints.Gold),
                            headerLabel = Title().Localized(null, TextCase.Upper).Grow(),
                            level = Caption().Hidden()
                        ),
                        upgradeDisplay = New<UIUpgradableDisplay>().Hidden(),
                        Row([.. Enumerable.Range(0, StationVo.MaxSlots).Select(SlotColumn)]).Gap(Gaps.Medium),
                        output = Area().Hidden().With<UIDragContainerDisplay>(),
                        Stack(
                            resultDisplay = New<UIUpgradableResultDisplay>().Hidden(),
                            chooseRecipe = Well(Paragraph("Station.ChooseRecipe")).High(Sizes.Cell * 2)
                        )
                    )
                )
                .At(Anchor.Centre, Sizes.Sidebar / 2, 0)
        );
        _parts = new(headerLabel, level, upgradeDisplay, resultDisplay, output, chooseRecipe);
        return root;
    }

    /// <summary>
    /// The assignment yields the widget itself, so one expression stores it under its index and
    /// hands it to the row.
    /// </summary>
    UIBonfireProgressSlot SlotColumn(int index) => _slotWidgets[index] = Widget.New<UIBonfireProgressSlot>();
}
