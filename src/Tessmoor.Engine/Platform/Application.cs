namespace Tessmoor.Engine.Platform;

/// <summary>What the program says about itself, and what it asks of the desktop.</summary>
public static class Application
{
    public const string Name = "Tessmoor";
    public const string Identifier = "org.tessmoor.game";

    /// <summary>Major, minor and patch, as in "1.0.0".</summary>
    public static string Version { get; } =
        typeof(Application).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    public static string PersistentDataPath => Profile.Current.Folder;

    /// <summary>Shows a web page. Any address but an http or https one is refused with a warning.</summary>
    public static void OpenUrl(string url)
    {
        if (Http.ParseAddress(url) is { } page)
            (Runtime.Current.ServiceOrNull<IBrowser>() ?? new SystemBrowser()).Open(page);
        else
            Log.Warning($"[Application] '{url}' is not a web address and was not opened");
    }
}
