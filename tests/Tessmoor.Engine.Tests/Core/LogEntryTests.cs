/*
 * Checks that LogEntry.ToString writes the type and the message on one line, with line breaks,
 * control characters and marks of text direction escaped, while a stack trace keeps its own line
 * breaks.
 */
namespace Tessmoor.Engine.Tests.Core;

/// <summary>A message may carry what another player sent; whatever it holds, it is one line of the log.</summary>
public sealed class LogEntryTests
{
    /// <summary>
    /// In the expected strings marked with @, \n is a backslash and a letter; in the messages it is
    /// a real line break. Cyrillic letters and a plain backslash pass unchanged.
    /// </summary>
    [Theory]
    [InlineData("Ahoy", "Warning: Ahoy")]
    [InlineData("Hi\n12:00:00.000 Error: forged", @"Warning: Hi\n12:00:00.000 Error: forged")]
    [InlineData("a\r\nb\tc", @"Warning: a\r\nb\tc")]
    [InlineData(
        "bell\u0007 nul\0 esc\u001b[2J del\u007f",
        @"Warning: bell\u0007 nul\u0000 esc\u001b[2J del\u007f"
    )]
    [InlineData("a\u2028b\u0085c", @"Warning: a\u2028b\u0085c")]
    [InlineData("\u202eevil\u2066\u200f", @"Warning: \u202eevil\u2066\u200f")]
    [InlineData("вову, C:\\games", "Warning: вову, C:\\games")]
    public void Line_breaks_and_control_characters_in_a_message_are_escaped(string message, string line) =>
        Assert.Equal(line, new LogEntry(LogType.Warning, message).ToString());

    [Fact]
    public void An_exception_keeps_its_stack_trace_under_its_one_line_message() =>
        Assert.Equal(
            "Exception: Bad\\nline\n   at A()\n   at B()",
            new LogEntry(LogType.Exception, "Bad\nline", "   at A()\n   at B()").ToString()
        );
}
