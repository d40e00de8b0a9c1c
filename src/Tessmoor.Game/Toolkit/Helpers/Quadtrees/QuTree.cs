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

    int _maxObjectCount;
    int _maxDepth;
    List<T> _storedObjects = [];
    Rect _bounds;
    QuTree<T>?[] _cells = new QuTree<T>?[4];

    /// <param name="maxSize">The node splits once it holds more than this.</param>
    /// <param name="maxDepth">Levels allowed below this node; with 0 it never splits.</param>
    public QuTree(Rect bounds, int maxSize, int maxDepth) => Set(bounds, maxSize, maxDepth);

    public void Set(Rect bounds, int maxSize, int maxDepth)
    {
        (_bounds, _maxObjectCount, _maxDepth) = (bounds, maxSize, maxDepth);
        _cells = new QuTree<T>?[4];
        _storedObjects = new List<T>(Math.Max(maxSize, 0));
    }

    bool IsSplit => _cells[0] is not null;

    public void Insert(T objectToInsert)
    {
        if (IsSplit)
        {
            var cell = GetCellToInsertObject(objectToInsert.GetPosition());
            if (cell >= 0)
                _cells[cell]!.Insert(objectToInsert);
            return;
        }
        _storedObjects.Add(objectToInsert);
        if (_storedObjects.Count <= _maxObjectCount || _maxDepth < 1)
            return;
        Split();
        for (var i = _storedObjects.Count - 1; i >= 0; i--)
        {
            var stored = _storedObjects[i];
            var cell = GetCellToInsertObject(stored.GetPosition());
            if (cell >= 0)
                _cells[cell]!.Insert(stored);
            _storedObjects.RemoveAt(i);
        }
    }

    public void Remove(T objectToRemove)
    {
        if (!ContainsLocation(objectToRemove.GetPosition()))
            return;
        _storedObjects.Remove(objectToRemove);
        if (IsSplit)
            foreach (var cell in _cells)
                cell!.Remove(objectToRemove);
    }

    /// <summary>How many objects lie in the area, in this node and below it.</summary>
    public int Count(Rect area)
    {
        if (!RectOverlap(_bounds, area))
            return 0;
        var count = _storedObjects.Count(stored => Inside(area, stored.GetPosition()));
        if (IsSplit)
            count += _cells.Sum(cell => cell!.Count(area));
        return count;
    }

    public int Count(int x, int y) => Count(new Rect(x, y, 1, 1));

    /// <returns>None when the area does not touch the node.</returns>
    public List<T>? RetrieveObjectsInArea(Rect area)
    {
        if (!RectOverlap(_bounds, area))
            return null;
        var found = _storedObjects.Where(stored => Inside(area, stored.GetPosition())).ToList();
        if (IsSplit)
            foreach (var cell in _cells)
                if (cell!.RetrieveObjectsInArea(area) is { } below)
                    found.AddRange(below);
        return found;
    }

    public List<T>? Retrieve(int x, int y) => RetrieveObjectsInArea(new Rect(x, y, 1, 1));

    /// <summary>Empties the node and everything below it, which leaves a leaf.</summary>
    public void Clear()
    {
        _storedObjects.Clear();
        foreach (var cell in _cells)
            cell?.Clear();
        _cells = new QuTree<T>?[4];
    }

    /// <summary>The left and bottom edges belong to the node, the right and top ones do not.</summary>
    public bool ContainsLocation(Vector2 location) =>
        _bounds.X <= location.X
        && location.X < _bounds.X + _bounds.Width
        && _bounds.Y <= location.Y
        && location.Y < _bounds.Y + _bounds.Height;

    /// <returns>The first quarter that holds the location, or -1.</returns>
    public int GetCellToInsertObject(Vector2 location) =>
        Array.FindIndex(_cells, cell => cell is not null && cell.ContainsLocation(location));

    /// <summary>Both ends included.</summary>
    public static bool ValueInRange(float value, float min, float max) => min <= value && value <= max;

    /// <summary>Edges that touch count as an overlap.</summary>
    public static bool RectOverlap(Rect a, Rect b) =>
        (ValueInRange(a.X, b.X, b.X + b.Width) || ValueInRange(b.X, a.X, a.X + a.Width))
        && (ValueInRange(a.Y, b.Y, b.Y + b.Height) || ValueInRange(b.Y, a.Y, a.Y + a.Height));

    /// <summary>Hands the four edges of every node, in the plane of the offset, to the drawer.</summary>
    public void DrawDebug(Vector3 offset, float scale, Action<Vector3, Vector3, Color> drawLine)
    {
        Vector3 At(float x, float y) => offset + new Vector3(x * scale, y * scale, 0);
        var (min, max) = (_bounds.Min, _bounds.Max);
        drawLine(At(min.X, min.Y), At(max.X, min.Y), Edge);
        drawLine(At(max.X, min.Y), At(max.X, max.Y), Edge);
        drawLine(At(max.X, max.Y), At(min.X, max.Y), Edge);
        drawLine(At(min.X, max.Y), At(min.X, min.Y), Edge);
        foreach (var cell in _cells)
            cell?.DrawDebug(offset, scale, drawLine);
    }

    /// <summary>The quarters in their order: lower right, lower left, upper left, upper right.</summary>
    void Split()
    {
        if (IsSplit)
            return;
        var (x, y, w2, h2) = (_bounds.X, _bounds.Y, _bounds.Width / 2, _bounds.Height / 2);
        Rect[] quarters =
        [
            new(x + w2, y, w2, h2),
            new(x, y, w2, h2),
            new(x, y + h2, w2, h2),
            new(x + w2, y + h2, w2, h2),
        ];
        for (var i = 0; i < 4; i++)
            _cells[i] = new QuTree<T>(quarters[i], _maxObjectCount, _maxDepth - 1);
    }

    static bool Inside(Rect area, Vector2 position) =>
        area.X <= position.X
        && position.X < area.X + area.Width
        && area.Y <= position.Y
        && position.Y < area.Y + area.Height;
}
