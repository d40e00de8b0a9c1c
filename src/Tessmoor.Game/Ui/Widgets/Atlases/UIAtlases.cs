using System.Diagnostics.CodeAnalysis;

namespace Tessmoor.Game.Ui.Widgets.Atlases;

/// <summary>Resolves the sprite names that items, offers and settings store. Injecting an atlas adds it to the client's table.</summary>
public sealed class UIAtlases(IEnumerable<Sprite> sprites)
{
    const string Fallback = "trash";

    /// <summary>The atlas of all the content's sprites.</summary>
    public static UIAtlases Shipped => new(Sprites.Names.Select(Sprites.Named));

    public static Dictionary<string, Sprite> DictionarySprites => State.ByName;

    /// <summary>The names asked for since <see cref="ClearUseSprite"/>, and a notice for each miss.</summary>
    public static IReadOnlyList<string> UseSprites => State.Used;

    static Table State => Runtime.Current.System<Table>();

    /// <summary>An unknown name logs an error and gives the "trash" sprite.</summary>
    public static Sprite GetSprite(string name)
    {
        if (GetSprite(name, out var sprite))
            return sprite;
        if (Sprites.Find(name) is { } loose)
            return loose;
        var notice = $"Can't find sprite: {name}";
        AddUseSprite(notice);
        Log.Error($"[UIAtlases] {notice}");
        return DictionarySprites.GetValueOrDefault(Fallback) ?? Sprites.Named(Fallback);
    }

    /// <summary>Looks in the table alone, and takes a miss quietly.</summary>
    public static bool GetSprite(string name, [NotNullWhen(true)] out Sprite? sprite)
    {
        if (!DictionarySprites.TryGetValue(name, out sprite))
            return false;
        AddUseSprite(name);
        return true;
    }

    public static void AddUseSprite(string name)
    {
        if (State.EverUsed.Add(name))
            State.Used.Add(name);
    }

    /// <summary>The names it forgets are not recorded again.</summary>
    public static void ClearUseSprite() => State.Used.Clear();

    /// <exception cref="ArgumentException">The table has one of the names already.</exception>
    [Inject]
    public void InstallBindings()
    {
        foreach (var sprite in sprites)
            try
            {
                DictionarySprites.Add(sprite.Name, sprite);
            }
            catch (ArgumentException failure)
            {
                Log.Error($"[UIAtlas] Sprite already has exists '{sprite.Name}'\n{failure.Message}");
                throw;
            }
    }

    sealed class Table
    {
        public readonly Dictionary<string, Sprite> ByName = [];
        public readonly List<string> Used = [];
        public readonly HashSet<string> EverUsed = [];
    }
}

public sealed class SpriteNameEqualityComparer : IEqualityComparer<Sprite>
{
    public static readonly SpriteNameEqualityComparer Instance = new();

    public bool Equals(Sprite? x, Sprite? y) => x?.Name == y?.Name;

    public int GetHashCode(Sprite obj) => obj.Name.GetHashCode();
}
