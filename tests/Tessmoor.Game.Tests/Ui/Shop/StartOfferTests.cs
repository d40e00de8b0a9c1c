/*
 * Runs the start offer window through its life in a test scene, from the request for offers to the
 * question asked on closing. The constructor starts the scene, subscribes to its signals and then
 * connects. Offer steps past the three second mark, checks that the request went out and pushes a
 * list back; Take clicks a row's button and pushes the server's verdict. The tests then read the
 * view, the controller and the two recording lists. A pushed reply shows only after the host has
 * been stepped, so the helpers end with steps of their own.
 */
using Tessmoor.Engine.Platform;
using Tessmoor.Game.AdsAnalytics;
using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Game.AdsAnalytics.Ads.Offers;
using Tessmoor.Game.App.Remote;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Foundation.Logging.Gelf;
using Tessmoor.Game.Net.Ads;
using Tessmoor.Game.Net.Offers;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Tests.Net;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.RateUs;
using Tessmoor.Game.Ui.Shop.Offers;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Protocol.Ads;
using Tessmoor.Shared.Settings;
using static Tessmoor.Game.Tests.Items.Model.TestItems;

namespace Tessmoor.Game.Tests.Ui.Shop;

public sealed class StartOfferTests : NetTest
{
    Container _scene;
    /// <summary>
    /// The scene binds a windows controller for the local layer alone, so a window meant for the
    /// project layer is seen here as its signal, not as an open window.
    /// </summary>
    readonly List<SignalOpenWindow> _projectOpened = [];
    readonly List<string> _asked = [];
    readonly Spy<IAdService> _ads = new() { Answers = { ["IsVideoReady"] = true } };

    public StartOfferTests()
    {
        _scene = Start(new RemoteConfigsStorage());
        _scene.Signals.Subscribe<SignalOpenWindow>(_projectOpened.Add, EWindowLayer.Project);
        _scene.Signals.Subscribe<SignalOpenYesNoWindow>(question => _asked.Add(question.Data.Uid));
        Connect();
    }

    /// <summary>
    /// Takes the remote configuration as a parameter because the rate-us test starts a second scene
    /// with a fetched one. The constructor's two subscriptions are made on the first scene's
    /// signals.
    /// </summary>
    Container Start(RemoteConfigsStorage remote) =>
        Host.StartScene(c =>
        {
            c.BindWindowsController<WindowsController>(EWindowLayer.Local);
            c.BindUiSignals(EWindowLayer.Local);
            c.BindUiSignals(EWindowLayer.Project);
            c.Declare<SignalOpenStartOfferWindow>();
            c.Declare<SignalSwimming>();
            c.Declare<SignalOpenYesNoWindow>();
            c.Instance(_ads.Object);
            c.Instance(Database);
            // Built over the test's own client, so its requests turn up in Server.Commands and its
            // answers come from Push.
            c.Instance<IStartOfferService>(new StartOfferService(new RxResolver(Client)));
            c.Instance(new ABTestService(remote));
            var canvas = Canvas.Create("Local", 0).Transform;
            c.BindWindow<StartOfferWindow>();
            c.BindUiView<StartOfferController, StartOfferView>(canvas);
            // No test resolves this service, so it has to be built with the scene for the offers
            // to be requested at all.
            c.Eager<StartOfferConditionsService>();
        });

    string[] Open() => [.. _scene.Resolve<IWindowsController>().Windows.Select(window => window.Name)];

    StartOfferView View => _scene.Resolve<StartOfferView>();

    /// <summary>
    /// Zero videos makes the row free to take at once. The word Rope occurs once, which lets the
    /// closing test turn this into a second free offer by replacing it.
    /// </summary>
    const string FreeRope = """{"Uid":"Rope","Type":"Item","AdsCountForOpen":0,"Quantity":5}""";
    const string PlankForTwoVideos = """{"Uid":"Plank","Type":"Item","AdsCountForOpen":2,"Quantity":3}""";

    /// <summary>
    /// Called with no arguments it pushes the free rope and the plank for two videos, in that
    /// order, so row 0 can be taken and row 1 cannot yet. The 3.1 s step lands just past the three
    /// seconds after which the request is expected.
    /// </summary>
    void Offer(params string[] offers)
    {
        Host.StepSeconds(3.1);
        Assert.Contains("SendStartOffersGroupGet", Server.Commands);
        string[] list = offers is [] ? [FreeRope, PlankForTwoVideos] : offers;
        Push("ReturnStartOffersGroupGet", $$"""{"List":[{{string.Join(',', list)}}]}""");
        Host.Step(2);
    }

    /// <summary>Takes the row with the one button in sight, which a row that needs no more videos has.</summary>
    void Take(int row, string result = "Ok")
    {
        // Hidden buttons are left out, so Single throws unless exactly one button is in sight.
        Host.Run(() =>
            View.Row(row).Object.GetAllInChildren<UISimpleButton>(includeInactive: false).Single().Click()
        );
        // Lets the click go through before the reply to it is pushed.
        Host.Step();
        Push("ReturnStartOfferGet", $$"""{"Result":"{{result}}"}""");
        Host.Step(2);
    }

    [Fact]
    public void An_offer_asked_for_three_seconds_in_waits_for_the_player_to_leave_the_water()
    {
        // Fired before the list arrives, so the offer comes in while the player is swimming and
        // has to be held back until the second signal.
        Host.Run(() => _scene.Signals.Fire(new SignalSwimming(true)));
        Offer();
        Assert.DoesNotContain(WindowNames.Game.START_OFFER, Open());

        Host.Run(() => _scene.Signals.Fire(new SignalSwimming(false)));
        Host.Step(2);

        Assert.Contains(WindowNames.Game.START_OFFER, Open());
        Assert.Equal(
            [true, true, false],
            Host.Run(() => Enumerable.Range(0, View.Rows).Select(View.IsRowShown).ToArray())
        );
    }

    /// <summary>From the third run on, once the rate-us prompt was seen, its second showing has the game to itself.</summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_game_in_which_the_rate_us_prompt_is_due_again_asks_for_no_offer(
        bool isRateUsEnabled,
        int groups
    )
    {
        // The values must be in place before FetchAsync reads them, and the scene must start after
        // the fetch is done.
        Host.Runtime.Provide(new RemoteConfigValues { Switches = { ["RateUsEnable"] = isRateUsEnabled } });
        var remote = new RemoteConfigsStorage();
        Host.Run(() => remote.FetchAsync().Forget());
        Host.StepUntil("the configuration arrives", () => remote.Initialized);
        Host.Run(() =>
        {
            // Third session with the prompt shown once: together with the switch this makes the
            // prompt due again. With the switch off, the same preferences let one request through.
            Preferences.SetInt(GelfLoggerHost.SESSION_SAVE_KEY, 3);
            Preferences.SetInt(RateUsFullscreenController.SHOW_TIMES_KEY, 1);
        });
        // Subtracted at the end, so that requests sent before the second scene started do not
        // count.
        var before = Server.Commands.Count(command => command == "SendStartOffersGroupGet");

        _scene = Start(remote);
        Host.StepSeconds(3.1);

        Assert.Equal(groups, Server.Commands.Count(command => command == "SendStartOffersGroupGet") - before);
    }

    [Theory]
    [InlineData("Ok", true)]
    [InlineData("NoAct", false)]
    public void A_row_is_taken_and_the_reward_shown_only_when_the_server_says_ok(string result, bool isTaken)
    {
        Offer();
        var controller = _scene.Resolve<StartOfferController>();

        // Row 0 is the free rope. "Ok" marks it taken and asks for the reward window; "NoAct" must
        // do neither.
        Take(0, result);

        Assert.Equal(isTaken, controller.Rows[0].IsTaked);
        Assert.Equal(isTaken, _projectOpened.Any(open => open.Type == typeof(PurchaseDoneWindow)));
    }

    [Fact]
    public void A_free_item_shows_no_count_of_videos_and_the_rows_speak_the_language_chosen_while_they_show()
    {
        Offer();
        Assert.Equal(
            (false, true, "Videos watched: 0 of 2", "PLANK"),
            Host.Run(() =>
                (
                    View.Row(0).IsWatchVideoCountShown,
                    View.Row(1).IsWatchVideoCountShown,
                    View.Row(1).WatchVideoCount,
                    View.Row(1).Header
                )
            )
        );

        // No step and no new list follow, so the rows already on screen must change their own
        // texts as the language is set.
        Host.Run(() => ((LocalizationProvider)LocalizationService.Instance).SetLanguage(ELanguage.Russian));

        Assert.Equal(
            ("Просмотрено видео: 0 из 2", "ДОСКА"),
            Host.Run(() => (View.Row(1).WatchVideoCount, View.Row(1).Header))
        );
    }

    /// <summary>Once something was taken, leaving is no longer leaving it untaken; once all was, nothing is lost.</summary>
    [Theory]
    [InlineData(0, "StartOffer", true)]
    [InlineData(1, "StartOfferRest", true)]
    [InlineData(2, "", false)]
    public void Closing_asks_in_the_words_that_fit_what_was_taken(int taken, string question, bool staysOpen)
    {
        // Two free offers, so that either row can be taken with one click and the last case can
        // empty the list.
        Offer(FreeRope, FreeRope.Replace("Rope", "Plank"));
        for (var row = 0; row < taken; row++)
            Take(row);

        Host.Run(() => View.CloseButton.Click());
        Host.Step(2);

        // No question reads as the empty string, and a second question would make SingleOrDefault
        // throw. The question is never answered here, which is why the window is still open after
        // it.
        Assert.Equal(question, _asked.SingleOrDefault() ?? "");
        Assert.Equal(staysOpen, Open().Contains(WindowNames.Game.START_OFFER));
    }
}
