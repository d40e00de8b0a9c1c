using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Services.Login;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Testing.Network;

namespace Tessmoor.Game.Tests.Net;

/// <summary>The real client in a project context, facing a server whose part the test plays.</summary>
public abstract class NetTest : HeadlessTest
{
    protected NetTest()
    {
        Server = new ScriptedServer(Host);
        Project = Host.StartProject(c =>
        {
            c.Instance<IBuildSetting>(new BuildSetting(EBuildType.Debug));
            c.Instance(LoginProxy.Object);
            c.Declare<SignalUnloadLevel>();
            c.Single<LevelManager>();
            c.Single<GameServerClient>().AsInterfaces();
            c.Single<ConnectManager>();
            c.Single<LostConnectionService>();
            c.Single<LinkState>().AsInterfaces();
        });
        Client = Project.Resolve<IGameServerClient>();
    }

    protected ScriptedServer Server { get; }
    protected Container Project { get; }
    protected IGameServerClient Client { get; }
    protected Spy<ILoginProxy> LoginProxy { get; } = new();

    /// <summary>"ok" or the error's text, for each time that a callback of the connect manager ran.</summary>
    protected List<string> Outcomes { get; } = [];

    protected void Connect(string password = "device", int? port = null)
    {
        var manager = Project.Resolve<ConnectManager>();
        manager.Listen(() => Outcomes.Add("ok"), error => Outcomes.Add(error.Message));
        var config = NetworkSettings.GetConfig("localhost", port ?? Server.Port);
        manager.InstallConnect(config, new ConnectionSettings("Ann", password), "Home");
        Host.Step(3);
    }

    protected void Push(object command, string json = "{}")
    {
        Server.Push(command, json);
        Host.Step();
    }

    /// <summary>
    /// Starts a game scene with the waiting window on the project layer and the signals that cover and free the screen,
    /// plus what the test binds in <paramref name="more"/>.
    /// </summary>
    protected Container StartWaitingScene(Action<Container>? more = null) =>
        Host.StartScene(c =>
        {
            c.Declare<SignalCloseWaitingWindow>();
            c.Declare<SignalServerNotResponse>();
            c.BindWindowsController<WindowsController>(EWindowLayer.Project);
            c.BindUiSignals(EWindowLayer.Project);
            c.BindWindow<WaitingWindow>();
            c.BindUiView<WaitingController, WaitingView>(Canvas.Create("Windows", 0).Transform);
            more?.Invoke(c);
        });

    /// <summary>Declares the signal for the whole run and collects it.</summary>
    protected List<TSignal> Record<TSignal>()
    {
        List<TSignal> fired = [];
        Project.Declare<TSignal>();
        Project.Signals.Subscribe<TSignal>(fired.Add);
        return fired;
    }
}
