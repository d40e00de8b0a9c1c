/*
 * Lays children out along a line from left to right, both to measure the row's height and to place
 * them. Both paths go through ShareOut, which leaves the final widths in the shared Lengths list,
 * so it must run before anything reads them.
 */
namespace Tessmoor.Engine.Ui.Layouts;

/// <summary>From left to right. When it is too narrow, children without a width of their own get less.</summary>
public sealed class RowLayout : LineLayout
{
    public RowLayout() => Across = Alignment.Centre;

    private protected override int Axis => 0;

    private protected override float ContentWidth(List<Box> children)
    {
        Lengths.Clear();
        foreach (var child in children)
            Lengths.Add(child.Width);
        return Total;
    }

    private protected override float ContentHeight(List<Box> children, float width)
    {
        // A child's height can depend on its width, so widths are settled first.
        ShareOut(children, width);
        var height = 0f;
        for (var i = 0; i < children.Count; i++)
            height = MathF.Max(height, children[i].HeightAt(Lengths[i]));
        return height;
    }

    private protected override void Arrange(List<Box> children, Vector2 room)
    {
        ShareOut(children, room.X);
        var (x, gap) = Spread(room.X);
        for (var i = 0; i < children.Count; x += Lengths[i++] + gap)
        {
            var size = new Vector2(Lengths[i], children[i].HeightIn(room.Y, Lengths[i], Across));
            Place(children[i], new Vector2(x, children[i].Offset(room.Y - size.Y, Across)), size);
        }
    }

    void ShareOut(List<Box> children, float width)
    {
        // Called to refill Lengths with preferred widths; the total is not needed. If 20 is
        // missing and two children can give 30 and 10, they lose 15 and 5. Growing children give
        // way first.
        ContentWidth(children);
        Expand(children, width);
        Shrink(children, width, static child => child.Item is { Grow: > 0 });
        Shrink(children, width, static child => child.Item?.Width is null);
    }
}
