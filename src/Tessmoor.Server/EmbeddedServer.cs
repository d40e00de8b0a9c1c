namespace Tessmoor.Server;

/// <summary>A server inside the game's process, started in the background. Where one already answers on the port, that one is used instead.</summary>
public sealed class EmbeddedServer : IDisposable
{
    /// <summary>Every start on a fixed port waits this long, so it is short; a server that is missed shows when its port cannot be had.</summary>
    static readonly TimeSpan Glance = TimeSpan.FromSeconds(0.2);

    /// <summary>Long enough for a server that is itself still starting.</summary>
    static readonly TimeSpan SecondLook = TimeSpan.FromSeconds(3);

    GameServer? _own;

#pragma warning disable RS0030 // The game goes on starting while its server looks for a port; the server then runs on its own thread.
    public EmbeddedServer(ServerOptions options) => Port = Task.Run(() => FindOrStart(options));
#pragma warning restore RS0030

    /// <summary>The port to play on. None when there is no server, for a reason that has been logged.</summary>
    public Task<int?> Port { get; }

    /// <summary>Once <see cref="Port"/> has come to none: whether it was for data that could not be opened, which no wait mends.</summary>
    public bool HasDataFault { get; private set; }

    /// <summary>Waits for the start to end, then stops the server if it is ours.</summary>
    public void Dispose()
    {
        // The data must be free once this returns, so a start that is still under way is waited for. It runs on the
        // thread pool and never needs the caller's thread.
#pragma warning disable RS0030 // Waiting is the point: the caller may open the data next.
        Port.Wait();
#pragma warning restore RS0030
        _own?.Dispose();
    }

    async Task<int?> FindOrStart(ServerOptions options)
    {
        try
        {
            if (await IsAnswered(options, Glance))
                return options.Port;

            _own = new GameServer(options);
            _own.Start();
            options.Log.LogInformation(
                "Serving on port {Port}, with the data in {Folder}",
                _own.Port,
                options.DataFolder
            );
            return _own.Port;
        }
        catch (Exception failure)
        {
            if (failure is ServerStartException && await IsAnswered(options, SecondLook))
                return options.Port;
            options.Log.LogError(failure, "The server could not start");
            HasDataFault = failure is ServerStartException { IsAboutData: true };
            return null;
        }
    }

    static async Task<bool> IsAnswered(ServerOptions options, TimeSpan within)
    {
        if (
            options.Port == 0
            || await options.Transport.Probe(options.Listen.ToString(), options.Port, within) is null
        )
            return false;
        options.Log.LogInformation("Using the server that already runs on port {Port}", options.Port);
        return true;
    }
}
