using Tessmoor.Game.Ui.Widgets.Cameras;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Theme;

// What a whole view is made of.
public static partial class Vocabulary
{
    /// <inheritdoc cref="Popup(float, IEnumerable{Element})"/>
    public static RectTransform Popup(params IEnumerable<Element> children) => Popup(Sizes.Popup, children);

    /// <summary>
    /// A framed column that pops up in the middle of a backdrop. Rows among its children are centred, and a
    /// <see cref="CloseButton"/> goes to the corner.
    /// </summary>
    public static RectTransform Popup(float width, params IEnumerable<Element> children)
    {
        var column = Column(Decoration("crest").Sized(200, 72).At(Anchor.Top, y: -33))
            .Background("popup")
            .Padded(new Insets(Gaps.Huge, 46, Gaps.Huge, 34))
            .Gap(Gaps.Large);
        foreach (var child in children)
        {
            child.Inside(column);
            if (child.Object.Name == nameof(CloseButton))
                child.At(Anchor.TopRight, -Gaps.Medium, -Gaps.Medium);
            else if (child.Object.Name == nameof(Row))
                child.Justify(Alignment.Centre);
        }
        return Screenful(Backdrop(), Raised(column).Wide(width).At(Anchor.Centre).With(new PopIn()));
    }

    /// <summary>A screen of its own: a <see cref="Header"/>, and below it a body that takes all the rest.</summary>
    public static RectTransform FullWindow(Element header, Element body) =>
        Screenful(
            Backdrop().Tinted(Tints.Scrim.WithAlpha(0.3f)),
            Decoration("header").High(Sizes.Header + Gaps.Medium).Dock(Anchor.Top),
            Safe(
                header.Dock(Anchor.Top),
                Stack(body)
                    .Fill(new Insets(Gaps.Large, Sizes.Header + Gaps.Large, Gaps.Large, Gaps.Large))
                    .With(new PopIn { From = 0.98f })
            )
        );

    /// <summary>The top line of a <see cref="FullWindow"/>: back button, title, spacer and so on.</summary>
    public static RowLayout Header(params IEnumerable<Element> children) =>
        Row(children)
            .High(Sizes.Header)
            .Gap(Gaps.Large)
            .Padded(new Insets(Gaps.Large, 0, Gaps.Large, Gaps.Tiny));

    /// <summary>The whole screen with nothing on it, for children that are pinned over the world.</summary>
    public static RectTransform Overlay(params IEnumerable<Element> children) => Screenful(Safe(children));

    /// <summary>Dims what lies beneath and keeps every pointer from it.</summary>
    public static Image Backdrop() => Solid(Tints.Scrim).Named(nameof(Backdrop)).Fill();

    static RectTransform Screenful(params IEnumerable<Element> children) =>
        Area(children).Fill().With<DesignFrame>().Rect;

    static RectTransform Safe(params IEnumerable<Element> children) =>
        Area(children).Fill().With(new SafeArea()).Rect;

    extension(RectTransform popup)
    {
        /// <summary>Gives out the backdrop of a popup that a press beside it closes.</summary>
        public RectTransform ClosedByBackdrop(out BackForClose backdrop)
        {
            backdrop = popup.Children[0].Object.Add<BackForClose>();
            return popup;
        }
    }
}
