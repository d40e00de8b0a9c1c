/*
 * Lays out the bubble for the side its direction names. Outwards is the unit step from the point
 * towards the box; Compose derives the box's pivot and the tip's place from it, and Resize the
 * box's position.
 */
namespace Tessmoor.Game.Ui.Widgets.Hints;

public sealed partial class HintStatusObject
{
    const string Bubble = "Bubble";
    const float Reach = 40;

    /// <summary>Between the box and the edge of the screen.</summary>
    const float Margin = Gaps.Small;

    static readonly AnimatorLayer Appearing = Cues.Reveal(Bubble, Visible);

    Vector2 Outwards =>
        direction switch
        {
            HintDirection.Under => -Vector2.UnitY,
            HintDirection.Above => Vector2.UnitY,
            HintDirection.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };

    protected override Element Compose()
    {
        RectTransform box;
        Label header;
        Label text;
        box = Column(
                header = Subheading().Tinted(Tints.Ink).Wrapping(),
                text = Text().Lettered(FontSizes.Caption).Tinted(Tints.Deep).Wrapping()
            )
            .Background("bubble")
            .Gap(0)
            .Padded(new Insets(16, Gaps.Small, 16, 16))
            .Wide(Sizes.Field)
            .At(Anchor.Centre)
            .Rect;
        // Puts the pivot in the middle of the edge that faces the point, so longer text grows away
        // from it. Under gives (0, -1), hence (0.5, 1), the top edge.
        box.Pivot = (Vector2.One - Outwards) / 2;
        var tip = Outwards * (Reach + 3);
        Object.Add(Cues.Playing(Appearing));
        var root = Area(box, Picture("bubble-tip", 26).At(Anchor.Centre, tip.X, tip.Y)).Cued(Bubble);
        _parts = new(box, header, text);
        return root;
    }
}
