/*
 * Checks how debug lines are formatted and styled, and how logged exceptions reach the native
 * crash bridge. Exceptions are queued as they are logged, and each Tick sends at most one.
 */
using Tessmoor.Game.Tests.Mocks;
using Tessmoor.Game.Toolkit.Sdk.Bridges;

namespace Tessmoor.Game.Tests.Foundation.Logging;

public sealed class DiagnosticsTests : HeadlessTest
{
    /// <summary>
    /// The first value acts as a format only when its placeholders fit the others. Otherwise the
    /// values are joined, each followed by a space: "{0}" with 1 and 2 has one placeholder too few
    /// and gives "{0} 1 2 ". Null prints as Null.
    /// </summary>
    [Theory]
    [InlineData("1 Null a ", 1, null, "a")]
    [InlineData("x=Null, y=2", "x={0}, y={1}", null, 2)]
    [InlineData("{0} 1 2 ", "{0}", 1, 2)]
    [InlineData("}{ 1 2 ", "}{", 1, 2)]
    [InlineData("""{"a":1}, {"b":2} 1 2 """, """{"a":1}, {"b":2}""", 1, 2)]
    public void A_format_that_does_not_match_its_values_makes_a_plain_line(
        string line,
        object first,
        object? second,
        object third
    ) => Assert.Equal(line, D.Format(first, second, third).ToString());

    [Fact]
    public void The_last_wrapping_is_outermost_and_nothing_is_written()
    {
        var line = D.Plain("t").Bold.Blue;
        line.Error();
        D.Error("unheard");

        Assert.Equal("<color=#3498DB><b>t </b></color>", line.ToString());
        Assert.Empty(Host.Log);
    }

    [Fact]
    public void Each_distinct_exception_is_sent_once_and_one_per_frame()
    {
        var native = new RecordingNativeSide();
        using var crashes = new CrashHandler { Handler = new AndroidBridge(native) };
        Log.Error("not an exception");
        // Same message, but the trace differs, so two distinct exceptions remain of the three. The
        // plain error before them is not sent.
        foreach (var trace in new[] { "here", "here", "there" })
            Host.Runtime.Logger.Write(new LogEntry(LogType.Exception, "boom", trace));
        Host.TakeErrors();

        crashes.Tick();
        Assert.Equal(["sendCrash(Exception:boom, here)"], native.Calls);
        crashes.Tick();
        // The queue is empty by now, so this tick sends nothing.
        crashes.Tick();
        Assert.Equal(["sendCrash(Exception:boom, there)"], native.Calls[1..]);
    }
}
