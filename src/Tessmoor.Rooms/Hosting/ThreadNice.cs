using System.Runtime.InteropServices;

namespace Tessmoor.Rooms.Hosting;

/// <summary>
/// Asks the system to schedule the calling thread at another nice value, as `nice` and `renice` set a process's. A
/// pump that sleeps between datagrams and must then wait for a core behind threads of its own priority falls behind
/// on a busy machine, and once behind loses what comes to full receive buffers; a lower nice value lets it take a
/// core first. On Linux a thread's value is its own and passes to the threads it starts.
/// </summary>
static partial class ThreadNice
{
    const int ForProcess = 0;
    const int Denied = 13;
    const int NotPermitted = 1;

    /// <returns>Null when it was done, or why the system refused it.</returns>
    public static string? Set(int nice)
    {
        if (!OperatingSystem.IsLinux())
            return "this system has no nice values for threads";
        try
        {
            if (SetPriority(ForProcess, (uint)ThreadId(), nice) == 0)
                return null;
            return Marshal.GetLastPInvokeError() switch
            {
                Denied or NotPermitted =>
                    "it takes CAP_SYS_NICE, or a nice limit, RLIMIT_NICE, that reaches it",
                var error => $"error {error}",
            };
        }
        catch (EntryPointNotFoundException)
        {
            return "the C library cannot name a thread";
        }
    }

    [LibraryImport("libc", EntryPoint = "setpriority", SetLastError = true)]
    private static partial int SetPriority(int which, uint who, int nice);

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int ThreadId();
}
