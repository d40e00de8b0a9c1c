namespace Tessmoor.Game.World.Settings;

/// <param name="Pref">The name of the class that stores something.</param>
/// <param name="Key">Where in the data store.</param>
public sealed record PrefKey(string Pref, string Key);

/// <summary>The storage keys of the classes that ask for theirs by name. It must be installed before the first asks.</summary>
public sealed class SettingsPrefs(params PrefKey[] keys) : Installer
{
    public static SettingsPrefs Shipped =>
        new(
            new("CameraManager", "Camera.Photo"),
            new("CraftSaver", "Craft.Items"),
            new PrefKey("Player", "Player.Data")
        );

    static Installed Table => Runtime.Current.System<Installed>();

    /// <returns>Empty, with an error logged, for a class that is not listed.</returns>
    public static string GetKey(string className)
    {
        if (Array.Find(Table.Keys, entry => entry.Pref == className) is { } listed)
            return listed.Key;
        Log.Error($"[SettingsPrefs] can't find pref = {className}");
        return "";
    }

    public void SortPrefs() => keys = [.. keys.OrderBy(key => key.Pref, StringComparer.Ordinal)];

    public override void InstallBindings() => Table.Keys = keys;

    sealed class Installed
    {
        public PrefKey[] Keys = [];
    }
}
