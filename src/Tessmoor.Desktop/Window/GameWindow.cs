using Raylib_cs;
using Tessmoor.Desktop.Painting;
using Tessmoor.Desktop.Rendering;
using Tessmoor.Engine;
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Platform;
using Tessmoor.Engine.Rendering;
using Tessmoor.Engine.Ui.Pointers;

namespace Tessmoor.Desktop.Window;

/// <summary>The native window: shows each frame and reports its size, the mouse and the keys to the engine.</summary>
sealed class GameWindow : IDisposable
{
    readonly Runtime _runtime;
    readonly InputReader _input;
    readonly SceneRenderer _scene;
    readonly Painter _painter;
    TimeSpan _nextFrameAt;
    bool _isDrawn;

    public GameWindow(GameOptions options, Runtime runtime)
    {
        _runtime = runtime;
        NativeLog.Attach(runtime.Logger);
        if (!HeapTop.KeepFreedMemory())
            runtime.Logger.Write(
                new LogEntry(
                    LogType.Info,
                    "Freed memory goes back to the system at once, which slows each frame."
                )
            );
        _scene = new SceneRenderer(Open(options.Window));
        Device.Current.GraphicsVersion = NativeLog.GraphicsVersion;
        runtime.Provide<IPhotographer>(_scene);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (options.Fullscreen)
            Raylib.ToggleBorderlessWindowed();
        _painter = runtime.Provide(new Painter(_scene));
        if (!ButtonEvents.Listen())
            runtime.Logger.Write(
                new LogEntry(
                    LogType.Info,
                    "A mouse button pressed and released between two frames will not be seen."
                )
            );
        _input = new InputReader(runtime.System<InputState>(), Raylib.ToggleBorderlessWindowed);
        ReadEvents();
    }

    public void Show(string? screenshot)
    {
        _input.Capture(_runtime.System<PointerSystem>().IsMouseCaptured);
        Raylib.BeginDrawing();
        if (Raylib.IsWindowMinimized())
            Present();
        else
        {
            Draw();
            // Handed over but not yet shown: a renderer that runs on the processor goes on filling the picture in
            // while the next frame is played, where showing it now would wait for the last pixel.
            Rlgl.DrawRenderBatchActive();
            Gl.Flush();
            _isDrawn = true;
        }
        if (screenshot is not null)
            Capture(screenshot);
        Raylib.PollInputEvents();
        ReadEvents();
    }

    /// <summary>Reads events all the while: a click shorter than the time between two readings would be missed.</summary>
    public void AwaitNextFrame()
    {
        _nextFrameAt += TimeSpan.FromSeconds(1.0 / _runtime.Loop.TargetFrameRate);
        if (_nextFrameAt < Now)
            _nextFrameAt = Now;
        else
            Present();
        while (Now < _nextFrameAt)
        {
#pragma warning disable RS0030 // The window paces frames on the wall clock, which is what a player sees.
            Thread.Sleep(1);
#pragma warning restore RS0030
            Raylib.PollInputEvents();
            ReadEvents();
            _runtime.Loop.Wait();
        }
    }

    /// <summary>F11 switches between the two.</summary>
    public static bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>Shows the frame drawn last, if it is not shown yet.</summary>
    void Present()
    {
        if (!_isDrawn)
            return;
        Raylib.SwapScreenBuffer();
        _isDrawn = false;
    }

    TimeSpan Now => TimeSpan.FromSeconds(_runtime.Loop.RealTime);

    void Draw()
    {
        _painter.Prepare();
        // A loading screen, say, hides the world that is being made behind it.
        _scene.Prepare(isWindowHidden: _painter.CoversScreen);
        // The frame before is shown only once this one has been played and laid out, and its shadows drawn.
        Present();
        _scene.Draw(_painter.Hidden);
        _painter.PaintScreen();
    }

    /// <summary>
    /// Multisampling must be chosen before the window exists and is too slow without a graphics card, so
    /// the window stays hidden until it has told what draws it.
    /// </summary>
    static RenderQuality Open(WindowSize size)
    {
        // A minimised game must go on answering its server.
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow
        );
        Raylib.InitWindow(size.Width, size.Height, Application.Name);
        var quality = RenderQuality.For(NativeLog.RendererName);
        if (quality.IsMultisampled)
        {
            Raylib.CloseWindow();
            Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
            Raylib.InitWindow(size.Width, size.Height, Application.Name);
        }
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        return quality;
    }

    void ReadEvents()
    {
        if (Raylib.WindowShouldClose())
            _runtime.RequestQuit();
        if (Raylib.GetScreenWidth() > 0 && Raylib.GetScreenHeight() > 0)
            Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _input.Read();
    }

    static void Capture(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var picture = Raylib.LoadImageFromScreen();
        var written = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!written)
            throw new IOException($"The screenshot '{path}' could not be written.");
    }
}
