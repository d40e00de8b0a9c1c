/*
 * Runs the two steps that choose a server in a flow and compares, as text, the servers tried in
 * order and the error that ended the flow, if any. Run parses the short notation and feeds the
 * list to the step, whose choice goes on to Connect. Connect notes the name and may refuse it,
 * after which the next candidate is tried until one is accepted or an error comes out.
 */
using Tessmoor.Game.App.Launch;
using Tessmoor.Game.App.Launch.Servers;
using Tessmoor.Game.App.Launch.Steps;
using Tessmoor.Game.Foundation.Flow;
using Tessmoor.Game.Foundation.Store;

namespace Tessmoor.Game.Tests.App;

/// <summary>
/// A server is written "name:ping", followed by + when it is newer, - when it is older and * when it hosts death
/// matches. One whose name is a capital letter refuses the connection.
/// </summary>
public class ServerChoiceTests
{
    /// <summary>
    /// In the second row a wins with a ping of 3001 because the nearer b is older. In the sixth the
    /// remembered A goes first although it is the farthest, then B at 10 and c at 20.
    /// </summary>
    [Theory]
    [InlineData("a:30 b:10 c:20", null, "b")]
    [InlineData("a:3001 b:10-", null, "a")]
    [InlineData("a:30 b:10", "a", "a")]
    [InlineData("a:30+ b:10", "a", "b")]
    [InlineData("a:30 b:10", "gone", "b")]
    [InlineData("A:30 B:10 c:20", "A", "A B c")]
    [InlineData("A:30 B:10 C:20", null, "B C A ConnectToServerException")]
    [InlineData("A:10 b:20-", null, "A FindServerException")]
    [InlineData("a:10+", null, "UpdateAppException")]
    [InlineData("a:20+ b:40-", null, "FindServerException")]
    [InlineData("", null, "FindServerException")]
    public void Classic_prefers_the_last_server_then_the_nearest_of_its_version(
        string servers,
        string? last,
        string tried
    )
    {
        var data = new Spy<IDataService>();
        // The remembered server gets a ping of 0, yet "gone" is not tried, since it is missing
        // from the list.
        data.Answers["GetObject"] = last is null ? null : Parse($"{last}:0");

        Assert.Equal(tried, Run(new SelectBestClassicServerStep(data.Object), servers));
    }

    /// <summary>
    /// An unstarred server is passed over even when it is the nearest, as a at 10 is in the first
    /// row. A newer one asks for an update only if it is starred.
    /// </summary>
    [Theory]
    [InlineData("a:10 b:30* C:20*", "C b")]
    [InlineData("A:10* B:20*", "A B FindServerException")]
    [InlineData("a:10+* b:20-", "UpdateAppException")]
    [InlineData("a:10+", "FindServerException")]
    public void Death_match_tries_only_its_own_servers(string servers, string tried) =>
        Assert.Equal(tried, Run(new SelectBestDeathMatchServerStep(), servers));

    static string Run(ASelectBestServerStep choice, string servers)
    {
        using var host = new HeadlessHost();
        List<string> story = [];
        // The story is read as soon as Invoke returns, so the steps must finish without waiting
        // for a later frame. Dropping empty entries turns "" into an empty list; Parse would throw
        // on an empty text.
        new FlowBuilder<List<ServerInfo>>()
            .AddStep(choice)
            .AddStep(new Connect(story))
            .OnError(error => story.Add(error.GetType().Name))
            .Invoke([.. servers.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Parse)]);
        return string.Join(' ', story);
    }

    /// <summary>
    /// The marks may stand in any order after the ping: "a:10+*" gives the name a, a ping of 10, a
    /// newer version and death matches. With both + and -, the + wins.
    /// </summary>
    static ServerInfo Parse(string text) =>
        new()
        {
            VersionCompare =
                text.Contains('+') ? EVersionResult.Update
                : text.Contains('-') ? EVersionResult.NotAvailable
                : EVersionResult.Equal,
            Server = new()
            {
                Name = text.Split(':')[0],
                Ping = int.Parse(text.Split(':')[1].TrimEnd('+', '-', '*')),
                ServerServerData = new() { deathmatch = text.Contains('*') ? "true" : "" },
            },
        };

    sealed class Connect(List<string> story) : ADefaultOutFlowStep<ServerInfo>
    {
        protected override void InternalExecute(ServerInfo server, Action onComplete)
        {
            // The name is noted before the refusal, so refused servers show in the story too. An
            // accepted one adds nothing more, as onComplete is not called.
            story.Add(server.Server.Name);
            if (char.IsUpper(server.Server.Name[0]))
                Error(new ConnectToServerException("refused"));
        }
    }
}
