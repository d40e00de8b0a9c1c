using System.ComponentModel;
using System.Diagnostics;

namespace Tessmoor.Engine.Platform;

/// <summary>A host provides one to keep pages from the system's browser.</summary>
public interface IBrowser
{
    void Open(Uri page);
}

/// <summary>Hands the address to the desktop's opener as one escaped argument. No shell ever sees it.</summary>
sealed class SystemBrowser : IBrowser
{
    public void Open(Uri page)
    {
        var address = page.AbsoluteUri;
        ProcessStartInfo opener =
            OperatingSystem.IsWindows() ? new("rundll32.exe", ["url.dll,FileProtocolHandler", address])
            : OperatingSystem.IsMacOS() ? new("open", [address])
            : new("xdg-open", [address]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception cause)
        {
            Log.Warning($"[Application] No browser could be started: {cause.Message}");
        }
    }
}
