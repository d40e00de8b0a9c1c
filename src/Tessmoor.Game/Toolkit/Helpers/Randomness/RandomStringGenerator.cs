using System.Security.Cryptography;

namespace Tessmoor.Game.Toolkit.Helpers.Randomness;

/// <summary>Random texts over any alphabet, drawn with <see cref="Chance"/>.</summary>
public static class RandomStringGenerator
{
    public const string ALPHABET = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcedfghijklmnopqrstuvwxyz";
    public const string KEYBOARD_ALPHABET = ALPHABET + "1234567890-=!@#$%^&*(){}";
    public const string FILE_ALPHABET = ALPHABET + "1234567890-_";

    public static string Get(int length, string alphabet) =>
        string.Concat(
            Enumerable.Range(0, Math.Max(length, 0)).Select(_ => alphabet[Chance.Range(0, alphabet.Length)])
        );
}

/// <summary>
/// Random digits that differ from run to run and from client to client, however <see cref="Chance"/> is seeded:
/// an id drawn from the seeded dice would be the same for every client of a seeded run.
/// </summary>
public static class StringRandomGenerator
{
    const string Characters = "0123456789";

    public static string Generate(int length) => RandomNumberGenerator.GetString(Characters, length);
}
