/*
 * Fetches spreadsheet tables from a loopback HTTP server and checks the request sent, the text
 * handed back and the ways a fetch can fail. Each fetch runs as a routine on a scene object, and
 * its callback collects the text in a list, so an empty list means nothing was handed over. Tests
 * with a server wait for real network traffic through the host, whereas the time-out is reached by
 * advancing the host's own clock. A last test covers helpers for JSON arrays and enumeration
 * names.
 */
using System.Collections;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.Ui.Localization.Sheets;

namespace Tessmoor.Game.Tests.Ui.Localization;

public sealed class SpreadsheetTests : HeadlessTest
{
    /// <summary>
    /// Made at first use and then kept, so repeated calls within a test share one runner.
    /// </summary>
    EngineHelper Runner => field ??= new SceneObject("runner").Add<EngineHelper>();

    (Routine Routine, List<string> Heard) Ask(SpreadsheetSettings settings, string table = "Texts")
    {
        List<string> heard = [];
        var routine = Runner.StartRoutine(
            new Spreadsheet(new SpreadsheetConnection(settings)).GetTable(table, heard.Add)
        );
        return (routine!, heard);
    }

    [Fact]
    public void The_table_is_asked_for_with_the_spreadsheets_id_and_pass_and_its_text_handed_back()
    {
        using var server = new LoopbackHttpServer(_ => new Reply("[{\"Key\":\"a\"}]"));
        var (routine, heard) = Ask(
            new SpreadsheetSettings
            {
                Url = server.Url,
                Spreadsheet = "sheet-1",
                Password = "p&q",
            }
        );

        Host.AwaitOutside("the answer", () => routine.IsDone);

        Assert.Equal(["[{\"Key\":\"a\"}]"], heard);
        var request = Assert.Single(server.Requests);
        // The ampersand in "p&q" must travel as %26; sent bare, it would end the pass and begin
        // another form field.
        Assert.Equal(
            ("POST", "action=GetTableMapped&type=Texts&ssid=sheet-1&pass=p%26q"),
            (request.Method, request.Body)
        );
        Assert.StartsWith("application/x-www-form-urlencoded", request.ContentType);
    }

    [Fact]
    public void An_error_fails_the_routine_rather_than_handing_over_the_body()
    {
        using var server = new LoopbackHttpServer(_ => new Reply("denied", Status: 403));
        var (routine, heard) = Ask(new SpreadsheetSettings { Url = server.Url });

        Host.AwaitOutside("the answer", () => routine.IsDone);

        Assert.Empty(heard);
        Assert.Contains("Connection error after ", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void No_answer_within_the_time_out_fails_the_routine_at_the_first_frame_after_it()
    {
        using var server = new LoopbackHttpServer(_ => new Reply("late", Fault: ReplyFault.Stalls));
        var (routine, heard) = Ask(new SpreadsheetSettings { Url = server.Url, Timeout = 20 });
        // The request has to be with the server before the clock moves, so that the time-out
        // strikes a request truly under way.
        Host.AwaitOutside("the server is asked", () => server.Requests.Count == 1);

        // 19.9 seconds stay just under the limit of 20, and a further 0.2 make 20.1 and pass it.
        Host.StepSeconds(19.9);
        Assert.False(routine.IsDone);
        Host.StepSeconds(0.2);

        Assert.True(routine.IsDone);
        Assert.Empty(heard);
        Assert.Contains("[SpreadsheetConnection] Time out: 20", Assert.Single(Host.TakeErrors()));
    }

    /// <summary>
    /// Plain http to another host, a file path and an empty address are all refused. No server is
    /// involved, so a single frame is enough for the routine to end.
    /// </summary>
    [Theory]
    [InlineData("http://example.com/sheet")]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    public void The_pass_goes_only_over_https_or_to_this_machine(string url)
    {
        var (routine, heard) = Ask(new SpreadsheetSettings { Url = url, Password = "secret" });
        Host.Step();

        Assert.True(routine.IsDone);
        Assert.Empty(heard);
        Assert.Contains("is no https address", Assert.Single(Host.TakeErrors()));
        // The settings must not give the password away when they are written out as text, for
        // instance into a log.
        Assert.DoesNotContain("secret", new SpreadsheetSettings { Password = "secret" }.ToString());
    }

    enum Mode
    {
        None,
        Classic,
    }

    [Fact]
    public void Helpers_write_bare_arrays_and_read_enumeration_names()
    {
        Assert.Equal(
            "[1,2,3]",
            JsonArraySerializer.ToJson(typeof(int), (IEnumerable)new[] { 1, 2, 3 }, false)
        );
        Assert.Equal([1, 2], JsonArraySerializer.FromJson<int>("[1,2]"));
        // "A" and the empty text come back as None, while "classic", which differs from a real
        // name just by its case, throws.
        Assert.Equal(
            (Mode.None, Mode.None, Mode.Classic),
            ("A".ToEnum<Mode>(), "".ToEnum<Mode>(), "Classic".ToEnum<Mode>())
        );
        Assert.Throws<ArgumentException>(() => "classic".ToEnum<Mode>());
    }
}
