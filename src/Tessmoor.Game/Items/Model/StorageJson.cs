namespace Tessmoor.Game.Items.Model;

/// <summary>A stored storage: its registry key and its cells.</summary>
public sealed class StorageJson
{
    public string U = "";
    public CellData[] C = [];
}

/// <summary>A stored cell: uid, quantity, durability, and whether it is blocked.</summary>
public sealed class CellData()
{
    public string U = "";
    public int Q;
    public int D;
    public bool B;

    public CellData(Cell cell)
        : this()
    {
        if (cell.Quantity > 0)
            (U, Q, D) = (cell.ToString(), cell.Quantity, cell.Durability);
        B = cell.IsBlocked;
    }

    public CellData(Ingredient ingredient)
        : this() => (U, Q) = (ingredient.Thing.Uid, ingredient.Amount);
}

public sealed class CellsData(params CellData[] cells) : List<CellData>(cells)
{
    public CellsData(IEnumerable<Ingredient> ingredients)
        : this([.. ingredients.Select(ingredient => new CellData(ingredient) { D = ingredient.Durability })])
    { }
}
