using Tessmoor.Game.Ui.Widgets.Slots;

namespace Tessmoor.Game.Ui.Shop.Mail;

public sealed partial class ModernShopMailPanelView
{
    protected override Element Compose()
    {
        var letters = Column().Gap(Gaps.Small);
        _cellContainer = letters.Rect;
        return FullWindow(
            Header(
                Heading("Mail.Header"),
                Spacer(),
                (_dropDownList = DropDown()).Wide(Sizes.Field),
                _closeButton = CloseButton()
            ),
            // An empty mailbox keeps its panel, with the word that it is empty in the middle.
            Stack(
                    _list = ScrollList(letters).Fill(),
                    _noMailPanel = Paragraph("Mail.Empty").Hidden().At(Anchor.Centre)
                )
                .Grow()
        );
    }
}

public sealed partial class MailCell
{
    protected override Element Compose() =>
        ListRow(
            _slot = New<UIUpgradableResultSlot>().Sized(Sizes.Cell),
            Column(
                    _labelName = Subheading(),
                    _labelDesc = Caption().Wrapping(),
                    _labelDate = Caption().Verbatim()
                )
                .Gap(Gaps.Tiny)
                .Grow(),
            _inventoryFullText = Caption("Mail.InventoryFull").Tinted(Tints.Danger).Hidden(),
            _buttonTake = MainButton("Mail.Take", Glyphs.Backpack)
        );
}
