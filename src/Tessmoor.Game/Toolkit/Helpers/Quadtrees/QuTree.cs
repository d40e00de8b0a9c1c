namespace Tessmoor.Game.Toolkit.Helpers.Quadtrees;

/// <summary>
/// A point quad tree over a rectangle. A node keeps its objects in a list until it holds more than its capacity,
/// then splits into four equal quarters and hands them down; from then on it keeps none of its own. An object
/// outside every quarter is dropped without a word, and one that moves must be removed before it does, since it
/// is looked up where it is.
/// </summary>
public sealed class QuTree<T>
    where T : IQuadTreeObject
{
    static readonly Color Edge = new(0.5f, 0.5f, 0.5f, 1);

    int m_maxObjectCount;
    int m_maxDepth;
    List<T> m_storedObjects = [];
    Rect m_bounds;
    QuTree<T>?[] cells = new QuTree<T>?[4];

    /// <param name="maxSize">The node splits once it holds more than this.</param>
    /// <param name="maxDepth">Levels allowed below this node; with 0 it never splits.</param>
    public QuTree(Rect bounds, int maxSize, int maxDepth) => Set(bounds, maxSize, maxDepth);

    public void Set(Rect bounds, int maxSize, int maxDepth)
    {
        (m_bounds, m_maxObjectCount, m_maxDepth) = (bounds, maxSize, maxDepth);
        cells = new QuTree<T>?[4];
        m_storedObjects = new List<T>(Math.Max(maxSize, 0));
    }

    bool IsSplit => cells[0] is not null;

    public void Insert(T objectToInsert)
    {
        if (IsSplit)
        {
            var cell = GetCellToInsertObject(objectToInsert.GetPosition());
            if (cell >= 0)
                cells[cell]!.Insert(objectToInsert);
            return;
        }
        m_storedObjects.Add(objectToInsert);
        if (m_storedObjects.Count <= m_maxObjectCount || m_maxDepth < 1)
            return;
        Split();
        for (var i = m_storedObjects.Count - 1; i >= 0; i--)
        {
            var stored = m_storedObjects[i];
            var cell = GetCellToInsertObject(stored.GetPosition());
            if (cell >= 0)
                cells[cell]!.Insert(stored);
            m_storedObjects.RemoveAt(i);
        }
    }

    public void Remove(T objectToRemove)
    {
        if (!ContainsLocation(objectToRemove.GetPosition()))
            return;
        m_storedObjects.Remove(objectToRemove);
        if (IsSplit)
            foreach (var cell in cells)
                cell!.Remove(objectToRemove);
    }

    /// <summary>How many objects lie in the area, in this node and below it.</summary>
    public int Count(Rect area)
    {
        if (!rectOverlap(m_bounds, area))
            return 0;
        var count = m_storedObjects.Count(stored => Inside(area, stored.GetPosition()));
        if (IsSplit)
            count += cells.Sum(cell => cell!.Count(area));
        return count;
    }

    public int Count(int x, int y) => Count(new Rect(x, y, 1, 1));

    /// <returns>None when the area does not touch the node.</returns>
    public List<T>? RetrieveObjectsInArea(Rect area)
    {
        if (!rectOverlap(m_bounds, area))
            return null;
        var found = m_storedObjects.Where(stored => Inside(area, stored.GetPosition())).ToList();
        if (IsSplit)
            foreach (var cell in cells)
                if (cell!.RetrieveObjectsInArea(area) is { } below)
                    found.AddRange(below);
        return found;
    }

    public List<T>? Retrieve(int x, int y) => RetrieveObjectsInArea(new Rect(x, y, 1, 1));

    /// <summary>Empties the node and everything below it, which leaves a leaf.</summary>
    public void Clear()
    {
        m_storedObjects.Clear();
        foreach (var cell in cells)
            cell?.Clear();
        cells = new QuTree<T>?[4];
    }

    /// <summary>The left and bottom edges belong to the node, the right and top ones do not.</summary>
    public bool ContainsLocation(Vector2 location) =>
        m_bounds.X <= location.X
        && location.X < m_bounds.X + m_bounds.Width
        && m_bounds.Y <= location.Y
        && location.Y < m_bounds.Y + m_bounds.Height;

    /// <returns>The first quarter that holds the location, or -1.</returns>
    public int GetCellToInsertObject(Vector2 location) =>
        Array.FindIndex(cells, cell => cell is not null && cell.ContainsLocation(location));

    /// <summary>Both ends included.</summary>
    public static bool valueInRange(float value, float min, float max) => min <= value && value <= max;

    /// <summary>Edges that touch count as an overlap.</summary>
    public static bool rectOverlap(Rect a, Rect b) =>
        (valueInRange(a.X, b.X, b.X + b.Width) || valueInRange(b.X, a.X, a.X + a.Width))
        && (valueInRange(a.Y, b.Y, b.Y + b.Height) || valueInRange(b.Y, a.Y, a.Y + a.Height));

    /// <summary>Hands the four edges of every node, in the plane of the offset, to the drawer.</summary>
    public void DrawDebug(Vector3 offset, float scale, Action<Vector3, Vector3, Color> drawLine)
    {
        Vector3 At(float x, float y) => offset + new Vector3(x * scale, y * scale, 0);
        var (min, max) = (m_bounds.Min, m_bounds.Max);
        drawLine(At(min.X, min.Y), At(max.X, min.Y), Edge);
        drawLine(At(max.X, min.Y), At(max.X, max.Y), Edge);
        drawLine(At(max.X, max.Y), At(min.X, max.Y), Edge);
        drawLine(At(min.X, max.Y), At(min.X, min.Y), Edge);
        foreach (var cell in cells)
            cell?.DrawDebug(offset, scale, drawLine);
    }

    /// <summary>The quarters in their order: lower right, lower left, upper left, upper right.</summary>
    void Split()
    {
        if (IsSplit)
            return;
        var (x, y, w2, h2) = (m_bounds.X, m_bounds.Y, m_bounds.Width / 2, m_bounds.Height / 2);
        Rect[] quarters =
        [
            new(x + w2, y, w2, h2),
            new(x, y, w2, h2),
            new(x, y + h2, w2, h2),
            new(x + w2, y + h2, w2, h2),
        ];
        for (var i = 0; i < 4; i++)
            cells[i] = new QuTree<T>(quarters[i], m_maxObjectCount, m_maxDepth - 1);
    }

    static bool Inside(Rect area, Vector2 position) =>
        area.X <= position.X
        && position.X < area.X + area.Width
        && area.Y <= position.Y
        && position.Y < area.Y + area.Height;
}
