using System.Diagnostics;
using Raylib_cs;
using Tessmoor.Engine.Inputs;
using MouseButton = Tessmoor.Engine.Inputs.MouseButton;

namespace Tessmoor.Tour;

/// <summary>Works the X server's own mouse and keyboard through xdotool, so input takes the same road as a player's.</summary>
/// <param name="step">Runs a frame, at whose end the window reads what has arrived.</param>
sealed class RealHands(Action step) : IHands
{
    public void MoveMouse(Vector2 pixel)
    {
        var onScreen = Raylib.GetWindowPosition() + new Vector2(pixel.X, Screen.Height - pixel.Y);
        Do("mousemove", $"{onScreen.X:0}", $"{onScreen.Y:0}");
    }

    public void NudgeMouse(Vector2 counts) =>
        Do("mousemove_relative", "--", $"{counts.X:0}", $"{-counts.Y:0}");

    public void SetButton(MouseButton button, bool down) =>
        Do(
            down ? "mousedown" : "mouseup",
            button switch
            {
                MouseButton.Left => "1",
                MouseButton.Middle => "2",
                _ => "3",
            }
        );

    public void SetKey(Key key, bool down) => Do(down ? "keydown" : "keyup", SymbolOf(key));

    public void Scroll(float notches)
    {
        // The window keeps only the last notch of each reading.
        for (var notch = 0; notch < MathF.Abs(notches); notch++)
            Do("click", notches > 0 ? "4" : "5");
    }

    /// <summary>Only what the keyboard's layout has arrives for certain.</summary>
    public void Type(string text)
    {
        // The window queues only so many characters between two readings.
        foreach (var chunk in text.Chunk(8))
            Do("type", "--delay", "1", "--", new string(chunk));
    }

    void Do(params string[] arguments)
    {
        using var tool = Process.Start("xdotool", arguments);
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed.");
        step();
    }

    static string SymbolOf(Key key) =>
        key switch
        {
            >= Key.A and <= Key.Z or Key.Space => key.ToString().ToLowerInvariant(),
            >= Key.Zero and <= Key.Nine => $"{key - Key.Zero}",
            Key.Enter => "Return",
            Key.Backspace => "BackSpace",
            Key.PageUp => "Prior",
            Key.PageDown => "Next",
            >= Key.LeftShift => key.ToString() is var name && name.StartsWith("Left")
                ? $"{name[4..]}_L"
                : $"{name[5..]}_R",
            _ => key.ToString(),
        };
}
