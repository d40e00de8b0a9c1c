/*
 * Builds the lootbox popup: header, picture with the count of boxes, a grid of prize slots, and
 * the buy and open buttons. Compose stores the slots, close button and named elements in fields,
 * which the view's setters and the reveal then work on. A hidden backdrop lies over the window
 * until SetLockButton(false) shows it.
 */
using Tessmoor.Game.Ui.Hud.Hints;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Slots;

namespace Tessmoor.Game.Ui.Shop.Lootbox;

public sealed partial class LootboxView
{
    /// <summary>
    /// A prize's index in the box is also its slot's index, for SetItems as for the reveal, so a
    /// box's entries have to fit into these eight, two rows of four.
    /// </summary>
    const int SlotCount = 8;

    protected override Element Compose()
    {
        Label headerText;
        Image icon;
        Label count;
        UISimpleButton buyButton;
        UISimpleButton openButton;
        Image greyOpenButton;
        Image greenOpenButton;
        Element locker;
        UISimpleButton close;
        _slots =
        [
            .. Enumerable.Range(0, SlotCount).Select(_ => Hinted(New<UIHideSlot>().Sized(Sizes.Cell * 1.2f))),
        ];
        var window = Popup(
            Sizes.WidePopup,
            close = CloseButton(),
            headerText = Heading().Verbatim(),
            Row(
                    icon = Picture(size: Sizes.LargeIcon * 1.5f),
                    Pill(Icon(Glyphs.Gift), count = Outlined().Verbatim())
                )
                .Gap(Gaps.Medium)
                .Justify(Alignment.Centre),
            Grid(new Vector2(Sizes.Cell * 1.3f), columns: 4, _slots.Select(slot => (Element)slot)),
            Row(
                    buyButton = Button("Lootbox.Buy"),
                    openButton = Face(
                            ButtonStyle.Main,
                            greenOpenButton = ButtonIcon(Glyphs.Gift),
                            greyOpenButton = ButtonIcon(Glyphs.Gift).Tinted(Tints.Inactive).Hidden(),
                            ButtonText().Localized("Lootbox.Open", TextCase.Upper)
                        )
                        .With<UISimpleButton>()
                        .Named("Open")
                )
                .Justify(Alignment.Centre)
        );
        _closeButtons = [close];
        // Over all the rest, so that nothing is pressed while a box is being opened.
        var root = window.Holding(locker = Backdrop().Tinted(Tints.Scrim.WithAlpha(0)).Hidden());
        // Grey stands before green, as in the record; both are images, so a swap would still
        // compile and make ActivateOpenButton show the wrong one.
        _parts = new(headerText, icon, count, buyButton, openButton, greyOpenButton, greenOpenButton, locker);
        return root;
    }

    /// <summary>
    /// SetItems looks this component up on the slot and skips the hint when there is none. The type
    /// parameter keeps a UIHideSlot one, as `_slots` needs.
    /// </summary>
    static T Hinted<T>(T slot)
        where T : UIUpgradableResultSlot
    {
        slot.With(new HintStatusComponent());
        return slot;
    }
}
