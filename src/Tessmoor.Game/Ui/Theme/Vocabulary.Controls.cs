/*
 * Builds the controls that take input: text fields, sliders, toggles and drop-downs. Each builder
 * lays out plain elements, puts the control on them and hands it the parts it drives, such as a
 * fill, a knob or a mark. The control then passes through Fading, which dims it while disabled; a
 * text field goes through Rimmed first, which adds a coloured rim. Looks follow the control's
 * state through callbacks given to Dress, and a slider or text field gets two of them, so both
 * must stay in force.
 */
namespace Tessmoor.Game.Ui.Theme;

public static partial class Vocabulary
{
    /// <param name="hintKey">Shown while the field is empty.</param>
    public static TextField TextField(string? hintKey = null, int lines = 1)
    {
        // One line sits halfway up the field, while several start at its top; text and hint share
        // the anchor so that they line up.
        var place = lines > 1 ? Anchor.TopLeft : Anchor.Left;
        var text = Text().Tinted(Tints.Foam).Aligned(place);
        var hint = Text(hintKey).Tinted(Tints.Inactive).Aligned(place).Fill();
        hint.Wraps = lines > 1;
        // Each line after the first adds 26 to the height: one line gives 52, three give 52 + 2 *
        // 26 = 104.
        return Rimmed(
            Area(Area(hint, text).Masked().Fill(new Insets(16, 10)))
                .Background("well")
                .High(Sizes.Control + (lines - 1) * 26)
                .AtLeast(Sizes.ButtonWidth)
                .With(
                    new TextField(text)
                    {
                        Placeholder = hint.Object,
                        IsMultiline = lines > 1,
                        SelectionColor = Tints.Lagoon.WithAlpha(0.4f),
                    }
                )
        );
    }

    public static Slider Slider(float min = 0, float max = 1, bool wholeNumbers = false)
    {
        var fill = BarFill(Tints.Lagoon);
        // The knob's area is inset by 14 on each side, so a knob of width 32 centred on its end
        // reaches 16 - 14 = 2 past the control.
        var knob = Decoration("knob").Sized(32, 34).At(Anchor.Centre);
        var slider = Area(Track(fill).Dock(Anchor.Centre), Area(knob).Fill(new Insets(14, 0)))
            .Background(Color.Clear)
            .High(Sizes.SmallControl)
            .AtLeast(Sizes.ButtonWidth)
            .With(
                new Slider
                {
                    Fill = fill.Rect,
                    Handle = knob.Rect,
                    WholeNumbers = wholeNumbers,
                    Max = max,
                    Min = min,
                }
            );
        // Scaling enlarges the knob without touching the size it was given.
        slider.Dress(state =>
            knob.Transform.LocalScale = new Vector3(
                state is ControlState.Hovered or ControlState.Pressed ? 1.12f : 1
            )
        );
        return Fading(slider);
    }

    /// <summary>A box to tick, with its words beside it.</summary>
    public static Toggle Toggle(string? key = null)
    {
        var row = Row(TickBox(out var mark)).Background(Color.Clear);
        if (key is not null)
            row.Holding(Text(key).Wrapping());
        return Fading(row.Named(key ?? nameof(Toggle)).With(new Toggle { Mark = mark.Object }));
    }

    /// <summary>The look of a box that is ticked while <paramref name="mark"/> is switched on.</summary>
    public static StackLayout TickBox(out Image mark) =>
        CellFrame(mark = Icon(Glyphs.Check, 24).Tinted(Tints.Gold)).Padded(0).Sized(Sizes.SmallControl);

    public static DropDown DropDown() => DropDown(rows => rows);

    /// <summary>For a long list: it scrolls within <paramref name="listHeight"/> and opens at the chosen option.</summary>
    public static DropDown ScrollingDropDown(float listHeight) =>
        DropDown(rows => ScrollList(rows).High(listHeight));

    /// <summary>
    /// The column is kept in a variable because sheet may wrap it: Rows must be the column itself,
    /// while List is the whole sheet around it.
    /// </summary>
    static DropDown DropDown(Func<Element, Element> sheet)
    {
        var (caption, rows) = (Text(), Column().Gap(0));
        return Fading(
            DropDownFace(caption)
                .With(
                    new DropDown
                    {
                        Caption = caption,
                        List = DropDownSheet(sheet(rows)).Rect,
                        Rows = rows.Rect,
                        CreateRow = Option,
                    }
                )
        );

        // Makes one row per call, with the row's highlight as the toggle's mark, so the chosen
        // option is the one lit up.
        static Toggle Option(string text) =>
            DropDownRow(Text().Showing(text), out var highlight).With(new Toggle { Mark = highlight.Object });
    }

    /// <summary>
    /// The caption must be passed in here, since Face gathers its labels once, to outline them and
    /// fade them with the face. Growing it pushes the arrow to the far end.
    /// </summary>
    internal static RowLayout DropDownFace(Label caption) =>
        Face(ButtonStyle.Quiet, caption.Grow(), Icon(Glyphs.Down, Sizes.SmallIcon))
            .AtLeast(Sizes.ButtonWidth);

    /// <summary>
    /// Returns the stack that holds both shadow and panel, so the shadow comes and goes with the
    /// list.
    /// </summary>
    internal static StackLayout DropDownSheet(Element rows) =>
        Raised(Panel(rows).Padded(new Insets(Gaps.Small, 10, Gaps.Small, Gaps.Medium)));

    internal static RowLayout DropDownRow(Label text, out Image highlight) =>
        Row(highlight = Decoration("plate").Tinted(Tints.Teal).Fill(), Sheen(), text)
            .Background(Color.Clear)
            .Padded(Gaps.Medium, 0)
            .High(Sizes.SmallControl);

    /// <summary>
    /// The rim stays in place and turns clear in the states not listed, disabled among them.
    /// </summary>
    static T Rimmed<T>(T control)
        where T : Control
    {
        var rim = Selection().Inside(control);
        control.Dress(state =>
            rim.Color = state switch
            {
                ControlState.Focused => Tints.Accent,
                ControlState.Hovered => Tints.Teal,
                _ => Color.Clear,
            }
        );
        return Fading(control);
    }

    /// <summary>
    /// Writes the alpha of the control's whole group, at 1 for every state but disabled, so another
    /// alpha set on that same group is lost at the next call.
    /// </summary>
    static T Fading<T>(T control)
        where T : Control
    {
        var group = control.Object.GetOrAdd<CanvasGroup>();
        control.Dress(state => group.Alpha = state == ControlState.Disabled ? DisabledAlpha : 1);
        return control;
    }
}
