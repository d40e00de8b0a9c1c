/*
 * Builds the widget trees of the shop's product cells and of the ribbon they carry. Each cell
 * kind's Compose makes its own picture area and passes it to Cell, which wraps it in the shared
 * card with name, price button, cooldown pill and ribbon. Both steps keep references to the
 * widgets that change later: Cell in _cellParts, the kind in its own _parts or _slots. MainSet and
 * the Set methods write through those references, so Compose has to run before a cell is filled.
 * What starts hidden here is switched on later from the product's data.
 */
using Tessmoor.Game.Ui.Widgets.Slots;

namespace Tessmoor.Game.Ui.Shop.Modern;

public abstract partial class ModernShopBaseCellView
{
    public const float Width = 236;
    const float Height = 288;

    /// <summary>
    /// A card with the name above, the kind's picture in the middle and the buy button below: at least its width,
    /// and as wide as its column in a rubric's line.
    /// </summary>
    protected Element Cell(Element picture)
    {
        UISimpleButton cell;
        Label name;
        Label description;
        // ShowBalance requires an Image on this button's own object and swaps its sprite between
        // the main and the inactive style, so the face must keep one beside its UISimpleButton.
        UISimpleButton button;
        Image ordinaryImage;
        Image lockImage;
        Image videoImage;
        Image dublonImage;
        Label price;
        // Starts hidden, and its active state doubles as the memory of whether the cooldown was
        // running: SetBlockingButton compares the two and switches the buttons only when they
        // differ.
        Element blockingButton;
        Label timerText;
        ModernShopRibbonNew ribbon;
        var root = Stack(
                cell = Card(
                        name = Subheading().Wrapping(),
                        picture.Grow(),
                        description = Caption().Wrapping(),
                        button = Face(
                                ButtonStyle.Main,
                                ordinaryImage = ButtonIcon(Glyphs.Gift),
                                lockImage = ButtonIcon(Glyphs.Lock).Hidden(),
                                videoImage = ButtonIcon(Glyphs.Video),
                                dublonImage = Coin(),
                                price = ButtonText().Verbatim()
                            )
                            .With<UISimpleButton>(),
                        blockingButton = Pill(Icon(Glyphs.Clock), timerText = Outlined().Verbatim())
                            .AlignSelf(Alignment.Centre)
                            .Hidden()
                    )
                    .Fill()
                    .With<UISimpleButton>(),
                ribbon = New<ModernShopRibbonNew>()
            )
            .AtLeast(Width, Height);
        // The arguments go by position, and neighbours share a type, four images in a row among
        // them, so a swapped pair would still compile and show the wrong part.
        _cellParts = new(
            cell,
            name,
            description,
            button,
            ordinaryImage,
            lockImage,
            videoImage,
            dublonImage,
            price,
            blockingButton,
            timerText,
            ribbon
        );
        return root;
    }
}

public abstract partial class ModernShopCellForDublon
{
    /// <summary>
    /// Cell lets the outer stack grow with the card, while the inner one, centred in it, holds the
    /// anchors of the count and the small icon.
    /// </summary>
    protected override Element Compose()
    {
        Image image;
        Label counter;
        Image smallIcon;
        // The count and the small icon keep to the picture's corners, not the card's, however wide its column.
        var root = Cell(
            Stack(
                Stack(
                        image = Picture(size: Sizes.Portrait),
                        smallIcon = Picture(size: Sizes.Icon).At(Anchor.TopLeft).Hidden(),
                        counter = Outlined(size: FontSizes.Subheading).Verbatim().At(Anchor.BottomRight)
                    )
                    .At(Anchor.Centre)
            )
        );
        _parts = new(image, counter, smallIcon);
        return root;
    }
}

public abstract partial class ModernShopRewardsCellView
{
    protected override Element Compose()
    {
        // Kept as an array so that the row below and Set reach the same widgets; a lazy sequence
        // would make new slots on each pass. Set goes by the array's length, so of five rewards
        // the first three show.
        _slots =
        [
            .. Enumerable
                .Range(0, SlotCount)
                .Select(_ => New<UIUpgradableResultSlot>().Sized(Sizes.SmallCell)),
        ];
        Image icon;
        var root = Cell(
            Column([
                    icon = Picture(size: Sizes.LargeIcon * 1.5f).AlignSelf(Alignment.Centre),
                    Row(_slots.Select(slot => (Element)slot)).Gap(Gaps.Tiny).Justify(Alignment.Centre),
                    .. BelowRewards(),
                ])
                .Gap(Gaps.Small)
        );
        _parts = new(icon);
        return root;
    }

    /// <summary>What the kind shows under its rewards.</summary>
    protected virtual IEnumerable<Element> BelowRewards() => [];
}

public sealed partial class ModernShopSkinCellView
{
    /// <summary>
    /// MainSet leaves this picture as it was, since the kind's Set is empty; SetIcon fills it, or
    /// hides it when given null, so a reused cell needs that call too.
    /// </summary>
    protected override Element Compose()
    {
        Image skinIcon;
        var root = Cell(Stack(skinIcon = Picture(size: Sizes.Portrait * 1.4f).At(Anchor.Centre)));
        _parts = new(skinIcon);
        return root;
    }
}

public sealed partial class ModernShopRibbonNew
{
    protected override Element Compose()
    {
        Label text;
        Image platePart;
        // The offset of -14 is half the height of 28, so a change to one needs the other changed
        // with it.
        var root = Stack(
                platePart = Decoration("plate").Fill(),
                text = Caption().Verbatim().Tinted(Tints.Foam).At(Anchor.Centre)
            )
            .Sized(96, 28)
            // Astride the card's top edge, clear of the name beneath it.
            .At(Anchor.TopRight, Gaps.Medium, -14);
        _parts = new(text, platePart);
        return root;
    }
}

public sealed partial class ModernShopTimeOfferView
{
    /// <summary>
    /// Runs while the base Compose is still building the argument for Cell, so neither the shared
    /// parts nor the base's own are set yet and must not be read here.
    /// </summary>
    protected override IEnumerable<Element> BelowRewards()
    {
        Label timerRemaingText;
        var pill = Pill(Icon(Glyphs.Clock), timerRemaingText = Outlined().Verbatim())
            .AlignSelf(Alignment.Centre);
        _parts = new(timerRemaingText);
        return [pill];
    }
}

public sealed partial class ModerShopSuperBoxCellView
{
    const int SlotCount = 3;

    protected override Element Compose()
    {
        _slots =
        [
            .. Enumerable.Range(0, SlotCount).Select(_ => New<ModernShopSlot>().Sized(Sizes.SmallCell)),
        ];
        Element activeData;
        Image icon;
        Element timerData;
        Label timer;
        // The rewards and the timer pill share one stack, so they overlap if both are active; the
        // pill starts hidden, which leaves a new cell showing its picture and slots.
        var root = Cell(
            Stack(
                activeData = Column(
                        icon = Picture(size: Sizes.LargeIcon * 1.5f).AlignSelf(Alignment.Centre),
                        Row(_slots.Select(slot => (Element)slot)).Gap(Gaps.Tiny).Justify(Alignment.Centre)
                    )
                    .Gap(Gaps.Small)
                    .Fill(),
                timerData = Pill(Icon(Glyphs.Clock), timer = Outlined().Verbatim()).At(Anchor.Centre).Hidden()
            )
        );
        _parts = new(icon, timer, activeData, timerData);
        return root;
    }
}
