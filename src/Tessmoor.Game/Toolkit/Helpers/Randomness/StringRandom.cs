namespace Tessmoor.Game.Toolkit.Helpers.Randomness;

/// <summary>Random and scrambled names that are safe as file names. Scrambling is no encryption.</summary>
public static class StringRandom
{
    public const string Alphabet = "ABCDEFGHJKLMNPQRSTUVWXYZabcdefghijkmnopqrstuvwxyz0123456789";

    /// <summary>How many characters of the alphabet random names use: all but the last.</summary>
    public static readonly int Length = Alphabet.Length - 1;

    /// <summary>Random letters and digits.</summary>
    public static string Get(int length) => RandomStringGenerator.Get(length, Alphabet[..Length]);

    /// <param name="extension">How many characters follow the point.</param>
    public static string Filename(int length, int extension) => $"{Get(length)}.{Get(extension)}";

    /// <summary>Combines each character with one of the password and one of the offset, which both repeat.</summary>
    public static string Secure(string value, string password, string offset, Func<char, char, char, char> q)
    {
        ArgumentException.ThrowIfNullOrEmpty(password);
        ArgumentException.ThrowIfNullOrEmpty(offset);
        return string.Concat(
            value.Select(
                (character, i) =>
                    NearestAscii(q(character, password[i % password.Length], offset[i % offset.Length]))
            )
        );
    }

    public static char Q(char a, char b, char c) => (char)(((a ^ b) + c) % 255);

    /// <summary>Undoes <see cref="Q"/>, unless that wrapped round.</summary>
    public static char P(char a, char b, char c) => (char)(b ^ (a - c) % 255);

    /// <summary>The first character of the alphabet on a fixed walk that starts at the value.</summary>
    public static char NearestAscii(char value)
    {
        for (var step = 495; step >= -17 && !Alphabet.Contains(value); step--)
            value = (char)((value + step) % 256);
        return value;
    }
}
