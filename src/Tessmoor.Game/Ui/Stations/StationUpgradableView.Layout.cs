using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Ui.Stations;

public sealed partial class StationUpgradableView
{
    const string FullNote = "Full";

    static readonly AnimatorLayer Warning = Cues.Flash(FullNote, ShowFull, "Shown");

    readonly UIBonfireProgressSlot[] _slotWidgets = new UIBonfireProgressSlot[StationVo.MaxSlots];
    readonly Animator[] _inventoryFullHints = new Animator[StationVo.MaxSlots];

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
}
