using System.CommandLine;
using System.Text.Json;
using Tessmoor.Bench.Frames;
using Tessmoor.Bench.Server;
using Tessmoor.Server;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Bench.Entering;

/// <summary>
/// Times the real game, in its window, entering a room whose vovu is already big: from the request to join until the
/// loading screen goes, which is once the room's snapshot has arrived and every construction in it is built.
/// </summary>
static class EnterBench
{
    /// <summary>Entries into the big room, of which the median is reported.</summary>
    const int Entries = 3;

    public static Command Command()
    {
        var constructions = new Option<int>("--constructions") { DefaultValueFactory = _ => 2_000 };
        var command = new Command(
            "enter",
            "Times entering a room of that many constructions at 1280x720. Needs a display, such as xvfb-run's."
        )
        {
            constructions,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(constructions) < 1)
            {
                Console.Error.WriteLine("It takes at least 1 construction.");
                return 1;
            }
            Console.WriteLine(JsonSerializer.Serialize(Run(given.GetValue(constructions))));
            return 0;
        });
        return command;
    }

    static object Run(int constructions)
    {
        // The server furnishes each new room from this list as it then stands.
        var settings = GameContent.Shipped.Get<ServerSettings>();
        var vovu = settings.StartingVovu.ToList();
        // The lobby shows the preview of the room just left before each entry, which its charge, made for strangers
        // asking for one preview after another, would soon call a flood at entries this close together.
        using var server = new GameServer(
            new()
            {
                Settings = settings with { StartingVovu = vovu },
                PlayerLimits = new() { PieceCost = 0 },
            }
        );
        server.Start();
        using var visitor = new Visitor(server.Port);

        // The first entry also compiles the game's code for a room, as it would for a player fresh from the lobby.
        var starting = vovu.ToList();
        vovu.Clear();
        vovu.AddRange(FrameBench.Square(starting[0], constructions));
        var built = 0;
        var first = Enter(1);
        var times = Enumerable.Range(2, Entries).Select(owner => Enter(owner)).ToList();
        var big = built;
        vovu.Clear();
        vovu.AddRange(starting);
        var small = Enter(2 + Entries);

        return new
        {
            constructions = big,
            enterMsP50 = times.Order().ElementAt(Entries / 2),
            enterMsMax = times.Max(),
            firstEnterMs = first,
            startVovuEnterMs = small,
        };

        double Enter(int owner)
        {
            new Crowd(
                server.Port,
                [
                    [owner],
                ],
                seconds: 1
            ).Board();
            var time = visitor.Enter(Walker.CodeOf(owner));
            built = Visitor.Constructions;
            visitor.Leave();
            return Math.Round(time.TotalMilliseconds, 1);
        }
    }
}
