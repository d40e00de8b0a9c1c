/*
 * Checks the path of a log line from the engine's logger through the filters to an HTTP collector.
 * A loopback server plays the collector and answers according to the request body and an outage
 * flag. The GELF logger starts only when a test instantiates its template, after the constructor
 * has provided the collector's address. Sending happens on a worker, so the tests wait for a known
 * last message before judging what arrived. Some tests build the receiver, filter or sender by
 * hand instead.
 */
using System.Text.Json;
using Tessmoor.Game.Foundation.Logging.Gelf;
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.Tests.Foundation.Logging;

public sealed class LogShippingTests : HeadlessTest
{
    readonly LoopbackHttpServer _collector;
    /// <summary>
    /// Set by the test and read while the server answers requests, hence volatile.
    /// </summary>
    volatile bool _collectorIsDown;

    public LogShippingTests()
    {
        // The three answers drive the sender differently: after 503 it posts the same message
        // again, after 400 it gives the message up, and 202 accepts it.
        _collector = new LoopbackHttpServer(request => new Reply(
            Status: _collectorIsDown ? 503
            : request.Body.Contains("[Refused]") ? 400
            : 202
        ));
        Host.Runtime.Provide(new Addresses { LogCollector = _collector.Url + "gelf" });
    }

    public override void Dispose()
    {
        _collector.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Parsed afresh on each read, with one entry per request, so a message posted twice appears
    /// twice. The dictionary keeps field order, which lets a test compare values by position.
    /// </summary>
    List<OrderedDictionary<string, string>> Received =>
        [
            .. _collector.Requests.Select(request =>
                JsonSerializer.Deserialize<OrderedDictionary<string, string>>(request.Body) ?? []
            ),
        ];

    /// <summary>Messages keep their order, so once the last one is in, nothing before it is still to come.</summary>
    List<string> ReceivedUpTo(string last)
    {
        List<string> texts = [];
        // The condition also stores the texts it looked at, so the returned list is the very
        // snapshot that contained the last message.
        Host.AwaitOutside(
            $"'{last}' reaches the collector",
            () => (texts = Received.ConvertAll(message => message["short_message"])).Contains(last)
        );
        return texts;
    }

    [Fact]
    public void A_tagged_line_reaches_the_collector_as_gelf()
    {
        // Quotes, Cyrillic letters, a backslash, a newline and a control character must all
        // survive the trip through JSON unchanged.
        const string Line = "[Shop] \"вову\" \\ \n\u0001";
        GelfLoggerHost.Template.Instantiate().AddCustomProperty("_session", () => "the first getter stays");

        Log.Info(Line);
        ReceivedUpTo(Line);

        var (request, message) = (Assert.Single(_collector.Requests), Received[0]);
        Assert.Equal(
            ("POST", "/gelf", "application/x-www-form-urlencoded"),
            (request.Method, request.Target, request.ContentType)
        );
        // Values are compared by position, so adding or moving a field breaks these checks.
        // Positions 5 to 17 are left unchecked.
        Assert.Equal(["1.1", "Tessmoor", Line, "1906545600", "6"], message.Values.Take(5));
        Assert.Equal(
            ["-1.00", "LandscapeLeft", "ReachableViaLocalAreaNetwork", "Log", "", "1"],
            message.Values.Skip(18)
        );
        Assert.DoesNotContain(Device.Current.SecretId, request.Body);
    }

    [Fact]
    public void Only_informational_lines_with_an_allowed_tag_are_shipped()
    {
        GelfLoggerHost
            .Template.Instantiate()
            .AddDeniedName("Secret")
            .AddDeniedNamespace(typeof(CharArray).Namespace ?? "");

        // Only the last line may pass: the others lack a tag, have an empty or badly ordered pair
        // of brackets, or carry a denied tag. A tag need not open the line.
        foreach (
            var line in new[]
            {
                "no tag",
                "[] empty",
                "] [Shop]",
                "open]",
                "[Secret] x",
                "[CharArray] x",
                "in [Shop]",
            }
        )
            Log.Info(line);
        Log.Warning("[Shop] warning");
        // Serves as the marker to wait for. Because order is kept, a line shipped by mistake would
        // have arrived before it.
        Log.Info("[Shop] last");

        Assert.Equal(["in [Shop]", "[Shop] last"], ReceivedUpTo("[Shop] last"));
    }

    [Fact]
    public void The_first_exception_passes_every_filter_and_nothing_follows_it()
    {
        using var receiver = new EngineLogReceiver(testInEditor: false);
        var sender = new RecordingSender();
        using var filter = new GelfLoggerImpls("", receiver, sender)
        {
            LogTypeFlagsFilter = ELogTypeFlags.Log,
        };

        Log.Exception(new TimeoutException("first"));
        Log.Exception(new TimeoutException("second"));
        Log.Info("[Shop] after");

        // Neither the second exception nor the tagged line, which would fit the filter, is sent
        // after the first exception.
        var sent = Assert.Single(sender.Sent);
        Assert.Equal(
            ("TimeoutException: first", 2, "Exception"),
            (sent.short_message, sent.level, sent._logType)
        );
        Host.TakeErrors();
    }

    [Fact]
    public void Long_texts_are_cut_and_a_body_that_is_still_too_large_is_dropped()
    {
        // Lets the untagged texts below past the tag filter.
        GelfLoggerHost.Template.Instantiate().ClassTypeFilterEnabled = false;

        // Short enough to escape the 2048 character cut, but each control character takes six
        // characters in JSON, so the body grows to about 12000.
        Log.Info(new string('\u0001', 2000));
        Host.Runtime.Logger.Write(new LogEntry(LogType.Info, new string('m', 5000), new string('s', 5000)));

        // The message is cut from 5000 characters to 2048 and the stack trace to 4096. Being the
        // single arrival proves that the earlier text was dropped, not delayed.
        Assert.Single(ReceivedUpTo(new string('m', 2048)));
        Assert.Equal(4096, Received[0]["_stack_trace"].Length);
    }

    [Fact]
    public void Through_an_outage_the_message_in_hand_and_the_newest_64_are_kept()
    {
        _collectorIsDown = true;
        GelfLoggerHost.Template.Instantiate();
        Log.Info("[T] in hand");
        // A second post shows that the worker holds this message and is retrying it, so it takes
        // no place in the queue filled next.
        Host.AwaitOutside("it is posted again", () => _collector.Requests.Count >= 2);

        List<string> lines = [.. Enumerable.Range(0, 70).Select(number => $"[T] {number}")];
        lines.ForEach(Log.Info);
        _collectorIsDown = false;

        // Of 70 queued lines the newest 64 remain, so numbers 0 to 5 are lost. Distinct removes
        // the repeated posts of the message in hand.
        Assert.Equal(["[T] in hand", .. lines[6..]], ReceivedUpTo(lines[^1]).Distinct());
    }

    [Fact]
    public void A_message_that_the_collector_refuses_is_not_offered_again()
    {
        GelfLoggerHost.Template.Instantiate();

        Log.Info("[Refused] malformed");
        Log.Info("[T] next");

        // A retry after the 400 would show up as a second "[Refused]" entry.
        Assert.Equal(["[Refused] malformed", "[T] next"], ReceivedUpTo("[T] next"));
    }

    [Fact]
    public void An_idle_worker_ends_and_the_next_message_starts_another()
    {
        using var receiver = new EngineLogReceiver(testInEditor: false);
        // With a count of 0 the idle worker ends without long waiting.
        using var sender = new HttpLogSender(_collector.Url) { SleepCountBeforeDispose = 0 };
        // A custom property whose getter throws must not keep the message from being sent.
        sender.AddCustomProperty("_broken", () => throw new InvalidOperationException());
        receiver.LogReceived += (_, message) => sender.SendLog(message);
        // The wait comes before logging, so the message meets a sender without a worker and has to
        // start one.
        Host.AwaitOutside("the worker ends", () => !sender.HasWorker);

        Log.Info("again");

        Assert.Single(ReceivedUpTo("again"));
    }

    [Fact]
    public void As_shipped_there_is_no_collector_yet_sessions_are_counted()
    {
        using var profile = new TemporaryFolder();
        for (var run = 1; run <= 2; run++)
        {
            // Both hosts share one profile folder, so the stored session number carries over from
            // the first run to the second.
            using var host = new HeadlessHost(profile: profile.Path);
            GelfLoggerHost.Template.Instantiate();
            Log.Info("[Shop] to nobody");

            Assert.Equal(new Addresses(), Addresses.Current);
            Assert.Equal(run, Preferences.GetInt("GelfLogger.Session.Number"));
        }
    }

    /// <summary>
    /// Collects messages directly in the caller, so its test needs no waiting.
    /// </summary>
    sealed class RecordingSender : ILogSender
    {
        public List<GelfMessage> Sent { get; } = [];

        public void SendLog(GelfMessage message) => Sent.Add(message);

        public void AddCustomProperty(string name, Func<object?> valueGetter) { }

        public void RemoveCustomProperty(string name) { }
    }
}
