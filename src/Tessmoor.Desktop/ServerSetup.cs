using System.Net;
using Microsoft.Extensions.Logging;
using Tessmoor.Engine;
using Tessmoor.Engine.Platform;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Server;

namespace Tessmoor.Desktop;

/// <summary>
/// Tells the game where to play, and runs a server for it unless one was named. That server stops with the runtime. A
/// named server is taken as it is; the built-in one is looked for again before each connection.
/// </summary>
static class ServerSetup
{
    public static void Provide(Runtime runtime, GameOptions options, Profile profile)
    {
        if (options.Server is { } named)
        {
            runtime.Provide(new ServerSource(named, options.ServerList));
            return;
        }

        var data = Path.Combine(profile.Folder, "server");
        var server = new EmbeddedServer(
            new()
            {
                Port = options.Port,
                DataFolder = data,
                Debug = options.Debug,
                Log = new ForwardedLog(runtime.Logger, "Server", LogLevel.Information),
            }
        );
        runtime.Provide(server);
        runtime.Provide(
            new ServerSource(() => AddressOf(server), options.ServerList)
            {
                BuiltInLacksItsData = () => server.HasDataFault,
                LogFile = Path.Combine(profile.Folder, LogWriter.FileName),
                DataFolder = data,
            }
        );
    }

    /// <summary>Where the built-in server is now: the one that another window ran may have gone, and this one's taken its place.</summary>
    static async Task<ServerAddress?> AddressOf(EmbeddedServer server) =>
        await server.Renew().ConfigureAwait(false) is { } port
            ? new(IPAddress.Loopback.ToString(), port) { IsAnotherWindows = server.UsesAnother }
            : null;
}
