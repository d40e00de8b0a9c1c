namespace Tessmoor.Game.Items.Model;

/// <summary>A run of cells. Whoever changes them calls <see cref="Fire"/> afterwards.</summary>
public interface IStorage
{
    string Uid { get; }
    string Name { get; set; }
    string ContainerName { get; set; }
    Cell[] Cells { get; }
    Cell? Selected { get; }
    int Length { get; }

    Cell? Find(ThingType uid);

    /// <param name="hard">Without it, what is indestructible or special stays.</param>
    void Clear(bool hard);

    void Listen(Action callback);

    void Unlisten(Action callback);

    void Fire();

    void Resize(int size);

    /// <summary>A snapshot that later changes do not touch.</summary>
    Cell[] CopyCells();
}

public static class Storages
{
    /// <summary>What its cells hold, in their order and without the empty ones.</summary>
    public static List<string> Uids(this IStorage storage) =>
        [.. storage.Cells.Select(cell => cell.Thing?.GetUid()).OfType<string>()];

    public static IDisposable WhenChanged(this IStorage storage, Action callback)
    {
        storage.Listen(callback);
        return Disposable.Create(() => storage.Unlisten(callback));
    }
}
