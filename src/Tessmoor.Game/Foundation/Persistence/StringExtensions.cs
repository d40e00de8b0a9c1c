/*
 * Turns text into the Base64 form of its UTF-8 bytes and back, each method undoing the other for
 * well-formed text.
 */
using System.Text;

namespace Tessmoor.Game.Foundation.Persistence;

public static class StringExtensions
{
    public static string Base64Encode(this string s) => Convert.ToBase64String(Encoding.UTF8.GetBytes(s));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string Base64Decode(this string s) => Encoding.UTF8.GetString(Convert.FromBase64String(s));
}
