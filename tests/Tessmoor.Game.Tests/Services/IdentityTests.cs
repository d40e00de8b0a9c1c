/*
 * Covers the names and ids a player is known by: drawn nicknames, the analytics user id and the id
 * attached to remote logs. The constructor provides an analytics spy that only stores the
 * callbacks in _requests. A test therefore chooses when each request is answered, by stepping the
 * host's clock and then calling the stored callback.
 */
using Tessmoor.Game.Foundation.Logging.Gelf;
using Tessmoor.Game.Services.Identity;
using Tessmoor.Game.Services.Resources;
using Tessmoor.Game.Tests.Mocks;
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.Tests.Services;

public class IdentityTests : HeadlessTest
{
    readonly List<Action<StartupParams?, string?>> _requests = [];

    public IdentityTests() =>
        Host.Runtime.Provide(
            Spy.On<IEventAnalyticsSdk>(arguments =>
                _requests.Add((Action<StartupParams?, string?>)arguments[0]!)
            )
        );

    [Theory]
    [InlineData("Ann\r\n\r\n  \r\nBob\r\n", "Ann Bob")]
    [InlineData("\n", "Player")]
    [InlineData(null, "Player")]
    public void A_nickname_is_never_blank(string? list, string expected)
    {
        // A null list makes the load fail, which must be logged; a list of blank lines falls back
        // to the same name without an error.
        ResourceLoader.Table = new ScriptableLoader().AddAsset(ResourceFolders.Enemy, "nick", () => list);
        var generator = new NicknameGeneratorService();

        // Fifty draws make it all but certain that both names turn up, and that a blank line would
        // too if it were kept.
        var drawn = Enumerable.Range(0, 50).Select(_ => generator.GenerateName()).Distinct().Order();

        Assert.Equal(expected, string.Join(' ', drawn));
        Assert.Equal(list is null, Host.TakeErrors().Length > 0);
    }

    [Theory]
    [InlineData(4.9, "id", "id")]
    [InlineData(4.9, null, "Can`t get metric id with error = `offline`")]
    [InlineData(5.1, "id", "[EventAnalyticsUserIdService] listen RequestEventAnalyticsDeviceID time is out")]
    public void The_user_id_is_answered_exactly_once_within_five_seconds(
        double delay,
        string? id,
        string expected
    )
    {
        List<string> heard = [];
        new EventAnalyticsUserIdService()
            .GetUserIdObservable()
            .Subscribe(heard.Add, error => heard.Add(error.Message));

        Host.StepSeconds(delay);
        // The error text is passed even along with an id, so an id must win over it.
        _requests.Single()(new StartupParams(id), "offline");
        // Steps past the five-second limit in each case, to show that no timeout follows an answer
        // and no answer follows a timeout.
        Host.StepSeconds(6);

        Assert.Equal([expected], heard);
    }

    [Fact]
    public void Remote_logs_get_a_hash_of_the_device_id_as_soon_as_a_retry_finds_it()
    {
        object?[] property = [];
        using var service = new LoggerCustomParametersService(
            Spy.On<IGelfLogger>(arguments => property = arguments)
        );

        service.Initialize();
        _requests[0](null, "offline");
        // At 29 seconds there is still one request and at 31 a second, so the retry falls between
        // them.
        Host.StepSeconds(29);
        Assert.Single(_requests);
        Host.StepSeconds(2);
        _requests[1](new StartupParams(Device.Current.SecretId), null);

        Assert.Equal("event_analytics_id", property[0]);
        // The logger is given a function, not a value, and calling it yields the public id
        // although the answer held the secret one.
        Assert.Equal(Device.Current.PublicId, Assert.IsType<Func<object?>>(property[1])());
    }
}
