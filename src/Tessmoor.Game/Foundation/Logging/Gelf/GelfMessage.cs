namespace Tessmoor.Game.Foundation.Logging.Gelf;

/// <summary>One log line on its way to the collector. The fields are named as on the wire.</summary>
public struct GelfMessage
{
    public const string VERSION = "1.1";

#pragma warning disable IDE1006 // named as the log collector's format names them
    public required string short_message;
    public required long timestamp;
    public required int level;
    public required string _battery;
    public required string _orientation;
    public required string _online;
    public required string _logType;
    public required string _stack_trace;
#pragma warning restore IDE1006
    public required GelfOrigin Origin;
}

/// <summary>What all messages of one client say about where they come from.</summary>
public sealed class GelfOrigin
{
    public static GelfOrigin Current => Runtime.Current.System<GelfOrigin>();

    public string Source { get; set; } = "";
    public string Platform { get; } = Machine.Platform;
    public string OS => Platform;
    public string OSVersion { get; } = Machine.SystemDescription;
    public string Device { get; } = Machine.Name;
    public string DeviceUid { get; } = Machine.PublicId;
    public string Resolution { get; } = $"{Screen.Width} x {Screen.Height} @ {FrameLoop.FramesPerSecond}Hz";
    public string AppVersion => Application.Version;
    public string AppID => Application.Identifier;
    public string AppName => Application.Name;
    public string CPU { get; } = Machine.Processor;
    public string Opengl { get; } = Machine.GraphicsVersion;
    public string MemorySize { get; } = Machine.MemoryMegabytes.ToString();
    public string GPUMemorySize { get; } = Machine.GraphicsMemoryMegabytes.ToString();

    static Device Machine => Engine.Platform.Device.Current;
}

/// <summary>What changes while the game runs. The main thread refreshes it, so that any thread can read it.</summary>
public sealed class EngineSystemInfo
{
    public static EngineSystemInfo Current => Runtime.Current.System<EngineSystemInfo>();

    public string Battery { get; private set; } = "";
    public string ScreenOrientation { get; private set; } = "";
    public string Online { get; private set; } = "";

    public void Refresh()
    {
        Battery = Device.Current.BatteryLevel.ToString("F2");
        ScreenOrientation = Screen.Width > Screen.Height ? "LandscapeLeft" : "Portrait";
        Online = Device.Current.Reachability.ToString();
    }
}
