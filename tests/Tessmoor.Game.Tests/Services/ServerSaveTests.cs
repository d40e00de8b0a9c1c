/*
 * Runs the server reads, the uploads, the file copy and the account check against a loopback HTTP
 * server inside the test process. A test sets the reply through a shared delegate, starts an
 * operation, steps the host until the answer or request has arrived, and then compares the
 * recorded requests with what the caller heard. Reachability and login are faked, so that being
 * offline or logged out can be switched on at will. The device id given to the code under test may
 * reach the server only in its public form.
 */
using System.Net;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Services.Login;
using Tessmoor.Game.Services.Save;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Tests.Services;

public sealed class ServerSaveTests : HeadlessTest
{
    /// <summary>
    /// The space, ampersand and equals sign would break a query string or form if this text were
    /// sent without escaping.
    /// </summary>
    const string Secret = "device secret&x=1";

    readonly MockInternetReachability _reachability = new();
    /// <summary>
    /// Tests replace this before starting a request; until then the reply has an empty body.
    /// </summary>
    Func<ReceivedRequest, Reply> _answer = _ => new Reply("");
    readonly LoopbackHttpServer _server;

    /// <summary>
    /// The lambda reads the field at each request, so a reply set after the server has started
    /// still takes effect. A field initializer could not refer to the instance, hence the
    /// constructor.
    /// </summary>
    public ServerSaveTests() => _server = new(request => _answer(request));

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Created on first use and then reused, so the managers of one test share a single component.
    /// </summary>
    EngineHelper Helper => field ??= new SceneObject("helper").Add<EngineHelper>();

    SaveToServerUrls Urls =>
        new()
        {
            SaveUrl = _server.Url + "save",
            GetStatusUrl = _server.Url + "status",
            GetDataUrl = _server.Url + "data",
            GetSaveUrl = _server.Url + "get",
        };

    static string PublicId => Device.PublicIdOf(Secret);

    /// <summary>Online, and counting how often it is asked: once before a request and once when its answer is heard.</summary>
    sealed class CountedReachability : IInternetReachability
    {
        int _asked;

        public int Asked => Volatile.Read(ref _asked);

        public bool IsInternetNotAvailable
        {
            get
            {
                Interlocked.Increment(ref _asked);
                return false;
            }
        }
    }

    /// <summary>
    /// Supplies the secret as the analytics id and null as the Facebook id, which the upload must
    /// turn into a public id and an empty field. Login never calls back; only IsLogin decides
    /// whether an upload may go ahead.
    /// </summary>
    sealed class FakeLogin : ILoginProxy
    {
        public string PlatformId => "player one";
        public string EventAnalyticsId => Secret;
        public string FaceBookId => null!;
        public bool IsLogin { get; set; } = true;
        public string UserName => "Ann";

        public void Login(Action<OnLoginData>? onLogin, LoginType loginType) { }

        public void LoadAll() { }

        public void Logout() { }
    }

    /// <summary>
    /// Turns a callback operation into a plain return value by stepping the host until the callback
    /// has run. Null stands for "not answered yet", which is why T must be a class and why a
    /// callback that passes null would count as no answer.
    /// </summary>
    T Await<T>(Action<Action<T>> start)
        where T : class
    {
        T? answer = null;
        start(reply => answer = reply);
        Host.AwaitOutside("the answer", () => answer is not null);
        return answer!;
    }

    [Fact]
    public void Reads_send_the_public_id_escaped_and_leave_out_what_is_empty()
    {
        _answer = request =>
            request.Target.StartsWith("/status")
                ? new Reply($$"""{"amid":"{{PublicId}}","state":1}""")
                : new Reply("[]");
        // The pairs follow those the address is configured with.
        var reader = new GetFromServerManager(
            Urls with
            {
                GetDataUrl = _server.Url + "data?game=tessmoor",
            },
            _reachability,
            Helper
        );
        var account = new GetStatusInputData
        {
            amid = PublicId,
            platform = "Linux",
            plid = "a b&c=d",
        };

        var status = Await<GetStatusOutputData>(back => reader.StartGetStatus(account, back));
        var saves = Await<GetDataOutputDataList>(back =>
            reader.StartGetData(new() { amid = PublicId }, back)
        );

        Assert.Equal((PublicId, GetStatusOutputData.ResultState.NoAccess), (status.amid, status.state));
        // An empty array is a valid answer that marks a new player, not an error.
        Assert.Equal((false, true, 0), (saves.IsError, saves.IsNewPlayer, saves.list!.Length));
        // Unset account fields such as the Facebook id leave no pair behind, and "a b&c=d" becomes
        // a%20b%26c%3Dd, so its ampersand can't start another pair. An address that already has a
        // query is continued with an ampersand instead of a question mark.
        Assert.Equal(
            [
                $"/status?platform=Linux&amid={PublicId}&plid=a%20b%26c%3Dd",
                $"/data?game=tessmoor&amid={PublicId}",
            ],
            _server.Requests.Select(request => request.Target)
        );
        // The word would still be readable after escaping, so this also catches an escaped leak of
        // the device id.
        Assert.DoesNotContain(_server.Requests, request => request.Target.Contains("secret"));
    }

    [Fact]
    public void A_failure_or_an_unreadable_answer_is_the_operations_error_value()
    {
        // The save's one pair takes the place of the configured ones.
        var reader = new GetFromServerManager(
            Urls with
            {
                GetSaveUrl = _server.Url + "get?game=tessmoor",
            },
            _reachability,
            Helper
        );
        _answer = _ => new Reply("<html>");
        Assert.True(Await<GetStatusOutputData>(back => reader.StartGetStatus(new(), back)).IsError);
        Assert.True(Await<GetDataOutputDataList>(back => reader.StartGetData(new(), back)).IsError);
        _answer = _ => new Reply("", Status: 500);
        Assert.True(
            Await<GetSaveOutputData>(back => reader.StartGetSave(new() { amid = "x y" }, back)).IsError
        );
        // One logged error for each failure so far: two bodies that aren't JSON and one status
        // 500.
        Assert.Equal(3, Host.TakeErrors().Length);
        Assert.Equal("/get?amid=x%20y", _server.Requests[^1].Target);

        _reachability.SetInternetReachability(false);
        Assert.True(Await<GetStatusOutputData>(back => reader.StartGetStatus(new(), back)).IsError);
        // The count stays at 3, so the offline read was answered with an error value without
        // contacting the server.
        Assert.Equal(3, _server.Requests.Count);
    }

    [Fact]
    public void A_save_with_the_upload_flag_posts_the_whole_store_under_the_public_id()
    {
        var login = new FakeLogin();
        var gameData = new DictionaryGameData();
        var uploader = new SaveToServerManager(login, Urls, _reachability, Helper);
        var store = new ServerDataService(
            gameData,
            new DateTimeProvider(),
            new SaveDataManager(),
            login,
            uploader
        );

        store.SetObject("Player.Data", new PlayerJson { Level = 4, Dublon = 12 });
        store.SetString("hint", "a&b");
        store.Save(true);
        // The request arrives outside the host's own steps, so it has to be awaited before
        // Requests[0] exists.
        Host.AwaitOutside("the upload", () => _server.Requests.Count == 1);

        // Splitting comes before decoding: the "a&b" in the data must arrive escaped, or it would
        // be cut here. ToDictionary throws on a repeated name, so each field can be sent only
        // once.
        var form = _server
            .Requests[0]
            .Body.Split('&')
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => WebUtility.UrlDecode(pair[1]));
        Assert.Equal(
            ["amid", "fbid", "plid", "time", "data", "flags", "version", "level", "coins", "platform"],
            form.Keys
        );
        // Level and coins are lifted out of the stored player object, where coins come from
        // Dublon.
        Assert.Equal(
            (PublicId, "", "4", "12", "0"),
            (form["amid"], form["fbid"], form["level"], form["coins"], form["flags"])
        );
        Assert.Contains("""{"Key":"hint","Value":"a&b"}""", form["data"]);
        Assert.Equal(new SaveDataManager().GetTime(), form["time"]);
    }

    [Fact]
    public void The_file_copy_holds_the_whole_store_and_makes_its_folder()
    {
        var gameData = new DictionaryGameData().Add("hint", "a&b");
        var folder = Path.Combine(Application.PersistentDataPath, "copies", "today");
        var copy = new SaveToFileManager(gameData, new("save.json", folder));

        copy.StartSave(() => Assert.Fail("The file copy calls nobody back."));
        // The copy reads the store at each StartSave, so this change must show up in the second
        // file, which replaces the first. Neither folder level exists beforehand.
        gameData.Add("hint", "c");
        copy.StartSave(null);

        Assert.Equal(gameData.GetJson(), File.ReadAllText(Path.Combine(folder, "save.json")));
        Assert.Contains("\"Value\":\"c\"", gameData.GetJson());
    }

    [Fact]
    public void An_upload_waits_for_a_platform_login_and_is_refused_offline()
    {
        var login = new FakeLogin { IsLogin = false };
        var uploader = new SaveToServerManager(login, Urls, _reachability, Helper);
        List<bool> heard = [];

        uploader.StartSave(new SaveToServerData(), heard.Add);
        // Three steps give the logged-out upload a chance to call back or send; it must do
        // neither.
        Host.Step(3);
        _reachability.SetInternetReachability(false);
        uploader.StartSave(new SaveToServerData(), heard.Add);

        // Nothing is stepped after the second StartSave, so the offline refusal is delivered
        // within the call itself. The single entry also shows that the first upload is still
        // silent.
        Assert.Equal([false], heard);
        Assert.Empty(_server.Requests);
    }

    /// <summary>
    /// A null holder makes the server name this device's own public id, and the player stays in the
    /// game. Any other id means the account is in use elsewhere and leads to the splash scene,
    /// although the state is 1 in both cases.
    /// </summary>
    [Theory]
    [InlineData("someone else", true)]
    [InlineData(null, false)]
    public void On_return_from_a_pause_an_account_held_elsewhere_goes_back_to_the_splash(
        string? holder,
        bool leaves
    )
    {
        Host.Runtime.Scenes.Register("Game", () => { });
        Host.Runtime.Scenes.Register("Splash", () => { });
        Scene.Load("Game");
        Host.Step(2);
        _answer = _ => new Reply($$"""{"amid":"{{holder ?? PublicId}}","state":1}""");
        var settings = new SaveToServerSettings { Prod = Urls };
        var identifiers = new Identifiers(new(EventAnalyticsID: Secret));
        var bus = new SignalBus();
        bus.Declare<SignalUnloadLevel>();
        var reachability = new CountedReachability();
        var proxy = new SaveToServerProxy(
            new FakeLogin(),
            settings,
            reachability,
            identifiers,
            new LevelManager(bus),
            Helper
        );

        // The proxy listens from its construction on, so a pause followed by a return is enough to
        // make it ask for the status.
        Host.Runtime.SetPaused(true);
        Host.Runtime.SetPaused(false);
        // Waiting for the request alone would be too early, since its answer may not have been
        // handled. The three steps that follow leave time for a scene change, which also makes
        // staying in Game a meaningful result.
        Host.AwaitOutside("the status is heard", () => reachability.Asked == 2);
        Host.Step(3);

        Assert.Equal(leaves ? "Splash" : "Game", Scene.Name);
        Assert.Contains($"amid={PublicId}", _server.Requests[0].Target);
        proxy.Unlisten();
    }
}
