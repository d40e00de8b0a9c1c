namespace Tessmoor.Engine.Scenes;

/// <summary>The names of the running client's 32 layers. A mask holds one bit for each layer.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Physics queries leave this layer out unless their mask names it.</summary>
    public const int IgnoreRaycast = 2;

    public const int Ui = 5;
    public const int Everything = ~0;

    static Dictionary<string, int> ByName => Runtime.Current.System<Table>().ByName;

    public static void Define(int layer, string name)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)layer, 31u, nameof(layer));
        ByName[name] = layer;
    }

    public static int? Find(string name) => ByName.TryGetValue(name, out var layer) ? layer : null;

    public static int Named(string name) =>
        Find(name) ?? throw new ArgumentException($"No layer is named '{name}'.");

    /// <summary>Empty for a layer without a name.</summary>
    public static string NameOf(int layer) => ByName.FirstOrDefault(entry => entry.Value == layer).Key ?? "";

    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            mask |= 1 << Named(name);
        return mask;
    }

    public static bool IsInMask(int layer, int mask) => (mask & 1 << layer) != 0;

    sealed class Table
    {
        public readonly Dictionary<string, int> ByName = new()
        {
            ["Default"] = Default,
            ["Ignore Raycast"] = IgnoreRaycast,
            ["UI"] = Ui,
        };
    }
}
