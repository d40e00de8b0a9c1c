/*
 * Runs a client's connection, lobby requests and scene changes against the world's server, for
 * tests that need no screens. The constructor starts the project container, registers three
 * scenes, connects and returns once the lobby is active. Ask and List send a request and step the
 * world until the answer comes; Create, Join and JoinByCode do the same until the game scene or a
 * popup appears. Signals that ask for a popup are collected in Popups.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Services.Login;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Lobby;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Playthrough.Connecting;

/// <summary>The game's network layer without its screens: scenes that hold only their listeners. It starts in the lobby.</summary>
sealed class BareClient : ILostConnectionService
{
    readonly World _world;
    readonly Container _project;

    public BareClient(World world, string name)
    {
        (_world, Machine) = (world, world.AddMachine());
        _project = Machine.Host.StartProject(InstallProject);
        // The scenes are registered before the connection starts, because OnConnected loads the
        // lobby by its name.
        AddScene("SelectGameMode", _ => { });
        AddScene("Lobby", c => c.Install(new LobbyNetworkInstaller()));
        AddScene(
            "Game",
            c =>
            {
                c.Single<ConnectionLostListener>();
                c.Single<UserExitRoomListener>();
            }
        );

        var manager = _project.Resolve<ConnectManager>();
        // A failed connection throws, so the test stops there with the real cause.
        manager.Listen(OnConnected, error => throw error);
        var config = NetworkSettings.GetConfig("127.0.0.1", Machine.ServerPort);
        Machine.Host.Run(() => manager.InstallConnect(config, new(name, $"device of {name}"), "Test"));
        world.WaitUntil($"{name} is in the lobby", () => SceneName == "Lobby");
    }

    public Machine Machine { get; }
    public IGameServerClient Client => _project.Resolve<IGameServerClient>();
    public string SceneName => Machine.Host.Runtime.Scenes.ActiveScene;
    /// <summary>
    /// Records the calls made to the avatar manager, such as the Destroy that follows when another
    /// player leaves.
    /// </summary>
    public Spy<IOtherPlayerManager> Avatars { get; } = new();

    /// <summary>The signals that would have opened a popup, each with the scene it was fired in.</summary>
    public List<(object Signal, string Scene)> Popups { get; } = [];

    public T Ask<T>(Request<NetMessage, T> request)
        where T : class, new() =>
        Await<T>(got => _project.Resolve<RxResolver>().Resolve(request, new NetMessage(), 10).Subscribe(got));

    public RoomData[] List(RoomList list) =>
        Await<RoomDataList>(got =>
        {
            // The lists are resolved from the current scene, so the client must be in the lobby.
            // Listening comes before the request, so that the answer cannot be missed.
            var lists = SceneContext.Current.Container.Resolve<IRoomLists>();
            lists.Listen(list, got);
            lists.Request(list);
        }).List;

    /// <inheritdoc cref="Enter"/>
    public void Create(CreateRoomRequest room) => Enter($"creating {room.Name}", rooms => rooms.Create(room));

    /// <inheritdoc cref="Enter"/>
    public void Join(string room) => Enter($"joining {room}", rooms => rooms.Join(room));

    /// <inheritdoc cref="Enter"/>
    public void JoinByCode(string code) => Enter($"joining by {code}", rooms => rooms.JoinByCode(code));

    /// <summary>Returns when the game scene stands or a popup has opened.</summary>
    void Enter(string what, Action<RoomRequests> send)
    {
        // A popup left from an earlier attempt would end the wait below at once.
        Popups.Clear();
        Machine.Host.Run(() => send(SceneContext.Current.Container.Resolve<RoomRequests>()));
        _world.WaitUntil($"{what} is answered", () => SceneName == "Game" || Popups.Count > 0);
    }

    public void LoadLobby() => Machine.Host.Run(() => _project.Resolve<LevelManager>().LoadScene("Lobby"));

    /// <summary>
    /// A lost connection leads back to the lobby without asking; the popup is fired from there.
    /// </summary>
    void ILostConnectionService.LostConnection() => LoadLobby();

    void InstallProject(Container c)
    {
        c.Instance<IBuildSetting>(new BuildSetting());
        c.Instance<ILostConnectionService>(this);
        c.Instance(new Spy<ILoginProxy>().Object);
        c.Instance(new Spy<ILobbyScreen>().Object);
        c.Instance(Avatars.Object);
        c.Declare<SignalUnloadLevel>();
        c.Single<LevelManager>();
        c.Single<GameServerClient>().AsInterfaces();
        c.Single<ConnectManager>();
        c.Single<LostConnectionService>();
        c.Single<RxResolver>();
        Watch<SignalOpenAlertWindow>();
        Watch<SignalOpenYesNoWindow>();
        Watch<SignalOpenNoInternetWithSharkWindow>();

        // Each signal is declared before it is subscribed to. The scene's name is read when the
        // signal fires, so the entry keeps where the player was at that moment.
        void Watch<TSignal>()
            where TSignal : struct
        {
            c.Declare<TSignal>();
            c.Signals.Subscribe<TSignal>(signal => Popups.Add((signal, SceneName)));
        }
    }

    /// <summary>
    /// Every scene gets the popup service besides its own listeners, so a lost connection can be
    /// told in whichever scene is active.
    /// </summary>
    void AddScene(string name, Action<Container> install) =>
        Machine.Host.Runtime.Scenes.Register(
            name,
            () =>
                SceneContext.Create(
                    Installer.Of(install),
                    Installer.Of(c => c.Single<LostConnectionPopupService>())
                )
        );

    void OnConnected()
    {
        // The session is marked as started before the lobby loads, so the lobby's services find it
        // so.
        _project.Resolve<LostConnectionService>().IsSessionStarted.Value = true;
        LoadLobby();
    }

    /// <summary>
    /// Starts the request inside the host, then steps the world until the callback has left a
    /// reply. A null answer counts as none, and the wait goes on.
    /// </summary>
    T Await<T>(Action<Action<T?>> start)
        where T : class
    {
        T? reply = null;
        Machine.Host.Run(() => start(got => reply = got));
        _world.WaitUntil($"a {typeof(T).Name} arrives", () => reply is not null);
        return Assert.IsType<T>(reply);
    }
}
