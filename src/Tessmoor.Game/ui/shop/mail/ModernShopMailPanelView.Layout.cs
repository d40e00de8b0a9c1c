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
    protected override Element Compose()
    {
        UIUpgradableResultSlot slot;
        Label labelName;
        Label labelDate;
        Label labelDesc;
        Label inventoryFullText;
        UISimpleButton buttonTake;
        var root = ListRow(
            slot = New<UIUpgradableResultSlot>().Sized(Sizes.Cell),
            Column(
                    labelName = Subheading(),
                    labelDesc = Caption().Wrapping(),
                    labelDate = Caption().Verbatim()
                )
                .Gap(Gaps.Tiny)
                .Grow(),
            inventoryFullText = Caption("Mail.InventoryFull").Tinted(Tints.Danger).Hidden(),
            buttonTake = MainButton("Mail.Take", Glyphs.Backpack)
        );
        _parts = new(slot, labelName, labelDate, labelDesc, inventoryFullText, buttonTake);
        return root;
    }
}
