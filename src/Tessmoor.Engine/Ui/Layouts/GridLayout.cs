/*
 * Takes the column count from ColumnsIn both to measure and to arrange, so height and lines agree
 * for one width.
 */
namespace Tessmoor.Engine.Ui.Layouts;

/// <summary>Cells of one size, line after line from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    /// <summary>As many as fit for none.</summary>
    public int? Columns
    {
        get;
        set => Change(ref field, value);
    }

    private protected override float ContentWidth(List<Box> children) => Length(0, Columns ?? children.Count);

    /// <summary>
    /// Rounds up: 7 children in 3 columns need (7 + 3 - 1) / 3 = 3 lines.
    /// </summary>
    private protected override float ContentHeight(List<Box> children, float width) =>
        Length(1, (children.Count + ColumnsIn(width) - 1) / ColumnsIn(width));

    private protected override void Arrange(List<Box> children, Vector2 room)
    {
        var columns = ColumnsIn(room.X);
        var start = new Vector2((room.X - Length(0, columns)) * Along.Share, 0);
        for (var i = 0; i < children.Count; i++)
            Place(
                children[i],
                start + new Vector2(i % columns, i / columns) * (CellSize + Spacing),
                CellSize
            );
    }

    /// <summary>
    /// The last cell has no gap after it, hence the added one: at 320, cells of 100 with gaps of 10
    /// give 330.01 / 110, so 3. Callers divide by this, hence at least 1.
    /// </summary>
    int ColumnsIn(float width) =>
        Math.Max(1, Columns ?? (int)((width + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    float Length(int axis, int cells) => cells * CellSize[axis] + Math.Max(0, cells - 1) * Spacing[axis];
}
