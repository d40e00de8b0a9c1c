using System.Diagnostics;
using System.Reflection;

namespace Tessmoor.Game.Tests;

/// <summary>
/// The game is compiled against the engine, the room library and what they speak in, never against the
/// transport, physics and drawing libraries beneath them, which reach it only at run time. These probes are
/// compiled by the game's own compiler with exactly the references the game's build gives it.
/// </summary>
public sealed class BoundaryTests
{
    static readonly (string Library, string Probe)[] Unreachable =
    [
        ("transport", "using LiteNetLib; sealed class Probe { NetManager? _manager; }"),
        ("physics", "using Jitter2.Collision; sealed class Probe { DynamicTree? _tree; }"),
        ("drawing", "using SkiaSharp; sealed class Probe { SKBitmap? _bitmap; }"),
        ("pictures", "using Svg.Skia; sealed class Probe { SKSvg? _svg; }"),
        ("window", "using Raylib_cs; sealed class Probe { Color _colour; }"),
    ];

    // What the game does speak in, so that a broken compilation cannot pass for a boundary.
    const string Reachable = """
        using System;
        using System.Reactive.Linq;
        using Microsoft.Extensions.Logging;
        sealed class Probe
        {
            IObservable<int> _ticks = Observable.Return(1);
            ILogger? _log;
            Tessmoor.Engine.Runtime? _runtime;
            Tessmoor.Rooms.Data.KeyValueObject? _values;
            Tessmoor.Shared.Protocol.Feed? _feed;
        }
        """;

    [Fact]
    public void The_game_reaches_what_it_speaks_in_and_nothing_beneath()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf("reachable.cs"), Reachable);
        foreach (var (library, probe) in Unreachable)
            File.WriteAllText(folder.PathOf($"{library}.cs"), probe);

        var errors = Compile(folder);

        var refused = errors.Where(error => error.StartsWith(folder.PathOf("reachable.cs"))).ToArray();
        Assert.True(refused.Length == 0, string.Join('\n', refused));
        foreach (var (library, _) in Unreachable)
            Assert.True(
                errors.Any(error =>
                    error.StartsWith(folder.PathOf($"{library}.cs")) && error.Contains("CS0246")
                ),
                $"the game can compile against the {library} library"
            );
    }

    /// <summary>The compiler's errors, one a line, each starting with its file.</summary>
    static string[] Compile(TemporaryFolder folder)
    {
        var references = File.ReadAllLines(Metadata("GameCompileReferences"))
            .Where(line => line.Length > 0)
            .Select(path => $"-reference:{path}");
        var sources = Directory.GetFiles(folder.Path, "*.cs");
        File.WriteAllLines(
            folder.PathOf("probe.rsp"),
            [
                "-noconfig",
                "-nostdlib+",
                "-nologo",
                "-target:library",
                "-nullable:enable",
                "-nowarn:CS0169,CS0414",
                $"-out:{folder.PathOf("probe.dll")}",
                .. references,
                .. sources,
            ]
        );

        var host = Metadata("DotnetHost") is { Length: > 0 } path ? path : "dotnet";
        var compiler = new ProcessStartInfo(host, [Metadata("Compiler"), $"@{folder.PathOf("probe.rsp")}"])
        {
            RedirectStandardOutput = true,
        };
        using var run = Process.Start(compiler)!;
        var output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        var errors = output.Split('\n').Where(line => line.Contains(": error ")).ToArray();
        Assert.True(run.ExitCode != 0 || errors.Length == 0, output);
        return errors;
    }

    static string Metadata(string key) =>
        typeof(BoundaryTests)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == key)
            .Value
        ?? "";
}
