/*
 * Passes text between the engine and Raylib's clipboard, reading null as empty.
 */
using Raylib_cs;
using Tessmoor.Engine.Inputs;

namespace Tessmoor.Desktop.Window;

sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }
}
