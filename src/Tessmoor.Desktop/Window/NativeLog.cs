using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Tessmoor.Engine;

namespace Tessmoor.Desktop.Window;

/// <summary>Brings Raylib's complaints into our log.</summary>
static class NativeLog
{
    /// <summary>No OpenGL at all, too old a one, no fitting pixel format, or anything else.</summary>
    static readonly string[] WindowFailures =
    [
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545",
        "GLFW: Failed to initialize Window",
    ];

    static Logger? _logger;

    /// <summary>What the driver calls itself, once a window has been opened. Raylib tells it only to its log.</summary>
    public static string RendererName { get; private set; } = "";

    /// <summary>The OpenGL version, known in the same way.</summary>
    public static string GraphicsVersion { get; private set; } = "";

    public static unsafe void Attach(Logger logger)
    {
        _logger = logger;
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Write(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.Split("> Renderer:") is [_, var name])
            RendererName = name.Trim();
        if (message.Split("> Version:") is [_, var version])
            GraphicsVersion = version.Trim();
        if (level < (int)TraceLogLevel.Warning)
            return;

        // Raylib carries on without a window and then crashes, so this is the last chance to say why.
        if (message.StartsWith("GLFW: Failed to initialize GLFW"))
            Environment.Exit(CommandLine.Refuse("There is no display to open a window on."));
        if (!Raylib.IsWindowReady() && WindowFailures.Any(message.StartsWith))
            Environment.Exit(
                CommandLine.Refuse("OpenGL 3.3 is not available; install or update the graphics driver.")
            );

        // Most of what it calls a warning is routine (no sound device); a shader that fails is not.
        var isFault =
            level >= (int)TraceLogLevel.Error || (message.StartsWith("SHADER") && message.Contains("error"));
        _logger?.Write(new LogEntry(isFault ? LogType.Error : LogType.Info, $"Raylib: {message}"));
    }
}
