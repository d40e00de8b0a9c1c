namespace Tessmoor.Game.Ui.Widgets.Slots;

public sealed partial class UIBonfireProgressSlot
{
    const float Side = 124;

    static readonly Parameter Pulse = "Blink";
    static readonly Parameter Show = "Show";
    static readonly AnimatorLayer[] Layers = [Cues.Blink("Beacon", Pulse), Cues.Rise("Hint", Show)];

    Image _background = null!;
    Image _readyBackground = null!;
    Image _colorBackground = null!;
    Image _lock = null!;
    Image _image = null!;
    Label _count = null!;
    Label _timer = null!;
    UISimpleButton _take = null!;
    UISimpleButton _buy = null!;
    UISimpleButton _firstBuy = null!;
    UISimpleButton _speedUp = null!;
    RowLayout _speedUpLock = null!;
    Label _speedUpCost = null!;
    Label _speedUpText = null!;
    Image _speedUpDublon = null!;
    Label _buttonText = null!;
    Label _hintText = null!;
    Image _hintIcon = null!;

    sealed record Parts(Animator Animator);

    Parts? _parts;
    Parts Part => Built(_parts);

    protected override Element Compose()
    {
        Animator animator;
        var root = animator = Column(Socket().High(Side), Buttons().High(Sizes.SmallControl))
            .Gap(Gaps.Small)
            .Wide(Side)
            .With(Cues.Playing(Layers));
        _parts = new(animator);
        return root;
    }

    RectTransform Socket() =>
        Area(
            Decoration("cell-blocked").Fill(),
            _background = Decoration("cell").Fill(),
            _readyBackground = Decoration("card")
                .Fill(new Insets(0, 0, 0, -3))
                .Holding(Selection().Tinted(Tints.Good).Fill(new Insets(0, 0, 0, 3)))
                .Hidden(),
            _colorBackground = ItemBacking().Hidden(),
            _lock = Icon(Glyphs.Lock, Sizes.LargeIcon).Tinted(Tints.Teal).At(Anchor.Centre).Hidden(),
            _image = ItemPicture().Fill(new Insets(Gaps.Large, 26, Gaps.Large, 14)).Hidden(),
            _count = ItemCount().Hidden(),
            _timer = Outlined().Tinted(Tints.Gold).At(Anchor.Top, y: Gaps.Tiny).Hidden(),
            Beacon("Beacon"),
            Pill(_hintIcon = Picture(size: Sizes.Icon), _hintText = Outlined()).At(Anchor.Centre).Cued("Hint")
        );

    StackLayout Buttons() =>
        Stack(
            _take = Face(ButtonStyle.Main, _buttonText = ButtonText())
                .With<UISimpleButton>()
                .Small()
                .Hidden(),
            _buy = Button("Slot.Unlock").Small().Hidden(),
            _firstBuy = MainButton("Slot.Unlock").Small().Hidden(),
            _speedUp = Face(
                    ButtonStyle.Plain,
                    _speedUpDublon = Coin().Hidden(),
                    _speedUpCost = ButtonText().Hidden(),
                    _speedUpText = ButtonText("Slot.SpeedUp")
                )
                .With<UISimpleButton>()
                .Small()
                .Hidden(),
            _speedUpLock = Face(ButtonStyle.Inactive, ButtonIcon(Glyphs.Lock), ButtonIcon(Glyphs.Bolt))
                .Small()
                .Hidden()
        );
}
