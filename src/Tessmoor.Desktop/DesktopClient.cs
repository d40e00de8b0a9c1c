using System.Diagnostics;
using Tessmoor.Desktop.Sound;
using Tessmoor.Desktop.Window;
using Tessmoor.Engine;
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Platform;
using Tessmoor.Engine.Scenes;
using Tessmoor.Engine.Sound;
using Tessmoor.Game.App;
using Tessmoor.Game.Services.Providers;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Menus.Modes;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Desktop;

/// <summary>A client in a real window, with the real clock, mouse, keyboard and speakers. One to a process.</summary>
public sealed class DesktopClient : IDisposable
{
    readonly GameOptions _options;
    readonly LogWriter _log;
    readonly GameWindow _window;
    readonly SoundDevice _sound;
    bool _isStartLogged;

    /// <exception cref="ProfileException">The profile folder cannot be used.</exception>
    public DesktopClient(GameOptions options)
    {
        _options = options;
        var profile = Profile.Open(options.Profile, LoginKeys.IsUsableId);
        Runtime = new Runtime(TimeProvider.System);
        Runtime.MakeDefault();
        _log = new LogWriter(Runtime, profile.Folder, verbose: options.Debug);
        profile.AttachTo(Runtime);
        GameStart.WarmUp();
        ServerSetup.Provide(Runtime, options, profile);
        _window = new GameWindow(options, Runtime);
        Runtime.Provide<IClipboard>(new SystemClipboard());
        if (!string.IsNullOrWhiteSpace(options.Nickname))
            Runtime.Provide(new ChosenNickname(options.Nickname.Trim()));
        _sound = new SoundDevice(Runtime.System<AudioOutput>());
    }

    public Runtime Runtime { get; }

    /// <summary>Builds the project context and asks for the first scene.</summary>
    public void StartGame()
    {
        using var _ = Runtime.Enter();
        GameStart.Run(new BuildSetting(_options.Debug ? EBuildType.Debug : EBuildType.Release));
    }

    /// <summary>Plays and shows one frame, then reads input until it is time for the next.</summary>
    /// <param name="screenshot">A PNG file to write the frame to.</param>
    public void Step(string? screenshot = null)
    {
        Runtime.Step();
        Show(screenshot);
        LogStart();
        _window.AwaitNextFrame();
    }

    /// <summary>
    /// Once the choice of modes has been drawn, logs how long that took from the start of the process, the runtime's
    /// own start and the compiling of the code included.
    /// </summary>
    void LogStart()
    {
        using var _ = Runtime.Enter();
        if (_isStartLogged || Scene.Find<SelectGameModeView>() is not { IsShow: true })
            return;
        _isStartLogged = true;
        using var process = Process.GetCurrentProcess();
        var since = Runtime.Clock.GetUtcNow() - process.StartTime.ToUniversalTime();
        Log.Info($"The start screen was drawn {since.TotalMilliseconds:0} ms after the program started.");
    }

    /// <summary>Draws the game as it stands, without playing or waiting.</summary>
    public void Show(string? screenshot = null) => _window.Show(screenshot);

    public void Dispose()
    {
        _sound.Dispose();
        Runtime.Dispose();
        _window.Dispose();
        _log.Dispose();
    }
}
