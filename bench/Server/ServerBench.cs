using System.CommandLine;
using System.Text.Json;
using Tessmoor.Testing;

namespace Tessmoor.Bench.Server;

/// <summary>Loads the real server with players who walk about in rooms of four.</summary>
static class ServerBench
{
    /// <summary>Lets the server's code be compiled in full before anything is counted.</summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);

    static void Complaints(string line)
    {
        if (!line.Contains(" info: "))
            Console.Error.WriteLine(line);
    }

    public static Command Command()
    {
        var clients = new Option<int>("--clients") { DefaultValueFactory = _ => 1_000 };
        var seconds = new Option<int>("--seconds") { DefaultValueFactory = _ => 30 };
        var abuse = new Option<AbuseKind>("--abuse")
        {
            Description = "What hostile or broken clients do beside the players meanwhile.",
            DefaultValueFactory = _ => AbuseKind.None,
        };
        var abusers = new Option<int?>("--abusers") { Description = "How many clients do it." };
        var busy = new Option<string>("--busy-cores")
        {
            Description =
                "Keeps that many cores busy meanwhile, or that share of them (2/3, 0.66), with threads that spin.",
            DefaultValueFactory = _ => "0",
        };
        var command = new Command("server", "Relays transforms between players in rooms of four.")
        {
            clients,
            seconds,
            abuse,
            abusers,
            busy,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(clients) < 2 || given.GetValue(seconds) is < 1 or > Walker.MaxSeconds)
            {
                Console.Error.WriteLine(
                    $"It takes at least 2 clients, and 1 to {Walker.MaxSeconds} seconds."
                );
                return 1;
            }
            if (BusyCores.Parse(given.GetValue(busy)!) is not { } busyCores)
            {
                Console.Error.WriteLine(
                    $"--busy-cores takes a number of cores up to {Environment.ProcessorCount}, or a share of them."
                );
                return 1;
            }
            var kind = given.GetValue(abuse);
            Console.WriteLine(
                JsonSerializer.Serialize(
                    Run(
                        given.GetValue(clients),
                        given.GetValue(seconds),
                        kind,
                        given.GetValue(abusers) ?? Abuse.DefaultCount(kind),
                        busyCores
                    )
                )
            );
            return 0;
        });
        return command;
    }

    static object Run(int clients, int seconds, AbuseKind kind, int abusers, int busyCores)
    {
        using var data = new TemporaryFolder();
        var room = kind is AbuseKind.Previews ? Abuse.FoundBigRoom(data.Path) : "";
        using var server = new ServerProcess(data.Path, Complaints);
        var port = server.WaitForPort(TimeSpan.FromMinutes(1));
        var rooms = Enumerable.Range(0, clients).Chunk(Crowd.RoomSize).ToList();

        // A client's delay in reading counts as latency, so they are spread over the cores that the server leaves.
        var threads = Math.Clamp(Environment.ProcessorCount / 2, 1, rooms.Count);
        var crowds = rooms
            .Index()
            .GroupBy(room => room.Index % threads, room => room.Item)
            .Select(share => new Crowd(port, share, seconds))
            .ToList();

        Together(crowd => crowd.Board());
        var abuse = kind is AbuseKind.None ? null : new Abuse(kind, port, abusers, room);
        // From the warm-up on, so that the moves are counted once the server has come to compete for cores.
        var busy = new BusyCores(busyCores);
        Together(crowd => crowd.Walk(WarmUp));
        var cpuBefore = server.CpuTime;
        Together(crowd => crowd.Measure());
        var cpu = server.CpuTime - cpuBefore;
        busy.Dispose();
        var load = LoadAverage();
        var abusersDropped = abuse?.Stop() ?? 0;
        var abusiveSent = abuse?.Sent ?? 0;
        abuse?.Dispose();

        var latencies = crowds.SelectMany(crowd => crowd.Latencies).Order().ToList();
        if (latencies.Count == 0)
            throw new InvalidOperationException("No transform was delivered.");
        return new
        {
            abuse = kind.ToString().ToLowerInvariant(),
            abusers = abuse is null ? 0 : abusers,
            abusiveSent,
            abusersDropped,
            busyCores,
            expected = crowds.Sum(crowd => crowd.Expected),
            delivered = latencies.Count,
            cpuSecondsPer100k = Math.Round(cpu.TotalSeconds * 100_000 / latencies.Count, 2),
            rssMiB = server.PeakMemory >> 20,
            p50Ms = Math.Round(latencies[latencies.Count / 2], 1),
            p99Ms = Math.Round(latencies[(int)(latencies.Count * 0.99)], 1),
            load,
        };

        // The one-minute load average as the measuring ends, where the system tells it, which the busy cores raise.
        static double? LoadAverage() =>
            File.Exists("/proc/loadavg")
            && double.TryParse(
                File.ReadAllText("/proc/loadavg").Split(' ')[0],
                System.Globalization.CultureInfo.InvariantCulture,
                out var load
            )
                ? load
                : null;

#pragma warning disable RS0030 // Each crowd acts on a thread of its own, and the benchmark goes on once all of them have.
        void Together(Action<Crowd> act) =>
            Task.WaitAll(
                crowds.Select(crowd =>
                    Task.Factory.StartNew(() => act(crowd), TaskCreationOptions.LongRunning)
                )
            );
#pragma warning restore RS0030
    }
}
