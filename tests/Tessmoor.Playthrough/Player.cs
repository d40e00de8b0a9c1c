using Tessmoor.Game.AdsAnalytics;
using Tessmoor.Game.App;
using Tessmoor.Game.App.Launch.Servers;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Services.Providers;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Playthrough;

/// <summary>
/// One person at a whole client, who acts only through keys and mouse while the whole world moves on. The verbs of a
/// feature are extension members in that feature's folder.
/// </summary>
public sealed class Player
{
    internal Player(World world, string name, PlayerSetup setup)
    {
        (World, Name, Machine) = (world, name, world.AddMachine(setup.Profile));
        User = new User(Host.Runtime, world.Step);
        Host.Run(() =>
        {
            if (setup.HasNickname)
                Host.Runtime.Provide(new ChosenNickname(name));
            Host.Runtime.Provide(
                new ServerSource(
                    new ServerAddress("127.0.0.1", Machine.ServerPort)
                    {
                        IsAnotherWindows = setup.IsOnAnotherWindowsServer,
                    },
                    setup.ServerList
                )
            );
            setup.Prepare?.Invoke();
            if (!setup.HasStartOffer && Host.Runtime.ServiceOrNull<RemoteConfigValues>() is null)
                Host.Runtime.Provide(WithoutStartOffer(GameContent.Shipped.Get<RemoteConfigValues>()));
            GameStart.Run(setup.Build);
        });
        world.Step();
    }

    public World World { get; }
    public string Name { get; }
    public Machine Machine { get; }
    public User User { get; }
    public HeadlessHost Host => Machine.Host;
    public string SceneName => Host.Runtime.Scenes.ActiveScene;

    /// <summary>The warnings and errors logged so far, and the notices of keys that showed in place of a text.</summary>
    public IEnumerable<LogEntry> Complaints =>
        Host.Log.Where(entry =>
            entry.Type != LogType.Info || entry.Message.StartsWith(LocalizationProvider.UnknownKeyNotice)
        );

    /// <summary>A service or a view of the present scene or of the project.</summary>
    public T Get<T>()
        where T : class => Host.Run(() => SceneContext.Current.Container.Resolve<T>());

    /// <summary>The words that this player reads for a key.</summary>
    public string Words(string key) => Host.Run(() => Get<ILocalizationProvider>().Find(key));

    public bool Reads(string key) => User.Sees(Words(key));

    /// <summary>Clicks the text of that key.</summary>
    public void Press(string key) => User.Click(Words(key));

    public bool Sees<TView>()
        where TView : UiView => Host.Run(() => Scene.Find<TView>() is { IsShow: true });

    public void WaitUntil(string what, Func<bool> condition, double withinSeconds = 30) =>
        World.WaitUntil($"{what} ({Name}, in {SceneName})", () => Host.Run(condition), withinSeconds);

    public void WaitForScene(string scene) => WaitUntil($"the scene is {scene}", () => SceneName == scene);

    public void WaitToRead(string key) => WaitUntil($"{key} shows", () => Reads(key));

    public TView WaitToSee<TView>()
        where TView : UiView
    {
        WaitUntil($"{typeof(TView).Name} shows", Sees<TView>);
        return Get<TView>();
    }

    /// <summary>Closes the game, as its window's cross would.</summary>
    public void Quit() => World.Remove(Machine);

    /// <summary>The shipped configuration under a logic of start offers that asks for none.</summary>
    static RemoteConfigValues WithoutStartOffer(RemoteConfigValues shipped) =>
        shipped with
        {
            Texts = new(shipped.Texts) { [ABTestService.StartOfferLogicKey] = "none" },
        };
}

/// <summary>How a player's game is started. Left as it is: a release build on a fresh profile.</summary>
public sealed record PlayerSetup
{
    /// <summary>A folder that outlasts the run, for a second one.</summary>
    public string? Profile { get; init; }

    public IBuildSetting Build { get; init; } = new BuildSetting();

    /// <summary>Whether the player's name is given as the nickname; if not, the game draws one.</summary>
    public bool HasNickname { get; init; } = true;

    public Uri? ServerList { get; init; }

    /// <summary>Whether the server on this machine's port is one that another window of the game runs.</summary>
    public bool IsOnAnotherWindowsServer { get; init; }

    /// <summary>
    /// Whether the start offer opens 3 s into the first game, as it does for a player. Left out, it would cover the HUD
    /// of every playthrough; a <see cref="Prepare"/> that provides a configuration of its own keeps it in.
    /// </summary>
    public bool HasStartOffer { get; init; }

    /// <summary>Runs in the client before the game starts: the place for substitutes and addresses.</summary>
    public Action? Prepare { get; init; }
}
