using System.CommandLine;
using System.CommandLine.Parsing;
using Tessmoor.Engine.Platform;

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
            Size,
            Fullscreen,
            Debug,
        };
        command.SetAction(given => play(OptionsOf(given)));
        var parsed = command.Parse(args);
        return parsed.Errors is [var first, ..]
            ? Refuse($"{first.Message} See --help.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>Says in one line why the game cannot start.</summary>
    /// <returns>The exit code.</returns>
    public static int Refuse(string reason)
    {
        Console.Error.WriteLine($"Tessmoor cannot start. {reason}");
        return 1;
    }

    static GameOptions OptionsOf(ParseResult given) =>
        new(given.GetRequiredValue(ProfileFolder))
        {
            Window = given.GetValue(Size),
            Fullscreen = given.GetValue(Fullscreen),
            Debug = given.GetValue(Debug),
        };

    static WindowSize ParseSize(ArgumentResult argument)
    {
        var size = WindowSize.Parse(argument.Tokens[0].Value);
        if (size is null)
            argument.AddError($"--window takes a size from {WindowSize.Smallest} to {WindowSize.Largest}.");
        return size ?? default;
    }
}
