using System.Runtime.InteropServices;

namespace Tessmoor.Desktop.Window;

/// <summary>
/// How much freed memory the C library keeps at the top of its heap. A renderer on the processor gathers each
/// picture into bins that it frees once the picture is done and takes again for the next one; by default the
/// C library gives that memory back to the system as soon as 128 KiB of it lie free, and every frame then
/// faults hundreds of fresh pages in again, on the thread that draws.
/// </summary>
static unsafe class HeapTop
{
    const int TrimThreshold = -1;
    const int TopPad = -2;

    /// <summary>What may lie free before any of it goes back, and what each growth takes beyond its need.</summary>
    const int Kept = 256 << 20;
    const int Pad = 16 << 20;

    /// <summary>Does nothing where the C library has no such setting, as beside another system's allocator.</summary>
    /// <returns>Whether the setting, where there is one, was taken.</returns>
    public static bool KeepFreedMemory()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var export)
        )
            return true;
        var mallopt = (delegate* unmanaged<int, int, int>)export;
        return mallopt(TrimThreshold, Kept) != 0 & mallopt(TopPad, Pad) != 0;
    }
}
