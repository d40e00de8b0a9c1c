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
    readonly UIUpgradableResultSlot[] _input = new UIUpgradableResultSlot[2];
    Label _headerLabel = null!;
    Label _level = null!;
    Label _duration = null!;
    UISimpleButton _back = null!;
    UISimpleButton _cook = null!;
    UIUpgradableResultSlot _product = null!;
    UIDragContainerDisplay _output = null!;
    ColumnLayout _resultPanel = null!;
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
                        Row([.. Enumerable.Range(0, StationVo.MaxSlots).Select(SlotColumn)]).Gap(Gaps.Medium),
                        _output = Area().Hidden().With<UIDragContainerDisplay>(),
                        Stack(RecipePanel(), ChooseRecipe())
                    )
                )
                .At(Anchor.Centre, Sizes.Sidebar / 2, 0)
        );

    ColumnLayout SlotColumn(int index) =>
        Column(
            _slotWidgets[index] = Widget.New<UIBonfireProgressSlot>(),
            _inventoryFullHints[index] = Area(
                    Pill(Caption("Slot.Full").Aligned(Anchor.Centre)).Cued(FullNote).Fill()
                )
                .High(Sizes.SmallControl)
                .Untouchable()
                .With(Cues.Playing(Warning))
        );

    ColumnLayout RecipePanel() =>
        _resultPanel = Well(
                Row(
                        _input[0] = Widget.New<UIUpgradableResultSlot>(),
                        _input[1] = Widget.New<UIUpgradableResultSlot>(),
                        Icon(Glyphs.Right, Sizes.LargeIcon).Tinted(Tints.Teal),
                        _product = Widget.New<UIUpgradableResultSlot>(),
                        Spacer(),
                        Column(
                            Icon(Glyphs.Clock).Tinted(Tints.Gold),
                            _duration = Text().Aligned(Anchor.Centre)
                        )
                    )
                    .Gap(Gaps.Medium),
                Row(
                        _back = IconButton(Glyphs.Back).Named("Back"),
                        _cook = Face(ButtonStyle.Main, ButtonText().Localized("Buttons.Make", TextCase.Upper))
                            .With<UISimpleButton>()
                            .Grow()
                    )
                    .Gap(Gaps.Medium)
            )
            .Hidden();

    ColumnLayout ChooseRecipe() =>
        _choiseRecipe = Well(Paragraph("Station.ChooseRecipe")).High(Sizes.Cell * 2);
}
