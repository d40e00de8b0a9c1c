/*
 * Follows the start of the game from its splash to the mode screen, or straight to the server, and
 * checks what may delay, repeat or stop it: network, sign-in, consent, cloud saves and cross
 * promotion. The outside services are replaced by the small classes at the end, which StartWith
 * hands over through the Prepare step of the player's setup. They answer within the call itself,
 * so a test needs to step only the game's own time. Tests about several runs start the same player
 * again on one shared profile folder.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Platform;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Foundation.Bindings;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Net;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Services.Databases;
using Tessmoor.Game.Services.Providers;
using Tessmoor.Game.Services.Save;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Menus.Accounts;
using Tessmoor.Game.Ui.Menus.Promo;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Playthrough.Starting;

public sealed class SplashTests : IDisposable
{
    /// <summary>
    /// Outlives a single client, so that a later start finds what an earlier one stored. Only tests
    /// that pass its path in the setup use it.
    /// </summary>
    readonly TemporaryFolder _profile = new();
    readonly World _world = new();

    public void Dispose()
    {
        // The folder is disposed after the world, whose clients may still use it, and is disposed
        // even when World.Dispose throws because of logged errors.
        using (_profile)
            _world.Dispose();
    }

    [Theory]
    [InlineData(EBuildType.Release)]
    [InlineData(EBuildType.Debug)]
    public void A_newcomer_waits_only_for_the_bar_and_nothing_goes_wrong(EBuildType type)
    {
        var ann = _world.Start("Ann", new() { Build = new BuildSetting(type), HasNickname = false });

        // Brackets the end of the bar: its text still shows after 5.3 seconds, and 0.5 later, at
        // 5.8, the mode screen must be there.
        _world.StepSeconds(5.3);
        Assert.True(ann.Reads("loadingScene.text"));
        _world.StepSeconds(0.5);
        Assert.Equal(GameScenes.SelectGameMode, ann.SceneName);
        _world.StepSeconds(30);

        Assert.Empty(ann.Complaints);
    }

    [Fact]
    public void Each_start_is_counted_and_shows_the_next_hint_but_only_the_first_is_reported_as_such()
    {
        for (var run = 0; run < 3; run++)
        {
            var ann = _world.Start("Ann", new() { Profile = _profile.Path });
            ann.WaitToRead($"Hints.{ann.Get<IHintSettingsDatabase>().GetHintLocalizationKeyByIndex(run)}");
            ann.WaitForScene(GameScenes.SelectGameMode);

            // The stored count starts at 0: the three runs read 0, 1 and 2 while LaunchCount gives
            // 1, 2 and 3. The default of -1 tells a missing key from a stored 0 in the first run.
            Assert.Equal(run, ann.Get<IDataService>().GetInt("game.started.count", -1));
            Assert.Equal(run + 1, ann.Get<IGameLaunchCountService>().LaunchCount);
            Assert.Equal(run == 0, ann.Host.Log.Any(entry => entry.Message.Contains("game.session.start")));
            // Ends this client before the next one opens the same profile.
            ann.Quit();
        }
    }

    [Fact]
    public void Without_a_network_the_popup_returns_every_three_seconds_until_there_is_one()
    {
        var ann = _world.Start(
            "Ann",
            new() { Prepare = () => Device.Current.Reachability = Reachability.NotReachable }
        );
        ann.WaitToRead("AuthorizationPopup.NoInternet.Header");

        ann.User.Press(Key.Escape);
        // Brackets the three seconds: closed at 2.5 after the Escape, back at 3.5.
        _world.StepSeconds(2.5);
        Assert.False(ann.Sees<AuthorizationPopupView>());
        _world.StepSeconds(1);
        Assert.True(ann.Sees<AuthorizationPopupView>());

        // The network returns while the popup is open, so the Escape that follows is the one that
        // lets the start go on.
        ann.Host.Run(() => Device.Current.Reachability = Reachability.ReachableViaLocalAreaNetwork);
        ann.User.Press(Key.Escape);
        ann.WaitForScene(GameScenes.SelectGameMode);
    }

    [Fact]
    public void A_refused_sign_in_is_explained_and_the_game_goes_on()
    {
        var ann = StartWith<IGamesService>(new RefusingGamesService());

        ann.WaitToRead("AuthorizationPopup.PlayWithNoSaves.Header");
        ann.User.Press(Key.Escape);

        ann.WaitForScene(GameScenes.SelectGameMode);
    }

    [Fact]
    public void The_consent_form_returns_until_it_is_answered()
    {
        // Showings 1 and 2 leave the status at Required and the third turns it to Obtained. An
        // exact count of 3 also rules out a needless fourth.
        var consent = new Consent(answeredAtShowing: 3);

        StartWith<IConsentService>(consent).WaitForScene(GameScenes.SelectGameMode);

        Assert.Equal(3, consent.Showings);
    }

    [Fact]
    public void The_newest_save_of_the_account_replaces_the_local_data()
    {
        // Times come as text. Compared as strings "9" would beat "10", so the expected "new"
        // proves a numeric comparison, and "x", which is no number, must neither win nor stop the
        // start.
        var ann = StartWith<IGetFromServer>(
            new Saves(
                new() { amid = "old", time = "9" },
                new() { amid = "new", time = "10" },
                new() { amid = "broken", time = "x" }
            )
        );

        ann.WaitForScene(GameScenes.SelectGameMode);

        // Saves writes the id it was asked for under "from", so this value names the save that was
        // loaded.
        Assert.Equal("new", ann.Get<IDataService>().GetString("from"));
        // A key missing from the loaded save must be gone: the data is replaced, not merged.
        Assert.False(ann.Get<IDataService>().Has("hint.show"));
    }

    [Fact]
    public void A_save_of_a_newer_game_stops_the_start_and_touches_nothing()
    {
        var ann = StartWith<IGetFromServer>(
            new Saves(new GetDataOutputData { time = "10", version = "1,9999" })
        );

        ann.WaitToRead("AuthorizationPopup.NeedToUpdateGame.Header");
        ann.User.Press(Key.Escape);
        _world.StepSeconds(5);

        Assert.Equal(GameScenes.Splash, ann.SceneName);
        // "from" exists only in what StartGetSave delivers, so its absence shows that the save was
        // not applied.
        Assert.False(ann.Get<IDataService>().Has("from"));
    }

    [Fact]
    public void With_direct_connection_only_the_first_run_goes_straight_to_the_server()
    {
        var direct = new RemoteConfigValues { Switches = new() { ["DirectConnectionEnable"] = true } };
        // Both runs share this profile and switch, so the only difference between them is that the
        // second is not the first.
        var setup = new PlayerSetup
        {
            Profile = _profile.Path,
            Prepare = () => Runtime.Current.Provide(direct),
        };

        var ann = _world.Start("Ann", setup);
        // Waits for whatever scene comes after the splash. Waiting for the lobby itself would also
        // pass if the mode screen came in between.
        ann.WaitUntil("the splash ends", () => ann.SceneName != GameScenes.Splash);
        Assert.Equal(GameScenes.Lobby, ann.SceneName); // The server has no room to offer.
        Assert.True(ann.Get<IGameServerClient>().IsConnected);
        ann.Quit();

        Assert.False(_world.AtModeScreen("Ann", setup).Get<IGameServerClient>().IsConnected);
    }

    [Fact]
    public void A_cross_promotion_that_cannot_start_does_not_hold_the_splash()
    {
        var promo = new RemoteConfigValues { Switches = new() { ["CrossPromoEnable"] = true } };
        var ann = _world.Start("Ann", new() { Prepare = () => Runtime.Current.Provide(promo) });

        _world.StepSeconds(6);

        Assert.Equal(GameScenes.SelectGameMode, ann.SceneName);
        // Errored shows that the promotion was really tried, and not merely left switched off.
        Assert.Equal(ECrossPromoServiceState.Errored, ann.Get<CrossPromoService>().State);
    }

    /// <summary>
    /// T is passed on to AddSubstitute, so callers name the interface. Left to inference it would
    /// be the private class of the substitute.
    /// </summary>
    Player StartWith<T>(T substitute)
        where T : notnull =>
        _world.Start("Ann", new() { Prepare = () => ResourceSubstitute.AddSubstitute(substitute) });

    sealed class RefusingGamesService : IGamesService
    {
        public string UserId => "";
        public string UserName => "";
        public bool IsAuthenticated => false;

        public void SignIn(bool interactive, Action<SignInStatus> answer) => answer(SignInStatus.Canceled);
    }

    /// <summary>
    /// Service and form in one: LoadForm hands out this same object, so the showings of the form
    /// feed the status of the service.
    /// </summary>
    sealed class Consent(int answeredAtShowing) : IConsentService, IConsentForm
    {
        public int Showings { get; private set; }
        public ConsentStatus Status =>
            Showings < answeredAtShowing ? ConsentStatus.Required : ConsentStatus.Obtained;
        public bool IsFormAvailable => true;

        public void Update(bool isUnderAge, Action<string?> answer) => answer(null);

        public void LoadForm(Action<IConsentForm?, string?> answer) => answer(this, null);

        public void Show(Action<string?> answer)
        {
            // Counted before the answer, so that a status read inside the callback already
            // includes this showing.
            Showings++;
            answer(null);
        }
    }

    sealed class Saves(params GetDataOutputData[] saves) : IGetFromServer
    {
        public void StartGetStatus(GetStatusInputData input, Action<GetStatusOutputData> callback) =>
            callback(new());

        public void StartGetData(GetDataInputData input, Action<GetDataOutputDataList> callback) =>
            callback(new() { list = saves });

        /// <summary>
        /// Builds a save with one entry. For the id "new" it is
        /// {"List":[{"Key":"from","Value":"new"}]}.
        /// </summary>
        public void StartGetSave(GetSaveInputData input, Action<GetSaveOutputData> callback) =>
            callback(new() { data = $$"""{"List":[{"Key":"from","Value":"{{input.amid}}"}]}""" });
    }
}
