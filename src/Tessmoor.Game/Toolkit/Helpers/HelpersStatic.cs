using System.Text;

namespace Tessmoor.Game.Toolkit.Helpers;

public static class HelpersStatic
{
    /// <summary>The text as it arrives after a trip through UTF-8: half a surrogate pair becomes U+FFFD.</summary>
    public static string ToUtf8(this string? str) =>
        Encoding.UTF8.GetString(Encoding.Default.GetBytes(str ?? ""));

    /// <summary>Stars in place of all but the last characters.</summary>
    public static string GetMaskedString(this string str, int unmasked) =>
        str[^Math.Clamp(unmasked, 0, str.Length)..].PadLeft(str.Length, '*');
}
