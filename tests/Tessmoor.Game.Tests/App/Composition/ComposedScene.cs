using Tessmoor.Game.App;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Testing.Network;

namespace Tessmoor.Game.Tests.App.Composition;

/// <summary>A scene loaded as the game loads it, in a classic room of a release build unless told otherwise, on a client logged in to a server that answers nothing.</summary>
static class ComposedScene
{
    public static ScriptedServer Load(
        HeadlessHost host,
        string scene,
        EBuildType build = EBuildType.Release,
        EGameModeType mode = EGameModeType.Classic
    )
    {
        var server = new ScriptedServer(host);
        var project = host.Run(() => GameStart.Launch(new BuildSetting(build)).Container);
        project
            .Resolve<ConnectManager>()
            .InstallConnect(
                NetworkSettings.GetConfig("localhost", server.Port),
                new ConnectionSettings("Ann", "device"),
                "Home"
            );
        host.Step(3);

        host.Run(() =>
        {
            project.Resolve<IGameModeHolder>().GameMode = mode;
            Scene.Load(scene);
        });
        host.Step();
        return server;
    }
}
