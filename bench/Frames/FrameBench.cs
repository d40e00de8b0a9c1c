using System.CommandLine;
using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using Tessmoor.Bench.Server;
using Tessmoor.Server;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Bench.Frames;

/// <summary>
/// Plays the real game in its window, among three walking players: on the starting vovu, then on a big one of
/// floors, walls, stations and stairs.
/// </summary>
static class FrameBench
{
    const float Grid = 1.5f;

    public static Command Command()
    {
        var constructions = new Option<int>("--constructions") { DefaultValueFactory = _ => 500 };
        var preview = new Option<string?>("--preview")
        {
            Description = "The kind whose placement preview follows the view while the frames are timed",
        };
        var command = new Command(
            "frame",
            "Times the game's frames at 1280x720. Needs a display, such as xvfb-run's."
        )
        {
            constructions,
            preview,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(constructions) < 1)
            {
                Console.Error.WriteLine("It takes at least 1 construction.");
                return 1;
            }
            Console.WriteLine(
                JsonSerializer.Serialize(Run(given.GetValue(constructions), given.GetValue(preview)))
            );
            return 0;
        });
        return command;
    }

    static object Run(int constructions, string? preview)
    {
        // The server furnishes each new room from this list as it then stands.
        var settings = GameContent.Shipped.Get<ServerSettings>();
        var vovu = settings.StartingVovu.ToList();
        using var server = new GameServer(new() { Settings = settings with { StartingVovu = vovu } });
        server.Start();
        using var visitor = new Visitor(server.Port) { Preview = preview };

        var (small, smallCpu) = Visit([1, 2, 3], vovu.Count);
        vovu.Clear();
        vovu.AddRange(MixedVovu.Of(constructions));
        var (big, bigCpu) = Visit([4, 5, 6], constructions);

        using var process = Process.GetCurrentProcess();
        return new
        {
            constructions,
            frameMsP50 = Percentile(big, frame => frame.Total, 50),
            frameMsP99 = Percentile(big, frame => frame.Total, 99),
            drawCallsP50 = Median(big, frame => frame.Drawn.Calls),
            trianglesP50 = Median(big, frame => frame.Drawn.Triangles),
            startVovuFrameMsP50 = Percentile(small, frame => frame.Total, 50),
            startVovuDrawCallsP50 = Median(small, frame => frame.Drawn.Calls),
            startVovuTrianglesP50 = Median(small, frame => frame.Drawn.Triangles),
            logicMsP50 = Percentile(big, frame => frame.Logic, 50),
            drawingThreadCpuMs = Math.Round(bigCpu.DrawingMs, 2),
            processCpuMs = Math.Round(bigCpu.AllMs, 2),
            startVovuDrawingThreadCpuMs = Math.Round(smallCpu.DrawingMs, 2),
            startVovuProcessCpuMs = Math.Round(smallCpu.AllMs, 2),
            bytesPerFrame = (long)big.Average(frame => frame.Bytes),
            rssMiB = process.PeakWorkingSet64 >> 20,
        };

        (FrameCost[], CpuUse) Visit(int[] players, int pieces)
        {
            // Visited every 10 ms, the walkers take a few per cent of a core rather than a whole one, which the
            // renderer's threads would otherwise miss.
            var crowd = new Crowd(server.Port, [players], seconds: 1, pass: TimeSpan.FromMilliseconds(10));
            crowd.Board();
            var visit = new TaskCompletionSource();
#pragma warning disable RS0030 // The crowd walks beside the frames it loads, as real players would.
            var walking = Task.Run(() =>
            {
                while (!visit.Task.IsCompleted)
                    crowd.Walk(TimeSpan.FromSeconds(0.1));
            });
#pragma warning restore RS0030
            var (frames, built, cpu) = visitor.Measure(Walker.CodeOf(players[0]));
            visit.SetResult();
#pragma warning disable RS0030 // The walkers end their step and stop; what they did is counted only then.
            walking.Wait();
#pragma warning restore RS0030
            if (built != pieces)
                throw new InvalidOperationException(
                    $"The client built {built} of the vovu's {pieces} pieces."
                );
            return (frames, cpu);
        }
    }

    /// <summary>Floors spread out evenly round the starting ones.</summary>
    public static IEnumerable<StartingPiece> Square(StartingPiece floor, int count)
    {
        var side = (int)Math.Ceiling(Math.Sqrt(count));
        var first = (1 - side) / 2;
        return Enumerable
            .Range(0, count)
            .Select(i => floor with { Position = Grid * new Vector3(first + i % side, 0, first + i / side) });
    }

    static long Median(FrameCost[] frames, Func<FrameCost, long> count) =>
        frames.Select(count).Order().ElementAt(frames.Length / 2);

    static double Percentile(FrameCost[] frames, Func<FrameCost, TimeSpan> time, int percent) =>
        Math.Round(frames.Select(time).Order().ElementAt(frames.Length * percent / 100).TotalMilliseconds, 2);
}
