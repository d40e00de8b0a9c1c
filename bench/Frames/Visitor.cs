using System.Diagnostics;
using System.Numerics;
using Tessmoor.Desktop;
using Tessmoor.Desktop.Rendering;
using Tessmoor.Engine;
using Tessmoor.Engine.Injection;
using Tessmoor.Engine.Rendering;
using Tessmoor.Engine.Scenes;
using Tessmoor.Engine.Ui;
using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Game.App;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Room;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Services.Login;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Lobby;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Bench.Frames;

/// <param name="Bytes">The garbage of the game's thread.</param>
/// <param name="Drawn">What the world's cameras drew, shadows included.</param>
readonly record struct FrameCost(TimeSpan Total, TimeSpan Logic, long Bytes, DrawCounts Drawn);

/// <summary>
/// Processor time a frame, on average over the frames measured: the drawing thread's, and the whole process's, the
/// renderer's threads, the walkers and the server included. Unlike a frame's length, neither counts the waits for
/// cores that other work on the machine holds.
/// </summary>
readonly record struct CpuUse(double DrawingMs, double AllMs);

/// <summary>The real client on a fresh profile. It enters rooms from the lobby and draws as fast as it can.</summary>
sealed class Visitor : IDisposable
{
    const int WarmUpSeconds = 5;
    const int MeasuredSeconds = 10;
    const float PatienceSeconds = 120;

    /// <summary>At the edge of the starting vovu, with the walkers in view.</summary>
    static readonly Vector3 Viewpoint = new(0.75f, 1, -0.6f);
    static readonly TimeProvider Clock = TimeProvider.System;

    readonly DirectoryInfo _profile = Directory.CreateTempSubdirectory("tessmoor-bench-");
    readonly DesktopClient _client;
    readonly SceneRenderer _renderer;

    public Visitor(int port)
    {
        _client = new DesktopClient(new(_profile.FullName) { Server = new("127.0.0.1", port) });
        _renderer = (SceneRenderer)_client.Runtime.Service<IPhotographer>();
        GameStart.Launch(new BuildSetting());
        Scene.Load(GameScenes.SelectGameMode);
        Until("the modes show", () => ClassicModeButton() is not null);

        var isSignedIn = false;
        Get<ILoginProxy>().Login(_ => isSignedIn = true, LoginType.Silent);
        Until("the player is signed in", () => isSignedIn);
        ClassicModeButton()?.Press();
    }

    /// <summary>The kind to preview while playing, if any.</summary>
    public string? Preview { get; init; }

    /// <summary>Enters the room, plays in it and leaves it.</summary>
    /// <returns>The frames played, how many constructions the client had built, and the processor time they took.</returns>
    public (FrameCost[] Frames, int Built, CpuUse Cpu) Measure(string code)
    {
        Enter(code);
        // Facing one way always, not turned to wherever the walkers stood as she arrived, so that runs see alike.
        Get<Movement>().PlaceAt(Viewpoint);
        Get<Movement>().Face(Vector3.Forward);
        if (Preview is not null)
            Get<NewBuildProxyBuilder>().PreviewShow(Preview, alwaysWrong: false);

        PlayFor(WarmUpSeconds);
        var before = CpuTimes();
        var frames = PlayFor(MeasuredSeconds);
        var after = CpuTimes();
        var cpu = new CpuUse(
            (after.Drawing - before.Drawing).TotalMilliseconds / frames.Length,
            (after.All - before.All).TotalMilliseconds / frames.Length
        );
        if (Scene.Name != GameScenes.Game)
            throw new InvalidOperationException("The player left the room while the frames were measured.");
        var built = Constructions;
        Get<IQuitFromGame>().Quit();
        return (frames, built, cpu);
    }

    /// <summary>So far, of the drawing thread, which is the main one, and of the whole process.</summary>
    static (TimeSpan Drawing, TimeSpan All) CpuTimes()
    {
        if (Environment.CurrentManagedThreadId != 1)
            throw new InvalidOperationException("The frames are drawn on the main thread.");
        using var process = Process.GetCurrentProcess();
        var main = process.Threads.Cast<ProcessThread>().Single(thread => thread.Id == process.Id);
        return (main.TotalProcessorTime, process.TotalProcessorTime);
    }

    /// <summary>Enters the room from the lobby.</summary>
    /// <returns>The time from the request to join until the loading screen has gone, the vovu built.</returns>
    public TimeSpan Enter(string code)
    {
        Until(
            "the lobby is ready",
            () =>
                Scene.Find<LobbyScreenView>() is { IsShow: true }
                && Scene.Find<WaitingView>() is not { IsShow: true }
        );
        Get<Loading>().Run();
        var start = Clock.GetTimestamp();
        Get<IGameServerClient>().Send(LobbyCommands.JoinByCode, new CodeEntity(code));
        Until("the player is aboard", () => Scene.Name == GameScenes.Game && !Get<Loading>().IsShown);
        return Clock.GetElapsedTime(start);
    }

    /// <summary>Back to the lobby.</summary>
    public void Leave() => Get<IQuitFromGame>().Quit();

    /// <summary>How many constructions the client has built in the room.</summary>
    public static int Constructions => Get<NewBuildData>().GetAll().Count;

    public void Dispose()
    {
        _client.Dispose();
        _profile.Delete(recursive: true);
    }

    static T Get<T>()
        where T : class => SceneContext.Current.Container.Resolve<T>();

    static IPressable? ClassicModeButton() =>
        Scene
            .FindAll<Label>()
            .Find(label => label.Text == LocalizationService.Instance.Find("Modes.Classic.Button"))
            ?.Object.GetInParents<IPressable>();

    FrameCost[] PlayFor(int seconds)
    {
        List<FrameCost> frames = [];
        for (var end = Frame.RealTime + seconds; Frame.RealTime < end; )
            frames.Add(Play());
        return [.. frames];
    }

    FrameCost Play()
    {
        var (start, bytes) = (Clock.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        _client.Runtime.Step();
        var logic = Clock.GetElapsedTime(start);
        _client.Show();
        return new(
            Clock.GetElapsedTime(start),
            logic,
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            _renderer.LastFrame
        );
    }

    void Until(string what, Func<bool> condition)
    {
        for (var deadline = Frame.RealTime + PatienceSeconds; !condition(); _client.Step())
            if (Frame.RealTime > deadline)
                throw new TimeoutException($"Waited in vain until {what}.");
    }
}
