/*
 * Draws the phrase wheel: a ring of CommandWheelData.Segments sectors around a title with back and
 * close buttons. Compose creates the sectors through Segment, which records them in _segments in
 * ring order. Show then rewrites their texts, icons and handlers for a level, so moving into a
 * submenu reuses the same widgets. OnHide drops the handlers, and so Show has to run again before
 * the wheel answers clicks.
 */
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Ui.Hud.Chat;

public sealed class CommandWheelView : UiView
{
    const float Diameter = 560;

    readonly List<CommandWheelSegment> _segments = [];

    sealed record Parts(UISimpleButton BackButton, UISimpleButton CloseButton, Label SubMenuName);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Show(WheelLevel level, Action<CommandBrick> onClick, Action onBack, Action onClose)
    {
        // A level with an empty prefix has no title, so the label is hidden.
        Part.SubMenuName.Localized(level.SubPrefix).Object.SetActive(level.SubPrefix.Length > 0);
        Part.BackButton.Listen(onBack);
        Part.CloseButton.Listen(onClose);
        // Pairs by position and stops at the shorter list, so a level needs as many bricks as the
        // ring has sectors for each sector to be rewritten.
        foreach (var (segment, brick) in _segments.Zip(level.Brick))
        {
            segment.Text.Localized(brick.Key);
            segment.Button.Listen(() => onClick(brick));
            segment.Image.Object.SetActive(brick.ImageUid.Length > 0);
            if (brick.ImageUid.Length > 0)
                segment.Image.SetSprite(brick.ImageUid);
        }
    }

    protected override Element Compose()
    {
        Label subMenuName;
        UISimpleButton backButton,
            closeButton;
        var root = Overlay(
            Backdrop().Tinted(Tints.Scrim.WithAlpha(0.25f)),
            Area(Decoration("wheel").Fill())
                .Holding(Enumerable.Range(0, CommandWheelData.Segments).Select(Segment))
                .Holding(
                    Column(
                            subMenuName = Subheading().Aligned(Anchor.Centre),
                            Row(
                                backButton = IconButton(Glyphs.Back).Named("BackButton"),
                                closeButton = CloseButton()
                            )
                        )
                        .At(Anchor.Centre)
                )
                .Sized(Diameter)
                .At(Anchor.Centre)
        );
        _parts = new(backButton, closeButton, subMenuName);
        return root;
    }

    protected override void OnHide()
    {
        Part.BackButton.Unlisten();
        Part.CloseButton.Unlisten();
        _segments.ForEach(segment => segment.Button.Unlisten());
    }

    /// <summary>
    /// Adds to _segments as a side effect, so it has to run once for each index and in order: the
    /// place in that list decides which brick Show gives the sector.
    /// </summary>
    Element Segment(int index)
    {
        // The minus sign makes the ring run clockwise from the top. With eight sectors, for
        // example, index 2 would give -90 degrees, which is the right-hand side.
        var degrees = -360f * index / CommandWheelData.Segments;
        // Turns an upward vector of 0.345 * 560 = 193.2 units. Only the place of the icon and text
        // is turned, so they stay upright.
        var middle = Quaternion.Euler(0, 0, degrees) * Vector3.Up * (0.345f * Diameter);
        var (light, hover) = (
            Sector(degrees).Tinted(Tints.Accent),
            Sector(degrees).Tinted(Tints.Lagoon).Hidden()
        );
        // The chat glyph is just a start: Show hides the image, or gives it the brick's own
        // sprite.
        var (image, text) = (Icon(Glyphs.Chat, Sizes.SmallControl), Paragraph());
        var button = Area(
                hover,
                light,
                Column(Row(image).Justify(Alignment.Centre), text)
                    .Gap(Gaps.Tiny)
                    .Wide(Sizes.ButtonWidth - Gaps.Medium)
                    .At(Anchor.Centre, middle.X, middle.Y)
            )
            .Fill()
            .With(new CommandWheelButton(light));
        button.With(new ShownOnHover(hover.Object));
        _segments.Add(new CommandWheelSegment(text, button, image));
        return button;
    }

    /// <summary>
    /// Each sector picture fills the whole wheel and is only rotated, so it needs no position of
    /// its own.
    /// </summary>
    static Image Sector(float degrees) =>
        Decoration("wheel-sector")
            .Fill()
            .Configured(sector => sector.Transform.LocalEulerAngles = new(0, 0, degrees));

    sealed record CommandWheelSegment(Label Text, CommandWheelButton Button, Image Image);

    /// <summary>
    /// Works on the object it is given, not on its own: the pointer is watched on the button while
    /// the tinted sector is switched.
    /// </summary>
    sealed class ShownOnHover(SceneObject shown) : Component, IHoverHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => shown.SetActive(true);

        public void OnPointerExit(PointerEvent pointer) => shown.SetActive(false);
    }
}
