/*
 * Checks the observable web requests against a local HTTP server, along with JSON arrays and query
 * building. Outcome subscribes through Listen and steps the host until something is heard, so a
 * test reads the result as a list of values, errors and completion. Tests that control the clock
 * or the moment of disposal subscribe directly or use Listen alone.
 */
using System.Reactive;
using System.Text.Json;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Toolkit.Helpers.Web;

namespace Tessmoor.Game.Tests.Toolkit.Helpers.Web;

public sealed class WebRequestTests : HeadlessTest
{
    /// <summary>All that the subscriber hears, each checked to arrive on the thread that steps the frames.</summary>
    List<Notification<T>> Listen<T>(IObservable<T> request)
    {
        var mainThread = Thread.CurrentThread;
        List<Notification<T>> heard = [];
        // A notification on another thread is dropped here, so wrong-thread delivery shows up as a
        // missing entry. Listen must itself be called on the stepping thread, as that is the one
        // it remembers.
        request.Materialize().Where(_ => Thread.CurrentThread == mainThread).Subscribe(heard.Add);
        return heard;
    }

    List<Notification<T>> Outcome<T>(IObservable<T> request)
    {
        var heard = Listen(request);
        Host.AwaitOutside("the request ends", () => heard.Count > 0);
        return heard;
    }

    [Fact]
    public void Each_subscription_fetches_and_parses_the_body()
    {
        using var server = new LoopbackHttpServer(_ => new Reply("""{"Key":"k","Value":"вову"}"""));
        var request = WebRequest.Get<SaveData>(server.Url);

        // The first result is ignored: it is there to show that subscribing again sends a second
        // request.
        Outcome(request);
        var heard = Outcome(request);

        Assert.Equal("вову", heard[0].Value.Value);
        Assert.Equal(NotificationKind.OnCompleted, heard[1].Kind);
        Assert.Equal(2, server.Requests.Count);
    }

    [Theory]
    [InlineData(404, ReplyFault.None)]
    [InlineData(200, ReplyFault.BreaksOff)]
    public void A_failure_is_one_error_that_names_the_address(int status, ReplyFault fault)
    {
        using var server = new LoopbackHttpServer(_ => new Reply("part", status, fault));

        // Single also proves that no part of the body came through as a value before the error,
        // even when the reply began with status 200.
        var error = Assert.Single(Outcome(WebRequest.Get(server.Url, 7000))).Exception;

        Assert.Equal($"Uri: '{server.Url}'", error?.Message);
        Assert.IsType<HttpRequestException>(error?.InnerException);
    }

    [Fact]
    public void The_time_out_covers_a_body_that_stalls()
    {
        using var server = new LoopbackHttpServer(_ => new Reply("part", Fault: ReplyFault.Stalls));
        var heard = Listen(WebRequest.Get(server.Url, 2000));
        // The server must have the request before the clock moves, so that the time-out strikes
        // while the body is being read.
        Host.AwaitOutside("the server answers", () => server.Requests.Count == 1);

        // The limit is 2000 ms: nothing may be heard at 1.9 s, and the next 0.2 s passes it.
        Host.StepSeconds(1.9);
        Assert.Empty(heard);
        Host.StepSeconds(0.2);
        Host.AwaitOutside("the request gives up", () => heard.Count > 0);

        Assert.IsType<TimeoutException>(heard[0].Exception?.InnerException);
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("")]
    public void A_body_that_is_no_json_is_logged_and_fails(string body)
    {
        using var server = new LoopbackHttpServer(_ => new Reply(body));

        var error = Assert.Single(Outcome(WebRequest.Get<SaveData>(server.Url))).Exception;

        // Unlike a failed transfer, a parse error arrives as it is, without a wrapper naming the
        // address. The address goes to the log instead.
        Assert.IsAssignableFrom<JsonException>(error);
        Assert.Equal([$"[WebRequest] error parse data from:`{server.Url}`"], Host.TakeErrors());
    }

    [Fact]
    public void Nothing_is_delivered_after_disposal()
    {
        var errors = 0;
        WebRequest.Get("", 7000).Subscribe(_ => { }, _ => errors++);
        // Adds 10 rather than 1, so a total of 11 would reveal the disposed request. It also shows
        // that the error comes after Subscribe returns, or disposal would be too late.
        WebRequest.Get("", 7000).Subscribe(_ => { }, _ => errors += 10).Dispose();

        Host.Step(2);

        Assert.Equal(1, errors);
    }

    [Fact]
    public void Lists_travel_as_bare_arrays()
    {
        Assert.Equal("[1,2,3]", Json.Serialize(new List<int> { 1, 2, 3 }));
        Assert.Equal([1, 2, 3], Json.Deserialize<List<int>>("[1,2,3]"));
        Assert.Equal("k", Json.Deserialize<SaveData[]>("""[{"Key":"k"}]""")?.Single().Key);
    }

    /// <summary>
    /// The pair with an empty value leaves no stray separator, and the leading question mark is
    /// part of UriBuilder's Query.
    /// </summary>
    [Fact]
    public void Query_pairs_chain_and_empty_ones_are_skipped() =>
        Assert.Equal(
            "?a=1&b=2",
            new UriBuilder().AddQuery("a", "1").AddQuery("c", "").AddQuery("b", "2").Query
        );
}
