using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Tessmoor.Desktop.Window;

/// <summary>
/// Every press and release of a mouse button, in order. Raylib keeps only whether a button is down at its last poll,
/// so a tap whose press and release arrive together, as a touchpad sends them, would never be seen. Its window
/// library reports each of them to a callback, which Raylib does not export but keeps in its symbol table: there we
/// find it, put ours before Raylib's, and hand every event on to Raylib as well.
/// </summary>
/// <remarks>Static, as the callback is a plain function and a process has one window.</remarks>
static class ButtonEvents
{
    const string RaylibExport = "InitWindow";
    const string SetCallback = "glfwSetMouseButtonCallback";

    static readonly Queue<(int Button, bool IsDown)> Happened = [];
    static nint _raylibCallback;

    /// <summary>Where the callback cannot be found, the reader stays with the state at each poll.</summary>
    public static bool IsListening { get; private set; }

    /// <summary>Call once the window is open.</summary>
    public static unsafe bool Listen()
    {
        if (IsListening || !OperatingSystem.IsLinux() || FindSetCallback() is not { } setCallback)
            return IsListening;
        var set = (delegate* unmanaged[Cdecl]<void*, nint, nint>)setCallback;
        delegate* unmanaged[Cdecl]<void*, int, int, int, void> ours = &OnButton;
        _raylibCallback = set(Raylib.GetWindowHandle(), (nint)ours);
        return IsListening = true;
    }

    /// <summary>What came since the last call, oldest first.</summary>
    public static bool TryTake(out (int Button, bool IsDown) happened) => Happened.TryDequeue(out happened);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void OnButton(void* window, int button, int action, int mods)
    {
        // The window library reports only a press (1) or a release (0).
        Happened.Enqueue((button, action != 0));
        if (_raylibCallback != 0)
            ((delegate* unmanaged[Cdecl]<void*, int, int, int, void>)_raylibCallback)(
                window,
                button,
                action,
                mods
            );
    }

    /// <summary>The address of the setter: an exported function's, moved by the distance between the two symbols.</summary>
    static nint? FindSetCallback()
    {
        if (
            !NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, RaylibExport, out var exported)
            || LoadedFrom(exported) is not { } path
        )
            return null;
        var symbols = ElfSymbols.Read(File.ReadAllBytes(path), RaylibExport, SetCallback);
        return
            symbols.TryGetValue(RaylibExport, out var exportedAt)
            && symbols.TryGetValue(SetCallback, out var setterAt)
            ? exported + (nint)(setterAt - exportedAt)
            : null;
    }

    /// <summary>The file mapped at that address, from the process's own map.</summary>
    static string? LoadedFrom(nint address)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields is not [var range, _, _, _, _, var file] || range.Split('-') is not [var from, var to])
                continue;
            var (start, end) = (Convert.ToUInt64(from, 16), Convert.ToUInt64(to, 16));
            if ((ulong)address >= start && (ulong)address < end)
                return file.Trim();
        }
        return null;
    }
}

/// <summary>Reads the values of named symbols from the symbol table of a 64-bit little-endian ELF file.</summary>
static class ElfSymbols
{
    const int SymbolTable = 2;
    const int SymbolSize = 24;

    public static Dictionary<string, ulong> Read(ReadOnlySpan<byte> elf, params string[] names)
    {
        Dictionary<string, ulong> found = [];
        // The magic, then 64 bits and little-endian.
        ReadOnlySpan<byte> start = [0x7F, (byte)'E', (byte)'L', (byte)'F', 2, 1];
        if (elf.Length < 64 || !elf[..start.Length].SequenceEqual(start))
            return found;
        var sectionsAt = (int)BinaryPrimitives.ReadUInt64LittleEndian(elf[0x28..]);
        var sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(elf[0x3A..]);
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(elf[0x3C..]);
        var wanted = names.Select(name => Encoding.ASCII.GetBytes(name)).ToArray();
        for (var index = 0; index < sectionCount; index++)
        {
            var section = elf.Slice(sectionsAt + index * sectionSize, sectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTable)
                continue;
            var (tableAt, tableSize) = (Offset(section), Size(section));
            var namesSection = elf.Slice(
                sectionsAt + (int)BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]) * sectionSize,
                sectionSize
            );
            var strings = elf.Slice(Offset(namesSection), Size(namesSection));
            for (var at = tableAt; at + SymbolSize <= tableAt + tableSize; at += SymbolSize)
            {
                var symbol = elf.Slice(at, SymbolSize);
                var name = strings[(int)BinaryPrimitives.ReadUInt32LittleEndian(symbol)..];
                name = name[..Math.Max(name.IndexOf((byte)0), 0)];
                foreach (var (which, bytes) in wanted.Index())
                    if (name.SequenceEqual(bytes))
                        found[names[which]] = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            }
        }
        return found;

        static int Offset(ReadOnlySpan<byte> section) =>
            (int)BinaryPrimitives.ReadUInt64LittleEndian(section[0x18..]);

        static int Size(ReadOnlySpan<byte> section) =>
            (int)BinaryPrimitives.ReadUInt64LittleEndian(section[0x20..]);
    }
}
