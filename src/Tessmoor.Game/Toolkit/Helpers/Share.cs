namespace Tessmoor.Game.Toolkit.Helpers;

/// <summary>The share sheet of the native side. A desktop has none, so there nothing happens.</summary>
public sealed class Share
{
    public string? ScreenshotName;

    /// <summary>Whether the native side has a share sheet at all.</summary>
    public static bool IsAvailable => Native.FindClass("ShareRequest") != Native.Absent;

    /// <summary>Offers one file. A title or text that is none is left out.</summary>
    public static void Sharing(string? title, string? text, string screenShotPath)
    {
        var request = Native.FindClass("ShareRequest");
        request.Call("addFile", screenShotPath);
        if (text is not null)
            request.Call("setText", text);
        if (title is not null)
            request.Call("setTitle", title);
        request.Call("show");
    }

    /// <summary>Shares nothing: screenshots go through <see cref="Sharing"/>.</summary>
    public static void ShareScreenshot(string filename) { }
}
