using System.Reflection;

namespace Tessmoor.Shared.Content;

/// <summary>The tables and texts of content/, read and checked. Clients and servers share it, so nobody changes it.</summary>
public sealed class GameContent
{
    static readonly Lazy<GameContent> Loaded = new(() => Load(ShippedFolder));

    readonly IReadOnlyDictionary<Type, object> _tables;

    GameContent(ContentLoader loader) => (_tables, Texts) = (loader.Tables, loader.Texts);

    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>What lies beside the program, read once.</summary>
    /// <exception cref="ContentException">It has problems.</exception>
    public static GameContent Shipped => Loaded.Value;

    public IReadOnlyDictionary<string, TextEntry> Texts { get; }

    /// <param name="models">The names of the client's models. A server has none and leaves them unchecked.</param>
    /// <exception cref="ContentException">With every problem found.</exception>
    public static GameContent Load(string folder, IReadOnlySet<string>? models = null) =>
        Load(folder, models, typeof(GameContent).Assembly.GetExportedTypes().Where(IsTable));

    /// <summary>The shipped content, with the table of form <typeparamref name="T"/> read from another file and checked as the rest.</summary>
    /// <exception cref="ContentException">With every problem found, in either.</exception>
    public static GameContent ShippedWith<T>(string file) =>
        Load(
            ShippedFolder,
            null,
            typeof(GameContent).Assembly.GetExportedTypes().Where(IsTable),
            new Dictionary<Type, string> { [typeof(T)] = Path.GetFullPath(file) }
        );

    /// <summary>The file whose form is <typeparamref name="T"/>; see <see cref="ContentFileAttribute"/>.</summary>
    public T Get<T>() => (T)_tables[typeof(T)];

    internal static GameContent Load(
        string folder,
        IReadOnlySet<string>? models,
        IEnumerable<Type> tables,
        IReadOnlyDictionary<Type, string>? instead = null
    )
    {
        var loader = new ContentLoader(folder, models, instead);
        loader.Load(tables);
        return loader.Problems.Count == 0
            ? new GameContent(loader)
            : throw new ContentException(loader.Problems);
    }

    static bool IsTable(Type type) => type.IsDefined(typeof(ContentFileAttribute));
}
