/*
 * Lays out a slot with a square socket above a stack of buttons, all under one animator. Compose
 * calls Socket and Buttons, which build their halves and return the controls through out
 * parameters, and gathers them in _parts for the rest of the class. The buttons and most of the
 * socket's pieces start hidden, so other code must switch on what a given state needs.
 */
namespace Tessmoor.Game.Ui.Widgets.Slots;

public sealed partial class UIBonfireProgressSlot
{
    const float Side = 124;

    static readonly Parameter Pulse = "Blink";
    static readonly Parameter Show = "Show";
    /// <summary>
    /// Static fields are set in the order written, so Pulse and Show must stay above this line, or
    /// the layers would be built from unset parameters. "Beacon" and "Hint" are also the names
    /// Socket gives its two animated pieces, so change them together.
    /// </summary>
    static readonly AnimatorLayer[] Layers = [Cues.Blink("Beacon", Pulse), Cues.Rise("Hint", Show)];

    sealed record Parts(Animator Animator, SocketParts Socket, ButtonParts Buttons);

    /// <summary>
    /// Filled by position in Socket. Five Images come first, so two of them swapped would still
    /// compile and the wrong picture would be switched.
    /// </summary>
    sealed record SocketParts(
        Image Background,
        Image ReadyBackground,
        Image ColorBackground,
        Image Lock,
        Image Image,
        Label Count,
        Label Timer,
        Image HintIcon,
        Label HintText
    );

    /// <summary>
    /// Take and TakeQuiet each carry their own label, so text set on one does not reach the other.
    /// </summary>
    sealed record ButtonParts(
        UISimpleButton Take,
        Label ButtonText,
        UISimpleButton TakeQuiet,
        Label QuietText,
        UISimpleButton Buy,
        UISimpleButton FirstBuy,
        UISimpleButton SpeedUp,
        Image SpeedUpDublon,
        Label SpeedUpCost,
        Label SpeedUpText,
        RowLayout SpeedUpLock
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    protected override Element Compose()
    {
        Animator animator;
        // The out arguments are filled while the column is being built, so both are ready for
        // _parts below.
        var root = animator = Column(
                Socket(out var socket).High(Side),
                Buttons(out var buttons).High(Sizes.SmallControl)
            )
            .Gap(Gaps.Small)
            .Wide(Side)
            .With(Cues.Playing(Layers));
        _parts = new(animator, socket, buttons);
        return root;
    }

    RectTransform Socket(out SocketParts socket)
    {
        Image background;
        Image readyBackground;
        Image colorBackground;
        Image padlock;
        Image image;
        Label count;
        Label timer;
        Image hintIcon;
        Label hintText;
        // The blocked cell comes first and is not handed out; background fills the same area after
        // it, so hiding background uncovers it. The ready card's -3 and its frame's 3 cancel out,
        // which keeps the frame level with the socket while the card reaches 3 past it.
        var root = Area(
            Decoration("cell-blocked").Fill(),
            background = Decoration("cell").Fill(),
            readyBackground = Decoration("card")
                .Fill(new Insets(0, 0, 0, -3))
                .Holding(Selection().Tinted(Tints.Good).Fill(new Insets(0, 0, 0, 3)))
                .Hidden(),
            colorBackground = ItemBacking().Hidden(),
            padlock = Icon(Glyphs.Lock, Sizes.LargeIcon).Tinted(Tints.Teal).At(Anchor.Centre).Hidden(),
            image = ItemPicture().Fill(new Insets(Gaps.Large, 26, Gaps.Large, 14)).Hidden(),
            count = ItemCount().Hidden(),
            timer = Outlined().Tinted(Tints.Gold).At(Anchor.Top, y: Gaps.Tiny).Hidden(),
            Beacon("Beacon"),
            Pill(hintIcon = Picture(size: Sizes.Icon), hintText = Outlined()).At(Anchor.Centre).Cued("Hint")
        );
        socket = new(
            background,
            readyBackground,
            colorBackground,
            padlock,
            image,
            count,
            timer,
            hintIcon,
            hintText
        );
        return root;
    }

    StackLayout Buttons(out ButtonParts buttons)
    {
        UISimpleButton take;
        Label buttonText;
        UISimpleButton takeQuiet;
        Label quietText;
        UISimpleButton buy;
        UISimpleButton firstBuy;
        UISimpleButton speedUp;
        Image speedUpDublon;
        Label speedUpCost;
        Label speedUpText;
        RowLayout speedUpLock;
        // The two unlock buttons share a caption and differ in style. speedUp starts with its
        // caption alone, as the coin and the cost are hidden separately. speedUpLock is a bare
        // face without a UISimpleButton, so it offers nothing to listen to.
        var root = Stack(
            take = Face(ButtonStyle.Main, buttonText = ButtonText()).With<UISimpleButton>().Small().Hidden(),
            takeQuiet = Face(ButtonStyle.Quiet, quietText = ButtonText())
                .With<UISimpleButton>()
                .Small()
                .Named("Take unavailable")
                .Hidden(),
            buy = Button("Slot.Unlock").Small().Hidden(),
            firstBuy = MainButton("Slot.Unlock").Small().Hidden(),
            speedUp = Face(
                    ButtonStyle.Plain,
                    speedUpDublon = Coin().Hidden(),
                    speedUpCost = ButtonText().Hidden(),
                    speedUpText = ButtonText("Slot.SpeedUp")
                )
                .With<UISimpleButton>()
                .Small()
                .Hidden(),
            speedUpLock = Face(ButtonStyle.Inactive, ButtonIcon(Glyphs.Lock), ButtonIcon(Glyphs.Bolt))
                .Small()
                .Hidden()
        );
        // Passed by position: buy and firstBuy are neighbours of one type, so a swap would compile
        // unnoticed.
        buttons = new(
            take,
            buttonText,
            takeQuiet,
            quietText,
            buy,
            firstBuy,
            speedUp,
            speedUpDublon,
            speedUpCost,
            speedUpText,
            speedUpLock
        );
        return root;
    }
}
