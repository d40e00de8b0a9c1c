/*
 * Joins the cells of its parts, in the order they were added, without owning any. Cells is an
 * array built by Add and Resize, whereas Find, Selected and Length read the parts afresh. After a
 * part is resized, Resize must therefore be called here before Cells matches them again.
 */
namespace Tessmoor.Game.Items.Model;

/// <summary>Shows the cells of several storages as one run, and forwards everything else to each of them.</summary>
public sealed class SuperStorage(string uid) : IStorage
{
    readonly List<IStorage> _parts = [];

    public string Uid => uid;
    public string Name { get; set; } = "";
    public string ContainerName { get; set; } = "";
    public IReadOnlyList<IStorage> Containers => _parts;
    public Cell[] Cells { get; private set; } = [];
    public Cell? Selected => PartsCells.FirstOrDefault(cell => cell.Selected);
    public int Length => _parts.Sum(part => part.Length);

    IEnumerable<Cell> PartsCells => _parts.SelectMany(part => part.Cells);

    public void Add(IStorage storage)
    {
        if (storage == this)
            throw new ArgumentException("Circular dependency.");
        if (storage is SuperStorage)
            throw new ArgumentException("Do not put any SuperContainer into SuperContainers!");
        _parts.Add(storage);
        // A lone part lends its own array; with more, a new array refers to the same Cell objects,
        // so writes reach the parts either way.
        Cells = _parts.Count == 1 ? storage.Cells : [.. PartsCells];
    }

    public Cell? Find(ThingType uid) => PartsCells.FirstOrDefault(cell => cell.Contains(uid));

    public List<ThingType> GetThingTypes() =>
        [.. PartsCells.Select(cell => cell.Thing?.Uid ?? ItemVo.None).Where(thing => thing != ItemVo.None)];

    public void Clear(bool hard) => _parts.ForEach(part => part.Clear(hard));

    /// <summary>
    /// Reaches only the parts present now. With three Storage parts, one Fire runs the callback
    /// three times.
    /// </summary>
    public void Listen(Action callback) => _parts.ForEach(part => part.Listen(callback));

    public void Unlisten(Action callback) => _parts.ForEach(part => part.Unlisten(callback));

    public void Fire() => _parts.ForEach(part => part.Fire());

    /// <summary>Catches up with parts that were resized. The size is theirs to decide.</summary>
    public void Resize(int size) => Cells = [.. PartsCells];

    public Cell[] CopyCells() => Array.ConvertAll(Cells, cell => cell.Copy());
}
