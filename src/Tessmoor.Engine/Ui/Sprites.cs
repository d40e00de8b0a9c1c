namespace Tessmoor.Engine.Ui;

/// <summary>The SVG files anywhere under content/sprites, each known by its file name and read at its first use.</summary>
public static class Sprites
{
    static readonly Lazy<Dictionary<string, Lazy<Sprite>>> ByName = new(Scan);

    public static IReadOnlyCollection<string> Names => ByName.Value.Keys;

    public static Sprite? Find(string name) => ByName.Value.GetValueOrDefault(name)?.Value;

    /// <summary>For a sprite that the caller cannot do without.</summary>
    public static Sprite Named(string name) =>
        Find(name) ?? throw new ArgumentException($"No sprite is named '{name}'.");

    /// <summary>Reads them all on a worker thread: the first SVG alone would stall a frame for 300 ms.</summary>
#pragma warning disable RS0030 // Reading pictures touches no game state, and a frame must not wait for it.
    public static Task WarmUp() =>
        Task.Run(() =>
        {
            foreach (var name in Names)
                Named(name).Prepare();
        });
#pragma warning restore RS0030

    static Dictionary<string, Lazy<Sprite>> Scan()
    {
        var folder = new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, "content", "sprites"));
        var files = folder.Exists ? folder.GetFiles("*.svg", SearchOption.AllDirectories) : [];
        return files.ToDictionary(
            NameOf,
            file => new Lazy<Sprite>(() => Sprite.FromSvg(NameOf(file), File.ReadAllText(file.FullName)))
        );

        static string NameOf(FileInfo file) => Path.GetFileNameWithoutExtension(file.Name);
    }
}
