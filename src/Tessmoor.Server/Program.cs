/*
 * Runs the room server from the command line until it is told to stop. Main declares the options,
 * and its action checks their values in turn; the first bad one ends the run through Fail. Good
 * values become the ServerOptions for Serve, which sets up logging and the signal handlers, starts
 * the GameServer and then blocks on an event. SIGINT or SIGTERM sets that event, after which the
 * server is disposed of and the exit code goes back through the action to Main.
 */
using System.CommandLine;
using System.Net;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging.Console;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Survival;

namespace Tessmoor.Server;

static class Program
{
    static int Main(string[] args)
    {
        var listen = new Option<string>("--listen")
        {
            HelpName = "ADDRESS",
            Description = "The IP address to listen on.",
            DefaultValueFactory = _ => "0.0.0.0",
        };
        var port = new Option<int>("--port")
        {
            Description = "The UDP port; 0 takes any free one.",
            DefaultValueFactory = _ => Zones.DefaultPort,
        };
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = "The folder that holds accounts and rooms.",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        var nice = new Option<int>("--nice")
        {
            Description =
                "The nice value, -20 to 19, asked for the threads that relay; refused without the rights, it is logged and the server runs as it was.",
            DefaultValueFactory = _ => DefaultNice,
        };
        var debug = new Option<bool>("--debug")
        {
            Description = "Honour the commands that cheat, and log every refusal.",
        };
        var survival = new Option<string>("--survival")
        {
            HelpName = "FILE",
            Description =
                "The pace of life (hunger, thirst, sharks, drift) from this file, in the form of content/settings/survival.json, in place of the shipped one.",
        };
        var command = new RootCommand("The Tessmoor room server.")
        {
            listen,
            port,
            data,
            nice,
            debug,
            survival,
        };
        command.SetAction(given =>
        {
            // TryParse takes IPv6 addresses as well as IPv4, and fills in the address used for the
            // options below.
            if (!IPAddress.TryParse(given.GetValue(listen), out var address))
                return Fail("--listen takes an IP address, such as 0.0.0.0 or 127.0.0.1.");
            if (given.GetValue(port) is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
                return Fail("--port takes a number from 0 to 65535.");
            // An empty value is caught here because Path.GetFullPath below throws on an empty
            // path.
            if (given.GetValue(data) is not { Length: > 0 } folder)
                return Fail("--data takes a folder.");
            // Both ends are allowed: -20 and 19 pass, -21 and 20 are refused.
            if (given.GetValue(nice) is < MostUrgent or > LeastUrgent)
                return Fail($"--nice takes a number from {MostUrgent} to {LeastUrgent}.");
            // Stays null when --survival is not given.
            SurvivalSettings? pace = null;
            if (given.GetValue(survival) is { } file)
            {
                try
                {
                    // Read before the server is built, so a bad file ends the run with a message
                    // about the option and no server is started.
                    pace = GameContent.ShippedWith<SurvivalSettings>(file).Get<SurvivalSettings>();
                }
                catch (ContentException e)
                {
                    return Fail($"--survival takes a file of survival settings. {e.Message}");
                }
            }
            return Serve(
                new()
                {
                    Listen = address,
                    Port = given.GetValue(port),
                    DataFolder = Path.GetFullPath(folder),
                    Nice = given.GetValue(nice),
                    Debug = given.GetValue(debug),
                    Survival = pace,
                }
            );
        });
        // What the action returns becomes the exit code. Arguments that do not parse are reported
        // by the library, without the action being run.
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// A server shares its machine with other work, and the relay must not wait behind it for a core: at this value a
    /// thread weighs about nine times as much as one at the usual priority, without shutting out the system's own.
    /// </summary>
    const int DefaultNice = -10;
    const int MostUrgent = -20;
    const int LeastUrgent = 19;

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. Without it the result
    /// could be empty, and the data would land in a folder relative to wherever the server was
    /// started.
    /// </summary>
    static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tessmoor.Server"
        );

    static int Serve(ServerOptions options)
    {
        // Declared first and so disposed of last, which lets everything below log to the end;
        // disposing of the factory also writes out lines still queued.
        using var logs = CreateLogs(options.Debug ? LogLevel.Debug : LogLevel.Information);
        var log = logs.CreateLogger("Server");

        using var stop = new ManualResetEventSlim();
        // Registered before the server is built, so a signal that comes during the start is not
        // lost: the event is then already set and stop.Wait returns at once.
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            using var server = new GameServer(options with { Log = log });
            // The port comes from the server and not from the options, since with --port 0 only
            // the server knows which one it got.
            log.LogInformation(
                "Listening on {Address} (UDP), with the data in {Folder}",
                new IPEndPoint(options.Listen, server.Port),
                options.DataFolder
            );
            server.Start();
            stop.Wait();
        }
        catch (ServerStartException e)
        {
            // Covers both the constructor and Start; if Start throws, the server is disposed of
            // before the message is written.
            return Fail(e.Message);
        }
        // The server's using ends with the try block, so this is logged only once its disposal is
        // over.
        log.LogInformation("Stopped");
        return 0;

        void Stop(PosixSignalContext signal)
        {
            // Cancels the default handling of the signal, which would end the process before Serve
            // could dispose of the server.
            signal.Cancel = true;
            stop.Set();
        }
    }

    /// <summary>
    /// AddConsole and AddSimpleConsole register the same console provider, which is kept once, so
    /// lines are not doubled; the second call picks the format. With DropWrite, new lines are lost
    /// while the queue is full.
    /// </summary>
    static ILoggerFactory CreateLogs(LogLevel level) =>
        LoggerFactory.Create(logging =>
            logging
                .SetMinimumLevel(level)
                // A console that is paused or slow must not hold up the rooms.
                .AddConsole(console => console.QueueFullMode = ConsoleLoggerQueueFullMode.DropWrite)
                .AddSimpleConsole(format =>
                    (format.SingleLine, format.TimestampFormat) = (true, "yyyy-MM-dd HH:mm:ss ")
                )
        );

    /// <summary>
    /// Writes to the error stream, apart from normal output, and returns the exit code 1 for the
    /// caller to pass on.
    /// </summary>
    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
