/*
 * Lays out a popup with a five-column scrolling grid of resources, and defines the cells that fill
 * it. Fill makes one CommandTableSegment for each item and keeps it in _segments. Listen then
 * binds back, close and the cells made so far, so it has to come after Fill. A clicked cell
 * reports its Uid, which is also the text key of its caption.
 */
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Ui.Hud.Chat;

public sealed class CommandTableView : UiView
{
    readonly List<CommandTableSegment> _segments = [];

    sealed record Parts(GridLayout ItemContainer, UISimpleButton ButtonBack, UISimpleButton CloseButton);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>
    /// Appends without clearing, so a second call would add a second set of cells. AddRange walks
    /// the query at once, so the widgets exist when this returns.
    /// </summary>
    public void Fill(IEnumerable<ItemVo> resources) =>
        _segments.AddRange(
            resources.Select(item => New(new CommandTableSegment(item)).Inside(Part.ItemContainer))
        );

    /// <param name="onClick">Given the key of the resource's name.</param>
    public void Listen(Action<string> onClick, Action onBack, Action onClose)
    {
        Part.ButtonBack.Listen(onBack);
        Part.CloseButton.Listen(onClose);
        // Each handler holds its own segment, so a click reports that cell's Uid.
        _segments.ForEach(segment => segment.Button.Listen(() => onClick(segment.Uid)));
    }

    protected override Element Compose()
    {
        GridLayout itemContainer;
        UISimpleButton buttonBack;
        UISimpleButton closeButton;
        var root = Popup(
            Sizes.WidePopup,
            closeButton = CloseButton(),
            Heading("CommandWheel.Need"),
            ScrollList(itemContainer = Grid(CommandTableSegment.Size, columns: 5))
                .High(Sizes.Sidebar + Sizes.Control),
            Row(buttonBack = Button("Button.Back", Glyphs.Back))
        );
        _parts = new(itemContainer, buttonBack, closeButton);
        return root;
    }
}

public sealed class CommandTableSegment(ItemVo item) : Widget
{
    /// <summary>
    /// The grid and the cell itself both take their measure from here, which keeps them equal.
    /// </summary>
    public static readonly Vector2 Size = new(Sizes.ButtonWidth - Gaps.Medium, Sizes.RoundButton);

    sealed record Parts(Image Back, UITableButton Button);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>
    /// Worked out once, when the cell is constructed, and so ready before Compose uses it for the
    /// caption.
    /// </summary>
    public string Uid { get; } = QuickChatPhrases.NameOf(item);
    public UITableButton Button => Part.Button;

    protected override Element Compose()
    {
        Image back;
        var button = CellFrame(
                back = Selection().Hidden(),
                Sheen(),
                Column(
                        Picture(item.Icon, Sizes.LargeIcon),
                        Caption(Uid).Tinted(Tints.Sand).Aligned(Anchor.Centre)
                    )
                    .Gap(0)
                    .Padded(Gaps.Small)
            )
            .Sized(Size.X, Size.Y)
            .With(new UITableButton { OnPointerDownAction = Select, OnPointerUpAction = DeSelect });
        // Select and DeSelect read Part, but they run on pointer events, after this has been set.
        _parts = new(back, button);
        return button;
    }

    /// <summary>
    /// The frame is lit only while the pointer is held down; DeSelect hides it again on release.
    /// </summary>
    void Select() => Part.Back.Object.SetActive(true);

    void DeSelect() => Part.Back.Object.SetActive(false);
}
