/*
 * Provides the "start" command, which launches the given game once on an empty profile and prints
 * the milliseconds to its start screen as JSON. Run polls the game's log until the line with that
 * figure appears, then kills the game and deletes the profile. An early exit of the game or a wait
 * beyond Patience ends in an exception instead of a result.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tessmoor.Bench.Starting;

/// <summary>
/// Times a fresh process of the game, as built or as published, from its start until it has drawn the start screen,
/// by the time that the game itself logs.
/// </summary>
static partial class StartBench
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);
    static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(100);

    public static Command Command()
    {
        var game = new Option<FileInfo>("--game")
        {
            Description = "The game's program, such as the release build's or a published one.",
            Required = true,
        };
        var command = new Command(
            "start",
            "Times a fresh game from its start to its start screen. Needs a display, such as xvfb-run's."
        )
        {
            game,
        };
        command.SetAction(given =>
        {
            var program = given.GetValue(game)!;
            if (!program.Exists)
            {
                Console.Error.WriteLine($"There is no program at {program.FullName}.");
                return 1;
            }
            Console.WriteLine(JsonSerializer.Serialize(new { startScreenMs = Run(program) }));
            return 0;
        });
        return command;
    }

    static double Run(FileInfo program)
    {
        // A new folder for each run, so that neither stored state nor an older log with a matching
        // line can affect the result.
        var profile = Directory.CreateTempSubdirectory("tessmoor-bench-");
        try
        {
            var start = new ProcessStartInfo(program.FullName) { RedirectStandardOutput = true };
            foreach (var argument in new[] { "--profile", profile.FullName, "--port", "0" })
                start.ArgumentList.Add(argument);
            using var game =
                Process.Start(start) ?? throw new InvalidOperationException($"{program.Name} did not start.");
            // The output is redirected to keep it out of the JSON, and must still be read: a full
            // pipe would block the game.
            game.OutputDataReceived += (_, _) => { };
            game.BeginOutputReadLine();
            try
            {
                var log = Path.Combine(profile.FullName, "game.log");
                // Counts the pauses only, 1,200 of 100 ms, so the time spent reading the log comes
                // on top.
                for (var waited = TimeSpan.Zero; waited < Patience; waited += Poll)
                {
                    // Serves as the pause between two looks at the log and also notices a game
                    // that has ended.
                    if (game.WaitForExit(Poll))
                        throw new InvalidOperationException($"{program.Name} ended before its start screen.");
                    // The figure is the game's own, so the polling interval adds nothing to it.
                    if (File.Exists(log) && Drawn().Match(Read(log)) is { Success: true } drawn)
                        return double.Parse(drawn.Groups[1].Value);
                }
                throw new TimeoutException(
                    $"{program.Name} drew no start screen in {Patience.TotalSeconds} s."
                );
            }
            finally
            {
                // The game has to be gone before the outer block deletes the profile that holds
                // its log.
                game.Kill();
                game.WaitForExit();
            }
        }
        finally
        {
            profile.Delete(recursive: true);
        }
    }

    /// <summary>The game writes to its log as it goes.</summary>
    static string Read(string path)
    {
        // The game still has the log open for writing, so the sharing mode must allow that, or
        // opening could fail.
        using var file = new FileStream(
            path,
            FileMode.Open,
            FileAccess.Read,
            FileShare.ReadWrite | FileShare.Delete
        );
        return new StreamReader(file).ReadToEnd();
    }

    /// <summary>
    /// Must agree with the sentence that DesktopClient.LogStart writes. It is matched up to its
    /// full stop, so a half-written line is passed over until the next look.
    /// </summary>
    [GeneratedRegex(@"The start screen was drawn (\d+) ms after the program started\.")]
    private static partial Regex Drawn();
}
