/*
 * Holds an array of cells and the callbacks to run when they change. Callers write to the cells
 * directly, and neither clearing nor resizing notifies anyone, so listeners learn of a change only
 * through Fire. Resize puts a new array in place but carries over the surviving Cell objects, so
 * an array fetched earlier goes stale while its cells may still be in use.
 */
namespace Tessmoor.Game.Items.Model;

/// <summary>A storage that owns its cells.</summary>
public sealed class Storage(StorageSettings settings) : IStorage
{
    readonly List<Action> _listeners = [];

    public string Uid { get; } = settings.Uid;
    public bool Resizable { get; } = settings.Resizable;
    public string Name { get; set; } = "";
    public string ContainerName { get; set; } = "";

    /// <summary>
    /// With Size 10 and UnblockedCells 4, cells 0 to 3 are open and 4 to 9 blocked. An
    /// UnblockedCells of 0 blocks none.
    /// </summary>
    public Cell[] Cells { get; private set; } =
    [
        .. Enumerable
            .Range(0, settings.Size)
            .Select(index => new Cell
            {
                IsBlocked = settings.UnblockedCells != 0 && index >= settings.UnblockedCells,
            }),
    ];

    public Cell? Selected => Array.Find(Cells, cell => cell.Selected);
    public int Length => Cells.Length;

    /// <summary>
    /// Skip and Take count within this filter, not by cell index: if cells 0, 3 and 5 qualify,
    /// ClearAfterCells(2) resets only cell 5.
    /// </summary>
    IEnumerable<Cell> Perishable =>
        Cells.Where(cell => cell.Thing is { IsDesctructable: true, IsSpecial: false });

    /// <summary>
    /// Contents of blocked cells do not count, so a storage can be empty here and still hold items.
    /// </summary>
    public bool IsEmpty() => !Cells.Any(cell => cell is { IsBlocked: false, Thing: not null, Quantity: > 0 });

    public Cell? Find(ThingType uid) => Array.Find(Cells, cell => cell.Contains(uid));

    public Cell? Find(ThingClass kind) => Array.Find(Cells, cell => cell.Thing?.Kind == kind);

    public void Clear(bool hard) => Reset(hard ? Cells : Perishable);

    /// <summary>A soft clear that spares the first cells it would take.</summary>
    public void ClearAfterCells(int spared) => Reset(Perishable.Skip(spared));

    /// <summary>The units that <see cref="ClearAfterCells"/> would spare.</summary>
    public int GetItemsQuantityInFirstFilledCells(int cells) =>
        Perishable.Take(cells).Sum(cell => cell.Quantity);

    public void Listen(Action callback)
    {
        // A callback is kept once however often it is added, so a single Unlisten removes it.
        if (!_listeners.Contains(callback))
            _listeners.Add(callback);
    }

    public void Unlisten(Action callback) => _listeners.Remove(callback);

    /// <summary>A listener that adds or removes listeners ends the run, with an error in the log.</summary>
    public void Fire()
    {
        using var listeners = _listeners.GetEnumerator();
        while (true)
        {
            // Only MoveNext is guarded, as it throws once the list has changed during the run. The
            // callback runs outside the try, so its own exceptions reach the caller of Fire.
            try
            {
                if (!listeners.MoveNext())
                    return;
            }
            catch (InvalidOperationException changed)
            {
                Log.Error($"Error in Storage.Fire {changed.Message}");
                return;
            }
            listeners.Current();
        }
    }

    /// <summary>Cells beyond the new size go with their contents.</summary>
    public void Resize(int size) =>
        Cells = [.. Enumerable.Range(0, size).Select(index => Cells.ElementAtOrDefault(index) ?? new Cell())];

    public void ResizeOnDelta(int delta) => Resize(Length + delta);

    public Cell[] CopyCells() => Array.ConvertAll(Cells, cell => cell.Copy());

    static void Reset(IEnumerable<Cell> cells)
    {
        foreach (var cell in cells)
            cell.Reset();
    }
}
