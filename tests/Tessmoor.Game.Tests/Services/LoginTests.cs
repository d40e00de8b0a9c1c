/*
 * Follows sign-in from the project's login proxy down to the single platform managers and the
 * backend. Some tests run the real project, two of them build a manager by hand, and
 * ScriptedPlatform takes the place of the platform where the order of answers matters. Successful
 * and failed logins are gathered in _answers.
 */
using Tessmoor.Game.Foundation.Bindings;
using Tessmoor.Game.Services.Identity;
using Tessmoor.Game.Services.Login;
using Tessmoor.Game.Services.Providers;

namespace Tessmoor.Game.Tests.Services;

public class LoginTests : ProjectTest
{
    readonly ScriptedPlatform _platform = new();
    readonly List<OnLoginData> _answers = [];

    [Fact]
    public void A_profile_signs_in_as_the_same_player_in_every_run_and_only_its_password_is_the_device_id()
    {
        using var profile = new TemporaryFolder();

        // Each run has its own host and container, so equal ids and names can only come through
        // the shared profile.
        Assert.Equal(RunOn(profile, SignIn), RunOn(profile, SignIn));

        static (string, string) SignIn(HeadlessHost host, Container project)
        {
            var login = project.Resolve<ILoginProxy>();
            string? password = null;
            // The password is fetched in the login callback, so it is known only once sign-in has
            // been answered.
            login.Login(
                _ => project.Resolve<ILoginDataService>().GetLogin().Subscribe(data => password = data.Id),
                LoginType.Silent
            );
            // The answer must not come within the call itself; the host has to be stepped first.
            Assert.False(login.IsLogin);
            host.StepUntil("signed in", () => login.IsLogin, withinSeconds: 0.1);

            Assert.Equal(Device.Current.SecretId, password);
            Assert.DoesNotContain(login.PlatformId, new[] { "", password });
            Assert.Contains(
                login.UserName,
                File.ReadLines(Path.Combine(GameContent.ShippedFolder, "nicknames.txt"))
            );
            // The secret id works as the password, so it must not show up in any line of the log.
            Assert.DoesNotContain(host.Log, line => line.Message.Contains(Device.Current.SecretId));
            return (login.PlatformId, login.UserName);
        }
    }

    [Fact]
    public void A_chosen_nickname_is_the_platform_name_and_leaves_the_device_its_own()
    {
        // Must come before Project is first used, because that launches the project, which then
        // finds the name.
        Host.Runtime.Provide(new ChosenNickname("Ada"));

        Assert.Equal("Ada", Project.Resolve<ILoginProxy>().UserName);
        Assert.NotEqual("Ada", Project.Resolve<INicknameService>().GetName());
    }

    [Fact]
    public void Only_the_latest_login_is_answered_and_a_failure_keeps_the_earlier_id()
    {
        ResourceSubstitute.AddSubstitute<IGamesService>(_platform);
        var login = Project.Resolve<ILoginProxy>();

        // The second login replaces this one before any answer, so the success given to request 0
        // must reach neither callback.
        login.Login(_ => Assert.Fail("It was replaced."), LoginType.Silent);
        login.Login(_answers.Add, LoginType.NotSilent);
        _platform.Requests[0].Answer(SignInStatus.Success);
        _platform.Requests[1].Answer(SignInStatus.Success);
        login.Login(_answers.Add, LoginType.NotSilent);
        // The id changes before the cancelled answer, so a failure that took over the platform's
        // id would show as "another" in PlatformId or in the preferences. Only IsLogin falls back
        // to false.
        _platform.UserId = "another";
        _platform.Requests[2].Answer(SignInStatus.Canceled);

        Assert.Equal([false, true, true], _platform.Requests.Select(request => request.Interactive));
        Assert.Equal([new(true, ""), new(false, "Canceled")], _answers);
        Assert.Equal(
            ("first", "first", false),
            (login.PlatformId, Preferences.GetString("pgs.id.key"), login.IsLogin)
        );
    }

    [Fact]
    public void A_login_that_is_retried_from_its_own_callback_is_answered()
    {
        var manager = new PlayGamesServicesLoginManager(_platform);

        // The inner login starts while the outer callback is still running, so the manager must
        // not clear the pending callback after calling it, or the retry would go unanswered.
        manager.Login(_ => manager.Login(_answers.Add, LoginType.NotSilent), LoginType.Silent);
        _platform.Requests[0].Answer(SignInStatus.InternalError);
        _platform.Requests[1].Answer(SignInStatus.Success);

        Assert.True(Assert.Single(_answers).IsSuccess);
    }

    [Theory]
    [InlineData("G:42", true)]
    [InlineData("gc_UnknownID", false)]
    public void The_game_center_believes_no_id_that_means_unknown(string id, bool isValid)
    {
        _platform.UserId = id;
        var manager = new GameCenterLoginManager(_platform);

        manager.Login(_answers.Add, LoginType.Silent);
        // ScriptedPlatform answers Authenticate at once, so the result is there without stepping.
        Assert.Equal(isValid, Assert.Single(_answers).IsSuccess);
        Assert.Equal(isValid ? 0 : 1, Host.TakeErrors().Length);

        // The same rule holds for an id stored earlier: loading an unknown one leaves the player
        // signed out and removes it from the preferences.
        Preferences.SetString("gc.id.key", id);
        manager.Load();
        Assert.Equal((isValid, isValid), (manager.IsLogin, Preferences.Has("gc.id.key")));
    }

    [Fact]
    public async Task The_backend_knows_the_player_once_it_is_initialised_and_signed_in()
    {
        var auth = Project.Resolve<BackendAuthService>();
        Assert.Equal("None", auth.PlayerId);

        // The backend is initialised before the sign-in is asked for, and the host is stepped
        // until both are done.
        var signIn = Host.Run(async () =>
        {
            await Project.Resolve<IBackend>().InitializeAsync("dev");
            return await auth.SignInAnonymouslyAsync();
        });
        Host.StepUntil("signed in", () => signIn.IsCompleted);

        Assert.True(await signIn);
        Assert.DoesNotContain(auth.PlayerId, new[] { "", "None", Device.Current.SecretId });
    }

    /// <summary>
    /// Plays both platform interfaces. SignIn holds each answer back until the test gives it, in
    /// any order, while Authenticate succeeds immediately. UserId can be changed between answers.
    /// </summary>
    sealed class ScriptedPlatform : IGamesService, ILocalUser
    {
        public List<(bool Interactive, Action<SignInStatus> Answer)> Requests { get; } = [];
        public string UserId { get; set; } = "first";
        public string UserName => "Ada";
        public bool IsAuthenticated => true;

        public void SignIn(bool interactive, Action<SignInStatus> answer) =>
            Requests.Add((interactive, answer));

        public void Authenticate(Action<bool, string?> answer) => answer(true, null);
    }
}
