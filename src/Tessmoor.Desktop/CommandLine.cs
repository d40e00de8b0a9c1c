/*
 * Turns the program's arguments into GameOptions and hands them to the caller's play function,
 * whose result becomes the exit code. Each option checks its own text while the arguments are
 * parsed, reporting bad values through Misfit. Run refuses to start on any such error, so
 * OptionsOf reads the values only when all have passed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Tessmoor.Engine.Platform;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Desktop;

static class CommandLine
{
    static readonly Option<string> ProfileFolder = new("--profile")
    {
        HelpName = "DIR",
        Description = "The folder that holds all stored state",
        DefaultValueFactory = _ => Profile.DefaultFolder,
    };

    static readonly Option<WindowSize> Size = new("--window")
    {
        HelpName = "WxH",
        Description = "The size of the window",
        DefaultValueFactory = _ => WindowSize.Default,
        CustomParser = ParseSize,
    };

    static readonly Option<ServerAddress?> Server = new("--server")
    {
        HelpName = "HOST[:PORT]",
        Description = "Play on that server instead of running one",
        CustomParser = argument =>
            ServerAddress.Parse(argument.Tokens[0].Value)
            ?? Misfit<ServerAddress>(
                argument,
                "--server takes a host name or an IP address, and perhaps a port."
            ),
    };

    /// <summary>
    /// Parsing as ushort sets the range: 0 and 65535 pass, while -1 and 65536 are refused.
    /// </summary>
    static readonly Option<int> Port = new("--port")
    {
        HelpName = "N",
        Description = "The port of the game's own server; 0 takes any free one",
        DefaultValueFactory = _ => Zones.DefaultPort,
        CustomParser = argument =>
            ushort.TryParse(argument.Tokens[0].Value, out var port)
                ? port
                : Misfit<int>(argument, "--port takes a number from 0 to 65535."),
    };

    static readonly Option<Uri?> ServerList = new("--server-list")
    {
        HelpName = "URL",
        Description = "Where to download the list of servers from",
        CustomParser = argument =>
            Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var url)
            && url.Scheme is "http" or "https"
                ? url
                : Misfit<Uri>(argument, "--server-list takes an http or https address."),
    };

    static readonly Option<string?> Nickname = new("--nickname")
    {
        HelpName = "NAME",
        Description = "The name that other players see",
    };

    static readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "Fill the screen" };
    static readonly Option<bool> Debug = new("--debug") { Description = "Run as a debug build" };

    /// <returns>The exit code.</returns>
    public static int Run(string[] args, Func<GameOptions, int> play)
    {
        var command = new RootCommand(
            "Tessmoor: survive the open ocean together, on a vovu of your own making."
        )
        {
            ProfileFolder,
            Nickname,
            Size,
            Fullscreen,
            Server,
            Port,
            ServerList,
            Debug,
        };
        command.SetAction(given => play(OptionsOf(given)));
        var parsed = command.Parse(args);
        // Only the first error is shown, to keep the refusal to one line. With the library's
        // handler off, an exception from play reaches the caller of Run rather than being printed
        // and turned into an exit code here.
        return parsed.Errors is [var first, ..]
            ? Refuse($"{first.Message} See --help.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>Says in one line why the game cannot start.</summary>
    /// <returns>The exit code.</returns>
    public static int Refuse(string reason)
    {
        // The error stream keeps the message apart from regular output, and the 1 is meant to be
        // returned as the exit code.
        Console.Error.WriteLine($"Tessmoor cannot start. {reason}");
        return 1;
    }

    /// <summary>
    /// Server and ServerList stay null when not given, whereas Port then holds its default, even if
    /// a server is named.
    /// </summary>
    static GameOptions OptionsOf(ParseResult given) =>
        new(given.GetRequiredValue(ProfileFolder))
        {
            Nickname = given.GetValue(Nickname),
            Window = given.GetValue(Size),
            Fullscreen = given.GetValue(Fullscreen),
            Debug = given.GetValue(Debug),
            Server = given.GetValue(Server),
            Port = given.GetValue(Port),
            ServerList = given.GetValue(ServerList),
        };

    /// <summary>
    /// The limits in the message come from WindowSize itself, so they follow when those change.
    /// </summary>
    static WindowSize ParseSize(ArgumentResult argument) =>
        WindowSize.Parse(argument.Tokens[0].Value)
        ?? Misfit<WindowSize>(
            argument,
            $"--window takes a size from {WindowSize.Smallest} to {WindowSize.Largest}."
        );

    /// <summary>
    /// Records the error and returns a filler for the parser to hand back. The error alone marks
    /// the failure: for --port the filler is 0, which is a valid port, but Run stops at the error
    /// before the value is read.
    /// </summary>
    static T? Misfit<T>(ArgumentResult argument, string error)
    {
        argument.AddError(error);
        return default;
    }
}
