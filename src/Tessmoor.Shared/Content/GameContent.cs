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

    /// <summary>The file whose form is <typeparamref name="T"/>; see <see cref="ContentFileAttribute"/>.</summary>
    public T Get<T>() => (T)_tables[typeof(T)];

    internal static GameContent Load(string folder, IReadOnlySet<string>? models, IEnumerable<Type> tables)
    {
        var loader = new ContentLoader(folder, models);
        loader.Load(tables);
        return loader.Problems.Count == 0
            ? new GameContent(loader)
            : throw new ContentException(loader.Problems);
    }

    static bool IsTable(Type type) => type.IsDefined(typeof(ContentFileAttribute));
}
