/*
 * Pins the exact output of small helpers for durations, enum names, wrapping numbers and digit
 * strings. They are pure calls, so no host is needed and each row of data stands alone.
 */
using Tessmoor.Game.Toolkit.Helpers;
using OldHelpers = Tessmoor.Game.Toolkit.Helpers.Legacy.Helpers;

namespace Tessmoor.Game.Tests.Toolkit.Helpers;

public sealed class FormattingTests
{
    /// <summary>
    /// Hours are left out below one hour and never roll over into days: 363,661 s is 101 * 3600 +
    /// 61, or 101:01:01. The second call passes a long, so ticks must give the same text as
    /// seconds. The brief form is null for 0 and below.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00", null)]
    [InlineData(59, "00:59", "59s")]
    [InlineData(3599, "59:59", "59:59")]
    [InlineData(3600, "01:00:00", "01:00:00")]
    [InlineData(86_400, "24:00:00", "24:00:00")]
    [InlineData(363_661, "101:01:01", "101:01:01")]
    [InlineData(-61, "-01:-01", null)]
    public void Durations_keep_their_whole_days_as_hours(int seconds, string clock, string? brief)
    {
        Assert.Equal(clock, TimeUtil.GetHMS(seconds));
        Assert.Equal(clock, TimeUtil.GetHMS(seconds * TimeSpan.TicksPerSecond));
        Assert.Equal(brief, LongUtils.FormatTime(seconds));
    }

    /// <summary>
    /// Case counts, and numbers or comma lists, which Enum.Parse would accept, give the fallback,
    /// as does null.
    /// </summary>
    [Theory]
    [InlineData("Friday", DayOfWeek.Friday)]
    [InlineData("friday", DayOfWeek.Monday)]
    [InlineData("5", DayOfWeek.Monday)]
    [InlineData("Tuesday, Thursday", DayOfWeek.Monday)]
    [InlineData(null, DayOfWeek.Monday)]
    public void Only_an_exact_name_is_a_member(string? text, DayOfWeek expected) =>
        Assert.Equal(expected, text.ToEnum(DayOfWeek.Monday));

    /// <summary>
    /// Both ends belong to the range, so 0 to 9 spans ten numbers: 25 - 2 * 10 = 5, and -11 + 2 *
    /// 10 = 9 with loops at -2.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 0)]
    [InlineData(10, 0, 1)]
    [InlineData(25, 5, 2)]
    [InlineData(-10, 0, -1)]
    [InlineData(-11, 9, -2)]
    public void A_number_wraps_into_its_range(int value, int wrapped, int loops) =>
        Assert.Equal((wrapped, loops), (value.Loop(0, 9, out var counted), counted));

    /// <summary>
    /// Masking keeps the length and shows the last two digits; a shorter text stays as it is.
    /// </summary>
    [Theory]
    [InlineData("1", "1", "1")]
    [InlineData("123", "123", "*23")]
    [InlineData("1234567", "1 234 567", "*****67")]
    public void Digits_are_grouped_and_masked_from_the_right(string digits, string grouped, string masked)
    {
        Assert.Equal(grouped, OldHelpers.SetSpaces(digits));
        Assert.Equal(masked, digits.GetMaskedString(2));
    }
}
