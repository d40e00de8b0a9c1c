namespace Tessmoor.Server;

/// <summary>
/// A server inside the game's process, started in the background. Where one already answers on the port, that one is
/// used instead; once that one is gone, <see cref="Renew"/> starts this game's own in its place.
/// </summary>
public sealed class EmbeddedServer : IDisposable
{
    /// <summary>Every start on a fixed port waits this long, so it is short; a server that is missed shows when its port cannot be had.</summary>
    static readonly TimeSpan Glance = TimeSpan.FromSeconds(0.2);

    /// <summary>Long enough for a server that is itself still starting.</summary>
    static readonly TimeSpan SecondLook = TimeSpan.FromSeconds(3);

    readonly ServerOptions _options;
    readonly Lock _gate = new();
    Task<int?> _latest;
    bool _isDisposed;

    /// <summary>Set only on the task that found it, before that task ends, and never changed after.</summary>
    GameServer? _own;

    /// <summary>Whether the last look found another game's server, so that its log says so once, not at every look.</summary>
    volatile bool _usesAnother;

    /// <summary>
    /// The port was answered by a server that another program runs, such as another window of the game, with its own
    /// rooms; this one's wait in its data until that server goes. As found by the last look.
    /// </summary>
    public bool UsesAnother => _usesAnother;

#pragma warning disable RS0030 // The game goes on starting while its server looks for a port; the server then runs on its own thread.
    public EmbeddedServer(ServerOptions options)
    {
        _options = options;
        Port = _latest = Task.Run(FindOrStart);
    }
#pragma warning restore RS0030

    /// <summary>The port of the first start. None when there was no server, for a reason that has been logged.</summary>
    public Task<int?> Port { get; }

    /// <summary>Once the latest start has come to none: whether it was for data that could not be opened, which no wait mends.</summary>
    public bool HasDataFault { get; private set; }

    /// <summary>
    /// The port to play on now, to be asked before each connection. This game's own server is kept; without one, the
    /// port is looked at again, and where the other game's server is gone (or none could be started before), this
    /// game starts its own there, with the data of its own folder. Of two games that start at once one gets the port
    /// and the other plays on it. Asks made while a look is under way share it. Never fails.
    /// </summary>
    public Task<int?> Renew()
    {
        lock (_gate)
        {
            if (!_isDisposed && _latest.IsCompleted && _own is null)
#pragma warning disable RS0030 // As at the first start: the look may wait on the network, off the caller's thread.
                _latest = Task.Run(FindOrStart);
#pragma warning restore RS0030
            return _latest;
        }
    }

    /// <summary>Waits for a start under way to end, then stops the server if it is ours.</summary>
    public void Dispose()
    {
        Task<int?> latest;
        lock (_gate)
        {
            _isDisposed = true;
            latest = _latest;
        }
        // The data must be free once this returns, so a start that is still under way is waited for. It runs on the
        // thread pool and never needs the caller's thread.
#pragma warning disable RS0030 // Waiting is the point: the caller may open the data next.
        latest.Wait();
#pragma warning restore RS0030
        _own?.Dispose();
    }

    async Task<int?> FindOrStart()
    {
        var options = _options;
        try
        {
            if (await IsAnswered(Glance))
                return options.Port;
            if (_usesAnother)
                options.Log.LogInformation(
                    "The server on port {Port} is gone, so this game starts its own there",
                    options.Port
                );
            _usesAnother = false;

            var own = new GameServer(options);
            own.Start();
            _own = own;
            HasDataFault = false;
            options.Log.LogInformation(
                "Serving on port {Port}, with the data in {Folder}",
                own.Port,
                options.DataFolder
            );
            return own.Port;
        }
        catch (Exception failure)
        {
            if (failure is ServerStartException && await IsAnswered(SecondLook))
                return options.Port;
            options.Log.LogError(failure, "The server could not start");
            HasDataFault = failure is ServerStartException { IsAboutData: true };
            return null;
        }
    }

    async Task<bool> IsAnswered(TimeSpan within)
    {
        var options = _options;
        if (
            options.Port == 0
            || await options.Transport.Probe(options.Listen.ToString(), options.Port, within) is null
        )
            return false;
        if (!_usesAnother)
            options.Log.LogInformation("Using the server that already runs on port {Port}", options.Port);
        (_usesAnother, HasDataFault) = (true, false);
        return true;
    }
}
