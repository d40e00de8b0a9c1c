/*
 * Covers how the list of servers is obtained and how their pings are measured. A loopback HTTP
 * server plays the remote list, and Load asks the service of a client of version 5 for its lists
 * and turns each into lines of text. The ping tests leave the list service out: they step the
 * headless host's time by hand and put a spy or a scripted server at the other end.
 */
using Tessmoor.Game.App.Launch.Servers;
using Tessmoor.Game.Foundation.Bindings;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Player.Settings;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Rooms.Transport;
using Tessmoor.Shared.Settings;
using Tessmoor.Testing.Network;

namespace Tessmoor.Game.Tests.App;

public class ServerListTests : HeadlessTest
{
    /// <summary>
    /// Each entry covers one rule for a client of version 5. "Picky" is hidden because it wants an
    /// equal version and has 6, while "Newer" stays, as "True" with a capital does not count as
    /// that wish. The null entry is skipped, "Excluded" is dropped by the debug settings, and an
    /// entry without a port gets 9966.
    /// </summary>
    const string Document = """
        {"servers":[
          {"title":"Same","ip":"a","version":5,"equal":"true"},
          {"title":"Picky","ip":"b","version":6,"equal":"true"},
          null,
          {"title":"Newer","ip":"c","port":7,"version":6,"equal":"True"},
          {"title":"Excluded","ip":"d","version":5},
          {"title":"Older","ip":"e","version":4}]}
        """;

    [Fact]
    public void A_downloaded_list_keeps_the_servers_that_this_client_may_see()
    {
        using var web = new LoopbackHttpServer(_ => new Reply(Document));

        Assert.Equal(
            ["Same a:9966 Equal", "Newer c:7 Update", "Older e:9966 NotAvailable"],
            Assert.Single(Load(new(new ServerAddress("home.test", 1234), new Uri(web.Url))))
        );
        // The platform is added to the address as a query, and one list costs a single request.
        Assert.Equal("/?platform=Android", Assert.Single(web.Requests).Target);
    }

    /// <summary>
    /// The built-in list replaces a good body sent with status 500, a body that is not JSON, and
    /// JSON without servers. A null body stands for having no address to download from, so the
    /// source gets a null Uri.
    /// </summary>
    [Theory]
    [InlineData(Document, 500)]
    [InlineData("<html>", 200)]
    [InlineData("{}", 200)]
    [InlineData(null, 0)]
    public void The_built_in_list_stands_in_for_one_that_cannot_be_had(string? body, int status)
    {
        using var web = new LoopbackHttpServer(_ => new Reply(body ?? "", status));

        Assert.Equal(
            ["home.test home.test:1234 Equal"],
            Assert.Single(
                Load(new(new ServerAddress("home.test", 1234), body is null ? null : new Uri(web.Url)))
            )
        );
    }

    /// <summary>The built-in server may have moved since the last list, as when another window's server is gone.</summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("{}", 200)]
    public void Each_list_asks_anew_where_the_built_in_server_is(string? body, int status)
    {
        using var web = new LoopbackHttpServer(_ => new Reply(body ?? "", status));
        // Dequeue throws once the queue is empty, so the source may ask for the place only once
        // for each list; a second question during the first list would also shift the ports
        // expected here.
        var places = new Queue<ServerAddress>([new("home.test", 1234), new("home.test", 5678)]);
        var source = new ServerSource(
            () => Task.FromResult<ServerAddress?>(places.Dequeue()),
            body is null ? null : new Uri(web.Url)
        );

        Assert.Equal(
            [
                ["home.test home.test:1234 Equal"],
                ["home.test home.test:5678 Equal"],
            ],
            Load(source, times: 2)
        );
    }

    [Fact]
    public void Loopback_answers_a_ping_at_once_and_a_silent_server_after_the_time_out()
    {
        // This task is never completed, so nothing but the time-out can end the ping of far.test.
        var never = new TaskCompletionSource<TimeSpan?>();
        var transport = new Spy<ITransport> { Answers = { ["Probe"] = never.Task } };
        Host.Runtime.Provide(transport.Object);
        List<ServerInfo> servers =
        [
            new() { Server = { Ip = "far.test" } },
            new() { Server = { Ip = "::1" } },
        ];
        List<string> pings = [];

        new ServersPingService(new CheckPingService())
            .GetPings(servers, 3000)
            .Subscribe(info => pings.Add($"{info.Server.Ip} {info.Server.Ping}"), () => pings.Add("done"));

        Host.StepSeconds(2.9);
        // Loopback comes second in the list but is reported first, with 0, without waiting for the
        // silent server.
        Assert.Equal(["::1 0"], pings);
        Host.StepSeconds(0.2);
        // At 3.1 seconds the limit of 3000 has passed. The silent server is reported with 3001,
        // one more than the limit, and only then does the sequence complete.
        Assert.Equal(["::1 0", "far.test 3001", "done"], pings);
    }

    [Fact]
    public void A_remote_server_is_pinged_on_its_own_port()
    {
        var port = new ScriptedServer(Host).Port;
        List<int?> pings = [];

        // The host name is the same both times, so only the port can make the second answer null.
        foreach (var asked in new[] { port, port + 1 })
            new CheckPingService().CheckPing("far.test", asked, 3000).Subscribe(pings.Add);
        Host.Step(2);

        Assert.Equal([1, null], pings);
    }

    /// <summary>The lists that the service gives when asked that many times, one after another.</summary>
    List<List<string>> Load(ServerSource source, int times = 1)
    {
        // The source is provided to the runtime before the project starts, and the container then
        // builds the list service around it.
        Host.Runtime.Provide(source);
        var project = Host.StartProject(c =>
        {
            c.Instance<IBuildSetting>(new BuildSetting());
            c.Instance<IDebugSettingsDatabase>(new DebugSettingsDatabase { ServersToExclude = ["Excluded"] });
            c.BindDatabase(new MultiplayerSettingsDatabase { Version = 5 });
            c.Single<ServerListServiceDebug>().AsInterfaces();
            c.Single<ServersInfoService>();
        });
        List<List<string>> lists = [];
        while (lists.Count < times)
        {
            // Declared inside the loop so that each round waits for its own list; one kept from
            // the round before would end the wait at once.
            List<ServerInfo>? servers = null;
            project.Resolve<ServersInfoService>().Get().Subscribe(list => servers = list);
            Host.AwaitOutside("the list arrives", () => servers is not null);
            lists.Add([
                .. servers!.Select(info =>
                    $"{info.Server.Name} {info.Server.Ip}:{info.Port} {info.VersionCompare}"
                ),
            ]);
        }
        return lists;
    }
}
