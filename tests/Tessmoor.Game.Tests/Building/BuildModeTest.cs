using System.Reflection;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Art.Arms;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Helpers;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Building.Skins;
using Tessmoor.Game.Building.View;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Net.Vovu;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Game.Player.Notifiers;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Services.Save;
using Tessmoor.Game.Services.Skins;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Hud.Building;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Settings;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Definitions;
using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;

namespace Tessmoor.Game.Tests.Building;

/// <summary>
/// The hammer and the editor's panel on the real arms, before a room whose answers the test gives. The preview, the
/// builder and the rest of the vovu are stand-ins that write down what they were asked.
/// </summary>
public abstract class BuildModeTest : HeadlessTest
{
    /// <summary>
    /// The id of the user that RoomStandIn gives as Myself, so Decline(Me) names this player as the
    /// author.
    /// </summary>
    protected const int Me = 7;

    protected BuildModeTest()
    {
        Game = Host.StartScene(Install, Build);
        Activity = Game.Resolve<BuildActivity>();
        Panel = Game.Resolve<BuildingController>();
        // The state is only handed over here; ProcessState then applies it, so the panel is active
        // and in focus before a test begins.
        Panel.SetState(new UiControllerState(IsActive: true, InFocus: true, Order: 0));
        Panel.ProcessState();
        Arms = Game.Resolve<ArmsDrawer>();
        // The view turns by itself to the places found for building, as it does for a new player.
        Game.Resolve<ChangeModeBuilder>().IsAutoModeEnable = true;
        // The view exists only once the scene has started, and until it is set BuilderStandIn has
        // no parent to put its objects under.
        Builder.View = Game.Resolve<NewBuildView>();
        // Listening starts after the scene does, so signals fired during StartScene are missing
        // from Heard, while those of the first step below are in it.
        Game.Signals.Subscribe<SignalReset>(reset => Heard.Add($"reset {reset.Sender}"));
        Game.Signals.Subscribe<SignalFindConstructionPlace>(find => Heard.Add($"find {find.Item1}"));
        Game.Signals.Subscribe<SignalStatisticsAdd>(add => Heard.Add($"count {add.Id}"));
        Game.Signals.Subscribe<SignalPlayerLookAt>(look => Heard.Add($"look {look.Item2}"));
        Game.Signals.Subscribe<SignalChoose>(() => Heard.Add("choose"));
        Game.Signals.Subscribe<SignalRotate>(() => Heard.Add("rotate"));
        Game.Signals.Subscribe<SignalReplace>(() => Heard.Add("replace"));
        Game.Signals.Subscribe<SignalPressButton>(press => Heard.Add($"press {press.Button}"));
        Game.Signals.Subscribe<SignalOpenYesNoWindow>(ask => Questions.Add(ask.Data));
        Host.Step();
    }

    protected Container Game { get; }

    /// <summary>With the real move mode in place of a stand-in for it.</summary>
    protected virtual bool IsMoving => false;
    protected BuildActivity Activity { get; }
    protected BuildingController Panel { get; }
    protected BuildingView View => Game.Resolve<BuildingView>();
    protected ArmsDrawer Arms { get; }
    protected RoomStandIn Room { get; } = RoomStandIn.Create();
    protected PreviewStandIn Preview { get; } = new();
    protected BuilderStandIn Builder { get; } = new();
    protected Spy<INewBuildReplacer> Replacer { get; } = new();
    protected Spy<IStationsDataManager> Stations { get; } = new();
    protected Spy<IBuildProxyHelper> Vovu { get; } = new();

    /// <summary>The feet of the players in the scene, as the editor counts them.</summary>
    protected PlayersStandIn Standing { get; } = new();

    /// <summary>Told of every swing as it begins.</summary>
    protected Spy<IToolNotifier> Tools { get; } = new();
    protected DeleteStandIn DeleteResolver { get; } = new();

    /// <summary>The signals that the test listens to, in order.</summary>
    protected List<string> Heard { get; } = [];
    protected List<YesNoController.Data> Questions { get; } = [];

    /// <summary>What the crafting window's callbacks were called.</summary>
    protected List<string> Credited { get; } = [];

    /// <summary>
    /// Looks the item up in the shipped settings and throws with the uid as its message, so a
    /// mistyped uid fails at once and not later as a null.
    /// </summary>
    protected static ItemVo Item(string uid) =>
        ItemSettingsDatabase.From(GameContent.Shipped).Get(uid, logError: true)
        ?? throw new InvalidOperationException(uid);

    /// <summary>The crafting window's choice to build.</summary>
    protected void Craft(string uid, int quantity, bool isForBuilding = true)
    {
        // A quantity of zero or less leaves the cell empty, yet both signals are still fired,
        // which lets a test craft with nothing in hand.
        var cell = new Cell();
        if (quantity > 0)
            cell.Set(Item(uid), quantity);
        Game.Signals.Fire<SignalCraft>();
        Game.Signals.Fire(
            new SignalCraftBuilding(
                cell,
                () => Credited.Add("build"),
                () => Credited.Add("cancel"),
                isForBuilding
            )
        );
    }

    /// <summary>
    /// A press of the place button once the ghost has been in sight for a frame, which swings the hammer; steps until
    /// the swing has landed.
    /// </summary>
    protected void Swing()
    {
        // The order matters: the activity sees its ghost, a frame passes, and only then comes the
        // press. The second stepped afterwards gives the swing time to land.
        Activity.Step();
        Host.Step();
        Activity.Act(null);
        Host.StepSeconds(1);
    }

    /// <summary>Steps the frames of that many seconds, the hammer watching its ghost in each as the game has it do.</summary>
    protected void Watch(double seconds)
    {
        // The end is fixed once, from the clock before the first frame, and the clock is checked
        // before each step. Zero seconds therefore steps no frame, and otherwise the loop stops at
        // the first frame that reaches or passes the end.
        for (var end = Frame.RealTime + seconds; Frame.RealTime < end; )
        {
            Activity.Step();
            Host.Step();
        }
    }

    /// <summary>The room's yes to a confirm.</summary>
    protected void Complete() => Room.Push(VovuCommands.Confirm.Reply, new UidName());

    /// <summary>
    /// The author is free to choose, so a test can send this player's refusal or one meant for
    /// somebody else.
    /// </summary>
    protected void Decline(int author) =>
        Room.Push(VovuCommands.Declined, new DeclineConfirmEntity { author = author });

    void Install(Container c)
    {
        c.Declare<SignalCraftBuilding>();
        c.Declare<SignalCraft>();
        c.Declare<SignalReset>();
        c.Declare<SignalInit>();
        c.Declare<SignalChoose>();
        c.Declare<SignalRotate>();
        c.Declare<SignalReplace>();
        c.Declare<SignalHighlight>();
        c.Declare<SignalFindConstructionPlace>();
        c.Declare<SignalStatisticsAdd>();
        c.Declare<SignalStatisticsHappened>();
        c.Declare<SignalLockInput>();
        c.Declare<SignalPlayerLookAt>();
        c.Declare<SignalPressButton>();
        c.Declare<SignalOpenYesNoWindow>();
        c.Declare<SignalUnloadLevel>();
        c.Declare<SignalUnblockSignal>();
        c.Declare<SignalArmsSwitcher>();
        c.Declare<SetTool>();
        c.Declare<PlayIdle>();
        c.Declare<PlayUse>();

        var canvas = Canvas.Create("Hud", 0);
        c.Instance(GameContent.Shipped.Get<ArmsData>());
        c.Instance(ItemSettingsDatabase.From(GameContent.Shipped));
        c.Eager<EngineHelper>();
        c.Instance(new Spy<ISelectedSkinService>().Object);
        c.Method(() => c.Instantiate(ArmsRig.Template).GetInChildren<ArmsDrawer>()!).Single();
        c.Method(() =>
            {
                var eye = new SceneObject("Camera") { Tag = Camera.MainTag };
                eye.Transform.Position = new Vector3(0, 1, -4);
                return eye.Add<Camera>();
            })
            .Single();
        c.FromTemplate(NewBuildView.Template);
        c.Instance<IBuildingSkinSettingsDatabase>(new BuildingSkinSettingsDatabase([]));
        c.Single<SkinTypeSelector>();
        c.Instance<INewBuild>(Builder);
        c.Instance<IConstructionSource>(new Spy<IConstructionSource>().Object);
        c.Instance<INewBuildPreview>(Preview);
        c.Instance(NewBuildSettings.Shipped);
        c.Eager<NewBuildProxyBuilder>().AsInterfacesAndOwnType();
        c.Instance(Stations.Object);
        c.Declare<SignalBuildNow>();
        c.Single<ContainersFactory>();
        c.Instance(new Spy<ITimeProvider>().Object);
        c.Single<StationManager>();
        c.Install(SettingsPrefs.Shipped);
        c.Instance(
            new PlayerManager(
                new Spy<IDataService>().Object,
                ItemSettingsDatabase.From(GameContent.Shipped),
                new Spy<ITimeProvider>().Object
            )
        );
        c.Instance(Room.Client);
        c.Single<VovuService>().AsInterfaces();
        c.Instance(new Spy<IToolAudioService>().Object);
        c.Instance(Tools.Object);
        // The move mode brings the real replacer with its data, resolver and notifiers, and
        // Standing as the players on board. The Replacer spy is then left unbound and its calls
        // stay empty; without the move mode it is Standing that is left unbound.
        if (IsMoving)
        {
            c.Instance(
                new NewBuildData(NewConstructions.Shipped, new NewBuildSaver(new Spy<IDataService>().Object))
            );
            c.Instance(NewConstructions.Shipped);
            c.Instance<IPlayersOnBoard>(Standing);
            c.Single<NewBuildReplacer>().As<INewBuildReplacer>();
            c.Single<BuildModifyResolver>().AsInterfacesAndOwnType();
            c.Single<NewBuildProxyReplacer>().AsInterfacesAndOwnType();
            c.Instance(new Spy<IServerTimeService>().Object);
            c.Single<MultiplayerAnimationNotifier>();
            c.Eager<BuildNotifyer>();
            c.Declare<SignalChooseConfirmed>();
            c.Declare<SignalOpenWindow>(EWindowLayer.Project);
            c.Declare<SignalCloseWaitingWindow>();
        }
        else
            c.Instance(Replacer.Object);
        c.Instance(Vovu.Object);
        c.Instance(new ChangeModeBuilder(new Spy<IDataService>().Object));
        c.Single<LookAtInVovu>().As<ILookAt>();
        c.Instance<IResolver<NewBuildValue, string>>(DeleteResolver);
        c.Single<ObserverManager>();
        c.BindUiView<BuildingController, BuildingView>(canvas.Transform);
        c.Single<BuildActivity>().AsInterfacesAndOwnType();
    }

    /// <summary>
    /// The scene's build step, which only defines the layers; it has nothing to do with
    /// constructions, which BuilderStandIn makes.
    /// </summary>
    static void Build() => GameLayers.Define();

    /// <summary>The room, as far as the hammer speaks to it: what it was sent, and who this player is.</summary>
    public class RoomStandIn : DispatchProxy
    {
        /// <summary>
        /// Listeners by command, kept as plain delegates because their message types differ. Push
        /// casts each back to Action&lt;T&gt;, so a listener for another message type makes the
        /// cast throw.
        /// </summary>
        readonly Dictionary<ECommandType, List<Delegate>> _listeners = [];

        public List<(ECommandType Command, object? Message)> Sent { get; } = [];
        public Rooms.Client.User? Myself { get; set; } = new(Me, new());
        /// <summary>
        /// The object made by Create derives from this class and implements the interface at run
        /// time, so the cast holds. An instance made with new would fail here.
        /// </summary>
        public IGameServerClient Client => (IGameServerClient)(object)this;

        public IEnumerable<ECommandType> Commands => Sent.Select(sent => sent.Command);

        /// <summary>
        /// DispatchProxy derives a type from this class at run time, so the class must stay
        /// unsealed and keep a public constructor without parameters.
        /// </summary>
        public static RoomStandIn Create() => (RoomStandIn)(object)Create<IGameServerClient, RoomStandIn>();

        /// <summary>Has the room tell those who listen.</summary>
        public void Push<T>(Push<T> push, T message)
            where T : class, new()
        {
            // The copy lets a listener unsubscribe or add another while it is being told, which
            // would otherwise break the enumeration. A command without listeners does nothing.
            foreach (var listener in _listeners.GetValueOrDefault(push.Command, []).ToList())
                ((Action<T>)listener)(message);
        }

        /// <summary>
        /// Receives the calls made on the client interface. Property reads arrive as methods too,
        /// hence the name get_MySelf.
        /// </summary>
        protected override object? Invoke(MethodInfo? method, object?[]? arguments)
        {
            switch (method?.Name)
            {
                case "get_MySelf":
                    return Myself;
                // Only a declaration with exactly one message is recorded; a call of another shape
                // falls through to the default and leaves no trace in Sent.
                case nameof(IGameServerClient.Send) when arguments is [Declaration declared, var message]:
                    Sent.Add((declared.Command, message));
                    return null;
                case nameof(IGameServerClient.Listen)
                    when arguments is [Declaration push, Delegate listener, ..]:
                    var listeners = _listeners.TryGetValue(push.Command, out var some)
                        ? some
                        : _listeners[push.Command] = [];
                    listeners.Add(listener);
                    // Disposing removes the listener from the same list that Push reads, so later
                    // pushes pass it by.
                    return Disposable.Create(() => listeners.Remove(listener));
                default:
                    // A value type needs a real value, since null cannot be unboxed into one: a
                    // method returning bool gives false, one returning int gives 0. Void and
                    // reference types get null.
                    return method?.ReturnType is { IsValueType: true } type && type != typeof(void)
                        ? Activator.CreateInstance(type)
                        : null;
            }
        }
    }

    /// <summary>A ghost that stands wherever the test puts it.</summary>
    protected sealed class PreviewStandIn : INewBuildPreview
    {
        string _uid = "";
        /// <summary>
        /// Goes into the next value that GetPreview returns and is then cleared, so after
        /// SetCurrentUid("a") the first value carries "a" and the second does not.
        /// </summary>
        string _stamp = "";
        bool _isShown;

        public List<string> Calls { get; } = [];
        public bool IsRight { get; set; } = true;
        public Vector3 At { get; set; } = new(1.5f, 0, 3);
        public float Yaw { get; set; } = 90;
        public string Skin { get; private set; } = "";

        /// <summary>The rule that a wrong place is told by, as the ghost says it while shown.</summary>
        public string? Refused { get; set; }

        public void SetConstructionSource(IConstructionSource source) { }

        public void Show(string uid, bool alwaysWrong)
        {
            (_uid, _isShown) = (uid, true);
            Calls.Add($"show {uid} {alwaysWrong}");
        }

        public void SetSkin(string skin) => Skin = skin;

        public void Hide()
        {
            _isShown = false;
            Calls.Add("hide");
        }

        /// <summary>
        /// Only noted: Yaw stays as the test set it, so a rotation changes no value that GetPreview
        /// returns.
        /// </summary>
        public void Rotate() => Calls.Add("rotate");

        public bool IsPreviewRight() => IsRight;

        /// <summary>
        /// A reason is given only while the ghost is shown and wrong; after Hide it is null even if
        /// IsRight is still false.
        /// </summary>
        public string? Refusal => _isShown && !IsRight ? Refused : null;

        public NewBuildValue GetPreview()
        {
            var value = new NewBuildValue
            {
                Uid = _uid,
                Position = At,
                Angle = new(0, Yaw, 0),
                Skin = Skin,
                Unique = _stamp,
            };
            _stamp = "";
            return value;
        }

        public void SetCurrentUid(string unique) => _stamp = unique;

        public void Tick() { }
    }

    /// <summary>Builds an empty object for each value, under the scene's constructions.</summary>
    protected sealed class BuilderStandIn : INewBuild
    {
        public NewBuildView? View { get; set; }

        public List<NewBuildValue> Built { get; } = [];

        public void SetConstructionSource(IConstructionSource source) { }

        public void Show(bool isShow) { }

        public void ReserveForReplace(string unique) { }

        public bool Build(NewBuildValue value)
        {
            var building = new SceneObject(value.Uid);
            building.Transform.SetParent(View?.BuildView.Transform, keepWorldPose: false);
            // Set after the parent, so the object stands at the value's position in the world
            // wherever the parent is. The angle is not applied.
            building.Transform.Position = value.Position;
            Built.Add(value);
            return true;
        }

        /// <summary>
        /// Set to false to play a construction that may not be removed; the id is ignored, so the
        /// answer holds for all of them.
        /// </summary>
        public bool CanDestroy { get; set; } = true;

        public bool IsCanDestroy(int id) => CanDestroy;

        public bool CanReplace { get; set; } = true;

        public bool IsCanReplace(int id) => CanReplace;

        public string? ReplaceRefusal(int id) => CanReplace ? null : Refusals.Carries;

        public void Destroy(int id) { }

        public void Rotate(int id) { }

        public bool Hit(int id) => true;

        public int GetHits(int id) => 0;

        /// <summary>
        /// Stays empty whatever was built; tests read Built instead.
        /// </summary>
        public List<NewBuildFullValue> GetAllBuildings() => [];

        public bool Load(string key) => false;

        public void Erase(string key) { }
    }

    /// <summary>Holds the delete request until the test answers it.</summary>
    protected sealed class DeleteStandIn : IResolver<NewBuildValue, string>
    {
        public List<(NewBuildValue Value, Action<string, bool>? Callback)> Asked { get; } = [];

        /// <summary>
        /// Keeps the value and callback without calling back, so the request stays open. The
        /// waiting window flag and the no-response callback are dropped.
        /// </summary>
        public void StartResolve(
            NewBuildValue data,
            Action<string, bool>? callback,
            bool showWaitingWindow,
            Action? onNotResponse = null
        ) => Asked.Add((data, callback));
    }

    protected sealed class PlayersStandIn : IPlayersOnBoard
    {
        public List<Vector3> At { get; } = [];

        /// <summary>
        /// Feet and Others read the same list, so a position added to At counts in both.
        /// </summary>
        public IEnumerable<Vector3> Feet => At;

        public IEnumerable<Vector3> Others => At;
    }
}
