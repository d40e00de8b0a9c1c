/*
 * Lays every child out in the same room, each sized and aligned on its own, so the content is as
 * large as the largest child needs.
 */
namespace Tessmoor.Engine.Ui.Layouts;

/// <summary>Children on top of one another, the last uppermost. It wants the room of the largest.</summary>
public sealed class StackLayout : Layout
{
    private protected override float ContentWidth(List<Box> children) => Widest(children);

    private protected override float ContentHeight(List<Box> children, float width)
    {
        var height = 0f;
        // Measures each child at the width Arrange would give it, not at its preferred width.
        foreach (var child in children)
            height = MathF.Max(height, child.HeightAt(child.WidthIn(width, Across)));
        return height;
    }

    private protected override void Arrange(List<Box> children, Vector2 room)
    {
        foreach (var child in children)
        {
            // Width comes first because the height is worked out from it.
            var width = child.WidthIn(room.X, Across);
            var size = new Vector2(width, child.HeightIn(room.Y, width, Across));
            Place(
                child,
                new Vector2(child.Offset(room.X - size.X, Across), child.Offset(room.Y - size.Y, Across)),
                size
            );
        }
    }
}
