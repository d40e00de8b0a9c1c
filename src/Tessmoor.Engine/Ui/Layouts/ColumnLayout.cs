/*
 * Measures each child's height at the width it will get and keeps it in Lengths, from which both
 * the wished height and the final places follow.
 */
namespace Tessmoor.Engine.Ui.Layouts;

/// <summary>From top to bottom. When it is too low, only children that grow get less.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override int Axis => 1;

    private protected override float ContentWidth(List<Box> children) => Widest(children);

    private protected override float ContentHeight(List<Box> children, float width)
    {
        Lengths.Clear();
        foreach (var child in children)
            Lengths.Add(child.HeightAt(child.WidthIn(width, Across)));
        return Total;
    }

    private protected override void Arrange(List<Box> children, Vector2 room)
    {
        // Called to refill Lengths, not for its total: earlier measuring may have left heights for
        // another width, and the loop below pairs heights with children by index.
        ContentHeight(children, room.X);
        Expand(children, room.Y);
        Shrink(children, room.Y, static child => child.Item is { Grow: > 0 });
        var (y, gap) = Spread(room.Y);
        for (var i = 0; i < children.Count; y += Lengths[i++] + gap)
        {
            var size = new Vector2(children[i].WidthIn(room.X, Across), Lengths[i]);
            Place(children[i], new Vector2(children[i].Offset(room.X - size.X, Across), y), size);
        }
    }
}
