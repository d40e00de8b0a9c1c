/*
 * Builds the element trees of the mail panel and of a single letter's cell. Each Compose catches
 * the elements that change later in locals while the tree is put together, then stores them in
 * _parts. The Part property reads them from there, so filling, listening and hiding all rely on
 * Compose having run.
 */
using Tessmoor.Game.Ui.Widgets.Slots;

namespace Tessmoor.Game.Ui.Shop.Mail;

public sealed partial class ModernShopMailPanelView
{
    protected override Element Compose()
    {
        UISimpleButton closeButton;
        Element noMailPanel;
        Element list;
        RectTransform cellContainer;
        DropDown dropDownList;
        var letters = Column().Gap(Gaps.Small);
        // Cells that SetMail instantiates go into this column, inside the scroll list, so they
        // scroll with it.
        cellContainer = letters.Rect;
        var root = FullWindow(
            Header(
                Heading("Mail.Header"),
                Spacer(),
                (dropDownList = DropDown()).Wide(Sizes.Field),
                closeButton = CloseButton()
            ),
            // An empty mailbox keeps its panel, with the word that it is empty in the middle.
            Stack(
                    list = ScrollList(letters).Fill(),
                    noMailPanel = Paragraph("Mail.Empty").Hidden().At(Anchor.Centre)
                )
                .Grow()
        );
        _parts = new(closeButton, noMailPanel, list, cellContainer, dropDownList);
        return root;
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
        // The warning starts hidden and the button unblocked; SetInventoryFull returns early when
        // the warning already matches, so the two must start in agreement.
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
        // Four of these are Labels, so a swapped pair would still compile; the date precedes the
        // description here, unlike on screen.
        _parts = new(slot, labelName, labelDate, labelDesc, inventoryFullText, buttonTake);
        return root;
    }
}
