using Tessmoor.Game.Net.Connection;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Desktop;

/// <summary>How the game was asked to run.</summary>
/// <param name="Profile">The folder of all stored state.</param>
public sealed record GameOptions(string Profile)
{
    public WindowSize Window { get; init; } = WindowSize.Default;
    public bool Fullscreen { get; init; }
    public bool Debug { get; init; }

    /// <summary>The name to play under, in place of the profile's own.</summary>
    public string? Nickname { get; init; }

    /// <summary>The server to play on. Without one the game runs its own, on <see cref="Port"/> of loopback.</summary>
    public ServerAddress? Server { get; init; }

    /// <summary>0 takes any free port, and so never meets another game's server.</summary>
    public int Port { get; init; } = Zones.DefaultPort;

    public Uri? ServerList { get; init; }
}

public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(1280, 720);
    public static WindowSize Smallest => new(640, 360);
    public static WindowSize Largest => new(7680, 4320);

    /// <summary>Reads "1280x720". None for any other form, and for a size the game cannot be shown at.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, out var width)
        && int.TryParse(second, out var height)
        && width == Math.Clamp(width, Smallest.Width, Largest.Width)
        && height == Math.Clamp(height, Smallest.Height, Largest.Height)
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
