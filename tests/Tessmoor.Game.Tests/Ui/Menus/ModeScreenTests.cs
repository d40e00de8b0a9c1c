/*
 * Checks the mode screen of the fully started game: its buttons, launches that find no server, the
 * social links and a sign-in made later. Language, addresses, server source and platform service
 * are put in place before StartGame, so that the start already works with them. Waits for a real
 * socket or for a popup on the splash are handed to StartGame as its splash action. Where a case
 * provokes an error, it takes it from the host and expects exactly one.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Startup.Geo;
using Tessmoor.Game.Foundation.Bindings;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Services.Providers;
using Tessmoor.Game.Ui.Menus.Accounts;
using Tessmoor.Game.Ui.Menus.Social;
using Tessmoor.Game.Ui.Widgets.Buttons;

namespace Tessmoor.Game.Tests.Ui.Menus;

public sealed class ModeScreenTests : MenuTest
{
    [Fact]
    public void As_shipped_play_and_fight_are_the_only_buttons_and_play_launches_the_classic_mode()
    {
        StartGame();
        // Buttons that the scene holds but does not run are filtered out, and sorting the names
        // frees the comparison from the order in which the scene finds them.
        Assert.Equal(
            ["Modes.Classic.Button", "Modes.DeathMatch.Button"],
            Scene
                .FindAll<UISimpleButton>()
                .Where(button => button.IsRunning)
                .Select(button => button.Object.Name)
                .Order()
        );
        // Read before the press, so that the classic mode found afterwards can only come from the
        // button.
        Assert.Equal(EGameModeType.None, Get<IGameModeService>().GameMode);

        Press("Modes.Classic.Button");

        Assert.Equal(EGameModeType.Classic, Get<IGameModeService>().GameMode);
        Host.StepUntil("the launch finds no server", () => Reads("Popups.Techwork.Description"));
        Assert.Contains("Classic server", Assert.Single(Host.TakeErrors()));
    }

    /// <summary>
    /// Whatever kept the game's own server from its data (a damaged database, one it may not open, a folder that is
    /// out of reach or held by another window), the player is told why, where the log is, and what to do.
    /// </summary>
    [Theory]
    [InlineData("English", "/profile/game.log")]
    [InlineData("Russian", "/profile/game.log")]
    [InlineData("English", null)]
    public void A_built_in_server_that_could_not_open_its_data_is_told_with_the_log_and_what_to_do(
        string language,
        string? log
    )
    {
        Device.Current.Language = language;
        // The source answers with no address, which makes the launch fail; the BuiltInLacksItsData
        // flag then selects the text about the game's own server in place of the general one.
        Host.Runtime.Provide(
            new ServerSource(() => Task.FromResult<ServerAddress?>(null))
            {
                BuiltInLacksItsData = () => true,
                LogFile = log,
                DataFolder = "/profile/server",
            }
        );
        StartGame();

        Press("Modes.Classic.Button");

        // The popup joins its sentences with single spaces. With a log path there are three of
        // them, and with null the log sentence drops out, leaving the description and the folder.
        string[] told =
        [
            Words("Popups.OwnServerData.Description"),
            .. log is null ? [] : new[] { string.Format(Words("Popups.OwnServerData.Description.Log"), log) },
            string.Format(Words("Popups.OwnServerData.Description.Folder"), "/profile/server"),
        ];
        Host.StepUntil("the launch finds no server", () => User.Sees(string.Join(' ', told)));
        Assert.False(Reads("Popups.Techwork.Description"));
        Assert.Contains("Classic server", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void A_mode_that_the_area_s_list_lacks_is_hidden_once_the_list_is_known()
    {
        StartGame();

        // Just the news that the list is known is published, and the test supplies no list, so the
        // classic mode counts as lacking and its button goes.
        Get<IGameModeAvailableService>().Init.Publish(true);

        Assert.False(Reads("Modes.Classic.Button"));
    }

    [Theory]
    [InlineData("English", "Facebook", "Vk")]
    [InlineData("Russian", "Vk", "Facebook")]
    public void Only_the_language_s_networks_with_a_downloaded_web_link_get_a_button(
        string language,
        string shown,
        string foreign
    )
    {
        // The null entry must not stop the reading of those after it, and the Discord entry must
        // get no button because its link is not a web address. The hosts are written with a
        // capital, yet the opened addresses below are expected in lower case.
        using var files = new LoopbackHttpServer(_ => new Reply(
            """
            {"List":[null,{"Id":"Vk","Url":"https://Vk.example/"},{"Id":"Facebook","Url":"https://Facebook.example/"},{"Id":"Discord","Url":"file:///bin/sh"}]}
            """
        ));
        Device.Current.Language = language;
        Host.Runtime.Provide(new Addresses { FileServer = files.Url, TermsOfUse = "https://terms.example/" });
        // The links arrive over a real socket, which the stepped clock does not govern. Waiting
        // here until the manager has the link lets the mode screen come up with its button.
        StartGame(() =>
            Host.AwaitOutside(
                "the links arrive",
                () => ProjectContext.Current.Container.Resolve<SocialManager>().GetUrl(shown) != ""
            )
        );

        User.Click(shown);
        Press("Social.Eula");

        Assert.Equal("/Tessmoor/Social.json", Assert.Single(files.Requests).Target);
        Assert.Equal(
            [$"https://{shown.ToLowerInvariant()}.example/", "https://terms.example/"],
            Host.OpenedUrls
        );
        // Four reasons to be absent: the other language's network, a link that is not for the web,
        // a network the file does not list, and a privacy page whose address was not provided.
        Assert.DoesNotContain(
            [foreign, "Discord", "TikTok", Words("Social.Privacy")],
            text => User.Sees(text)
        );
    }

    /// <summary>
    /// The first case arrives with status 200 and fails in parsing, the second fails as a download;
    /// the logged text tells which stage gave up.
    /// </summary>
    [Theory]
    [InlineData("{", 200, "Error in Json")]
    [InlineData("", 500, "Error in DownloadJson")]
    public void A_bad_links_file_is_logged_and_leaves_the_links_of_the_settings(
        string body,
        int status,
        string logged
    )
    {
        using var files = new LoopbackHttpServer(_ => new Reply(body, status));
        Host.Runtime.Provide(new Addresses { FileServer = files.Url });
        // No link will arrive to wait for, so the logged error itself marks the end of the
        // download.
        StartGame(() => Host.AwaitOutside("it fails", () => Host.Log.Any(entry => entry.IsError)));

        Assert.Contains(logged, Assert.Single(Host.TakeErrors()));
        Assert.Equal("", Get<SocialManager>().GetUrl("Discord"));
    }

    [Theory]
    [InlineData(SignInStatus.Success, "GameRestartRequired", GameScenes.Splash)]
    [InlineData(SignInStatus.Canceled, "PlayWithNoSaves", GameScenes.SelectGameMode)]
    public void Signing_in_later_restarts_the_game_only_if_it_succeeds(
        SignInStatus answer,
        string popup,
        string scene
    )
    {
        var platform = new ScriptedPlatform();
        ResourceSubstitute.AddSubstitute<IGamesService>(platform);
        // The platform starts out answering InternalError, so the splash stops at a popup, and its
        // OK has to be clicked before the mode screen can come.
        StartGame(() =>
        {
            Host.StepUntil("the splash gives up", () => User.Sees("OK"));
            User.Click("OK");
        });
        // Changed after the start, so the failed sign-in on the splash and the one asked for below
        // get different answers.
        platform.Answer = answer;

        Press("Social.SaveProgress");
        Press("Button.LogIn");
        Host.StepUntil("the result shows", () => Reads($"AuthorizationPopup.{popup}.Description"));
        // Compares two truths: the platform's id is stored after a success, and after a cancel the
        // lookup yields its default, which differs from the id.
        Assert.Equal(
            answer == SignInStatus.Success,
            Get<IDataService>().GetString(AuthorizationConnectController.PlatformIdKey, "") == platform.UserId
        );
        Press("Button.Ok");
        Host.Step(2);

        Assert.Equal(scene, Scene.Name);
        Assert.Single(OpenWindows(SceneContext.Current));
    }

    /// <summary>
    /// A platform whose sign-in ends as the test dictates.
    /// </summary>
    sealed class ScriptedPlatform : IGamesService
    {
        public SignInStatus Answer { get; set; } = SignInStatus.InternalError;
        public string UserId => "player-1";
        public string UserName => "Ada";
        public bool IsAuthenticated { get; private set; }

        /// <summary>
        /// The answer comes two frames after the call, not within it, and Answer is read at that
        /// later moment. A value set between the call and the reply therefore counts.
        /// </summary>
        public void SignIn(bool interactive, Action<SignInStatus> answer) =>
            After
                .Frames(2)
                .Subscribe(_ =>
                {
                    IsAuthenticated = Answer == SignInStatus.Success;
                    answer(Answer);
                });
    }
}
