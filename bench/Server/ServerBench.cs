/*
 * Runs the load benchmark behind the "server" command and prints its result as one JSON object.
 * The action checks the options, then Run starts the server on temporary folders, splits the
 * walkers into rooms and the rooms into crowds, and takes the crowds through boarding, warm-up and
 * measuring, each phase ending for all crowds before the next begins. Abuse and busy cores come in
 * between boarding and warm-up, and a Watch samples the server while moves are counted. The
 * crowds' latencies and the watch's readings are combined once the crowds' threads have finished.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Survival;
using Tessmoor.Testing;

namespace Tessmoor.Bench.Server;

/// <summary>Loads the real server with players who walk about in rooms of four.</summary>
static class ServerBench
{
    /// <summary>Lets the server's code be compiled in full before anything is counted.</summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Goes to the error stream, so that standard output carries the JSON alone.
    /// </summary>
    static void Complaints(string line)
    {
        if (!line.Contains(" info: "))
            Console.Error.WriteLine(line);
    }

    public static Command Command()
    {
        // By default 1,000 clients make 250 rooms, and 30 seconds make 300 steps each; as a step
        // is owed to the 3 others of the room, 900,000 deliveries are expected.
        var clients = new Option<int>("--clients") { DefaultValueFactory = _ => 1_000 };
        var seconds = new Option<int>("--seconds") { DefaultValueFactory = _ => 30 };
        var abuse = new Option<AbuseKind>("--abuse")
        {
            Description = "What hostile or broken clients do beside the players meanwhile.",
            DefaultValueFactory = _ => AbuseKind.None,
        };
        // Null when not given, because the default depends on the kind of abuse and is looked up
        // in the action.
        var abusers = new Option<int?>("--abusers") { Description = "How many clients do it." };
        var busy = new Option<string>("--busy-cores")
        {
            Description =
                "Keeps that many cores busy meanwhile, or that share of them (2/3, 0.66), with threads that spin.",
            DefaultValueFactory = _ => "0",
        };
        var vitals = new Option<float?>("--vitals-minutes")
        {
            Description =
                "The minutes in which hunger and thirst run from full to empty on the benchmark's server; by default twice the run, and never less than the game's own, so that nobody starves or parches.",
        };
        var command = new Command("server", "Relays transforms between players in rooms of four.")
        {
            clients,
            seconds,
            abuse,
            abusers,
            busy,
            vitals,
        };
        command.SetAction(given =>
        {
            // A lone walker has nobody to hear it, so nothing would be delivered. The upper bound
            // keeps the step number within what a look's roll can carry.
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
            // A missing value is null, which does not match the pattern, and so passes on to the
            // default in Vitals.
            if (given.GetValue(vitals) is <= 0)
            {
                Console.Error.WriteLine("--vitals-minutes takes a number of minutes above 0.");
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
                        busyCores,
                        given.GetValue(vitals)
                    )
                )
            );
            return 0;
        });
        return command;
    }

    /// <summary>
    /// The result is of an anonymous type, hence object; the serializer goes by the runtime type,
    /// and the member names become the JSON's keys.
    /// </summary>
    static object Run(
        int clients,
        int seconds,
        AbuseKind kind,
        int abusers,
        int busyCores,
        float? vitalsMinutes
    )
    {
        // Disposal runs in reverse order of declaration: the server goes first, then the folders
        // that it was given.
        using var data = new TemporaryFolder();
        using var settings = new TemporaryFolder();
        var vitals = Vitals(settings.Path, seconds, vitalsMinutes);
        var room = kind is AbuseKind.Previews ? Abuse.FoundBigRoom(data.Path) : "";
        using var server = new ServerProcess(data.Path, Complaints, ["--survival", vitals.File]);
        var port = server.WaitForPort(TimeSpan.FromMinutes(1));
        // The last room may be smaller: 10 clients make rooms of 4, 4 and 2.
        var rooms = Enumerable.Range(0, clients).Chunk(Crowd.RoomSize).ToList();

        // A client's delay in reading counts as latency, so they are spread over the cores that the server leaves.
        var threads = Math.Clamp(Environment.ProcessorCount / 2, 1, rooms.Count);
        // Deals the rooms out in turn, so that shares differ by one room at most: 250 rooms on 8
        // threads give two crowds of 32 rooms and six of 31. The list must be built here, since
        // each later enumeration of a lazy query would create new crowds with unconnected walkers.
        var crowds = rooms
            .Index()
            .GroupBy(room => room.Index % threads, room => room.Item)
            .Select(share => new Crowd(port, share, seconds))
            .ToList();

        Together(crowd => crowd.Board());
        // Starts only after every walker has been placed, so boarding is not part of what the
        // abuse disturbs.
        var abuse = kind is AbuseKind.None ? null : new Abuse(kind, port, abusers, room);
        // From the warm-up on, so that the moves are counted once the server has come to compete for cores.
        var busy = new BusyCores(busyCores);
        Together(crowd => crowd.Walk(WarmUp));
        // The constructor takes the first reading at once, before any step is counted, so it is
        // the baseline with nothing delivered. Later ones read the crowds' counters from another
        // thread while these walk.
        var watch = new Watch(server, () => crowds.Sum(crowd => (long)crowd.Delivered));
        Together(crowd => crowd.Measure());
        // The last reading is taken while the server, the abuse and the busy cores still run, so
        // it belongs to the same conditions as the others. Stopping those first would change what
        // it shows.
        var readings = watch.Stop();
        watch.Dispose();
        busy.Dispose();
        var abusersDropped = abuse?.Stop() ?? 0;
        var abusiveSent = abuse?.Sent ?? 0;
        abuse?.Dispose();

        var latencies = crowds.SelectMany(crowd => crowd.Latencies).Order().ToList();
        // The percentiles below index into this list and need at least one entry.
        if (latencies.Count == 0)
            throw new InvalidOperationException("No transform was delivered.");
        // There are at least two readings, the constructor's and the one from Stop.
        var (start, end) = (readings[0], readings[^1]);
        // The reading nearest to half the time of the last. A run of 5 seconds has only the first
        // and last; the first, taken slightly after zero, is the nearer, so the first half then
        // has no deliveries and its processor time is null.
        var middle = readings.MinBy(reading => Math.Abs((reading.At - end.At / 2).Ticks));
        // Drops the readings without a load, as on systems that do not tell it.
        var loads = readings.Select(reading => reading.Load).OfType<double>().Order().ToList();
        // Percentiles are picked by index from the sorted list: of 1,000 latencies, p50 is the one
        // at index 500 and p99 the one at 990. Shifting by 20 bits turns bytes into whole MiB.
        return new
        {
            abuse = kind.ToString().ToLowerInvariant(),
            abusers = abuse is null ? 0 : abusers,
            abusiveSent,
            abusersDropped,
            busyCores,
            minutesToParch = vitals.MinutesToParch,
            minutesToStarve = vitals.MinutesToStarve,
            sent = crowds.Sum(crowd => (long)crowd.Sent),
            delivered = latencies.Count,
            deliveredByTenth = Enumerable
                .Range(0, 10)
                .Select(tenth => crowds.Sum(crowd => (long)crowd.DeliveredByTenth[tenth])),
            cpuSecondsPer100k = CpuPer100k(start, end),
            cpuSecondsPer100kByHalf = new[] { CpuPer100k(start, middle), CpuPer100k(middle, end) },
            memoryMiB = new
            {
                start = start.Memory >> 20,
                middle = middle.Memory >> 20,
                end = end.Memory >> 20,
                peak = server.PeakMemory >> 20,
            },
            p50Ms = Math.Round(latencies[latencies.Count / 2], 1),
            p99Ms = Math.Round(latencies[(int)(latencies.Count * 0.99)], 1),
            load = new
            {
                start = start.Load,
                middle = middle.Load,
                end = end.Load,
                min = loads.FirstOrDefault(),
                median = loads.Count > 0 ? loads[loads.Count / 2] : (double?)null,
                max = loads.LastOrDefault(),
            },
        };

        // 3 s of processor time for 60,000 deliveries make 3 * 100,000 / 60,000 = 5. Null, where
        // nothing arrived in between, avoids a division by zero.
        static double? CpuPer100k(Watch.Reading from, Watch.Reading to) =>
            to.Delivered > from.Delivered
                ? Math.Round((to.Cpu - from.Cpu).TotalSeconds * 100_000 / (to.Delivered - from.Delivered), 2)
                : null;

#pragma warning disable RS0030 // Each crowd acts on a thread of its own, and the benchmark goes on once all of them have.
        // A crowd's exception surfaces here as an AggregateException, and only when the other
        // crowds have ended too.
        void Together(Action<Crowd> act) =>
            Task.WaitAll(
                crowds.Select(crowd =>
                    Task.Factory.StartNew(() => act(crowd), TaskCreationOptions.LongRunning)
                )
            );
#pragma warning restore RS0030
    }

    /// <summary>
    /// The game's survival settings with hunger and thirst lasting the minutes given, or, by default, twice the run and
    /// never less than the game's own: a player who starves or parches dies, and nobody hears a dead player move.
    /// </summary>
    static (string File, float MinutesToParch, float MinutesToStarve) Vitals(
        string folder,
        int seconds,
        float? minutes
    )
    {
        var shipped = GameContent.Shipped.Get<SurvivalSettings>().Vitals;
        // Twice the run, in minutes: 30 seconds give 1, and 600 give 20. It counts only where it
        // exceeds the shipped value, each vital being compared on its own.
        var lasting = 2f * seconds / 60;
        var (parch, starve) = minutes is { } given
            ? (given, given)
            : (Math.Max(shipped.MinutesToParch, lasting), Math.Max(shipped.MinutesToStarve, lasting));
        // Edits the shipped file as a JSON tree, so that all settings but these two reach the
        // server unchanged.
        var settings = JsonNode.Parse(
            File.ReadAllText(Path.Combine(GameContent.ShippedFolder, "settings", "survival.json"))
        )!;
        settings["Vitals"]!["MinutesToParch"] = parch;
        settings["Vitals"]!["MinutesToStarve"] = starve;
        var file = Path.Combine(folder, "survival.json");
        File.WriteAllText(file, settings.ToJsonString());
        return (file, parch, starve);
    }
}
