namespace Tessmoor.Bench.Server;

/// <summary>
/// Threads that do nothing but spin, at the priority of any other program, so that the server and the walkers compete
/// for the cores that are left as they would on a machine busy with other work. Spinning, unlike sleeping, never gives
/// a core back to the scheduler of its own accord.
/// </summary>
sealed class BusyCores : IDisposable
{
    readonly List<Thread> _threads = [];
    volatile bool _isStopping;

    public BusyCores(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var thread = new Thread(Spin) { Name = $"Busy core {i + 1}", IsBackground = true };
            thread.UnsafeStart();
            _threads.Add(thread);
        }
    }

    /// <summary>A count given as a number of cores, or as a fraction of this machine's, such as 2/3 or 0.66.</summary>
    /// <returns>Null when the text is neither, or asks for more cores than the machine has.</returns>
    public static int? Parse(string text)
    {
        var cores = Environment.ProcessorCount;
        var parts = text.Split('/');
        double? share = parts switch
        {
            [var whole] when int.TryParse(whole, out var count) => count,
            [var whole]
                when double.TryParse(whole, System.Globalization.CultureInfo.InvariantCulture, out var part)
                    && part is > 0 and < 1 => part * cores,
            [var top, var bottom]
                when int.TryParse(top, out var a) && int.TryParse(bottom, out var b) && b > 0 => (double)a
                / b
                * cores,
            _ => null,
        };
        return share is { } found && found >= 0 && found <= cores ? (int)Math.Round(found) : null;
    }

    public void Dispose()
    {
        _isStopping = true;
        foreach (var thread in _threads)
            thread.Join();
    }

    void Spin()
    {
        var turns = 0L;
        while (!_isStopping)
            turns++;
        GC.KeepAlive(turns);
    }
}
