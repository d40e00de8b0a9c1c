using System.Net;
using Microsoft.Extensions.Logging;
using Tessmoor.Engine;
using Tessmoor.Engine.Platform;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Server;

namespace Tessmoor.Desktop;

/// <summary>Tells the game where to play, and runs a server for it unless one was named. That server stops with the runtime.</summary>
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
            new ServerSource(AddressOf(server), options.ServerList)
            {
                BuiltInLacksItsData = LacksData(server),
                LogFile = Path.Combine(profile.Folder, LogWriter.FileName),
                DataFolder = data,
            }
        );
    }

    static async Task<bool> LacksData(EmbeddedServer server) =>
        await server.Port.ConfigureAwait(false) is null && server.HasDataFault;

    static async Task<ServerAddress?> AddressOf(EmbeddedServer server) =>
        await server.Port.ConfigureAwait(false) is { } port ? new(IPAddress.Loopback.ToString(), port) : null;
}
