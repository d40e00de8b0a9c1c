namespace Tessmoor.Game.Building.Finders;

/// <summary>Orders of the cells of a square of n by n, numbered row × n + column.</summary>
public sealed class CreateSnakeSquare
{
    readonly Dictionary<int, List<int>> _cache = [];

    /// <summary>A spiral out from the middle. The list is kept and shared: read it only.</summary>
    public List<int> FromCenter(int n)
    {
        if (_cache.TryGetValue(n, out var cached))
            return cached;
        var cells = new List<int>(n * n);
        var (row, column) = (n / 2, n / 2);
        cells.Add(row * n + column);
        var (dc, dr) = (1, 1);
        for (var k = 0; k < n; k++)
        {
            if (k > 0)
            {
                for (var i = 0; i < k; i++)
                    cells.Add(row * n + (column += dc));
                for (var i = 0; i < k; i++)
                    cells.Add((row += dr) * n + column);
            }
            (dc, dr) = (-dc, -dr);
        }
        for (var i = 0; i < n - 1; i++)
            cells.Add(row * n + (column += dc));
        _cache[n] = cells;
        return cells;
    }

    /// <summary>For each cell in row order, its place on a clockwise spiral in from the top left corner.</summary>
    public static List<int> FromLeftUpAngle(int n)
    {
        var order = new int[n * n];
        var (row, column, step) = (0, -1, 0);
        (int Row, int Column)[] turns = [(0, 1), (1, 0), (0, -1), (-1, 0)];
        for (int leg = n, turn = 0, legs = 0; leg > 0; turn = (turn + 1) % 4, legs++)
        {
            for (var i = 0; i < leg; i++)
            {
                (row, column) = (row + turns[turn].Row, column + turns[turn].Column);
                order[row * n + column] = step++;
            }
            if (legs % 2 == 0)
                leg--;
        }
        return [.. order];
    }
}
