using Tessmoor.Game.Ui.Widgets.Slots;

namespace Tessmoor.Game.Ui.Shop.Modern;

public abstract partial class ModernShopBaseCellView
{
    const float Width = 236;
    const float Height = 288;

    /// <summary>A card with the name above, the kind's picture in the middle and the buy button below.</summary>
    protected Element Cell(Element picture) =>
        Stack(
                _cell = Card(
                        _name = Subheading().Wrapping(),
                        picture.Grow(),
                        _description = Caption().Wrapping(),
                        _button = Face(
                                ButtonStyle.Main,
                                _ordinaryImage = ButtonIcon(Glyphs.Gift),
                                _videoImage = ButtonIcon(Glyphs.Video),
                                _dublonImage = Coin(),
                                _price = ButtonText().Verbatim()
                            )
                            .With<UISimpleButton>(),
                        _blockingButton = Pill(Icon(Glyphs.Clock), _timerText = Outlined().Verbatim())
                            .AlignSelf(Alignment.Centre)
                            .Hidden()
                    )
                    .Fill()
                    .With<UISimpleButton>(),
                _ribbon = New<ModernShopRibbonNew>()
            )
            .Sized(Width, Height);
}

public abstract partial class ModernShopCellForDublon
{
    protected override Element Compose()
    {
        Image image;
        Label counter;
        Image smallIcon;
        var root = Cell(
            Stack(
                image = Picture(size: Sizes.Portrait).At(Anchor.Centre),
                smallIcon = Picture(size: Sizes.Icon).At(Anchor.TopLeft).Hidden(),
                counter = Outlined(size: FontSizes.Subheading).Verbatim().At(Anchor.BottomRight)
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
        _slots =
        [
            .. Enumerable
                .Range(0, SlotCount)
                .Select(_ => New<UIUpgradableResultSlot>().Sized(Sizes.SmallCell)),
        ];
        return Cell(
            Column([
                    _icon = Picture(size: Sizes.LargeIcon * 1.5f).AlignSelf(Alignment.Centre),
                    Row(_slots.Select(slot => (Element)slot)).Gap(Gaps.Tiny).Justify(Alignment.Centre),
                    .. BelowRewards(),
                ])
                .Gap(Gaps.Small)
        );
    }

    /// <summary>What the kind shows under its rewards.</summary>
    protected virtual IEnumerable<Element> BelowRewards() => [];
}

public sealed partial class ModernShopSkinCellView
{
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
    protected override IEnumerable<Element> BelowRewards() =>
        [Pill(Icon(Glyphs.Clock), _timerRemaingText = Outlined().Verbatim()).AlignSelf(Alignment.Centre)];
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
        return Cell(
            Stack(
                _activeData = Column(
                        _icon = Picture(size: Sizes.LargeIcon * 1.5f).AlignSelf(Alignment.Centre),
                        Row(_slots.Select(slot => (Element)slot)).Gap(Gaps.Tiny).Justify(Alignment.Centre)
                    )
                    .Gap(Gaps.Small)
                    .Fill(),
                _timerData = Pill(Icon(Glyphs.Clock), _timer = Outlined().Verbatim())
                    .At(Anchor.Centre)
                    .Hidden()
            )
        );
    }
}
