/*
 * Draws random invitation codes that no room has yet, and checks the form of codes that players
 * send.
 */
using System.Security.Cryptography;

namespace Tessmoor.Server.Lobby;

static class InvitationCodes
{
    const int Length = 6;

    /// <summary>Without I, O, 0 and 1, which get mixed up when a code is read out.</summary>
    const string Alphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    /// <summary>
    /// Wider than Alphabet: a code with I, O, 0 or 1 passes here, though UnusedCode never draws
    /// one.
    /// </summary>
    public static bool IsWellFormed(string code) =>
        code.Length == Length && code.All(c => char.IsAsciiLetterUpper(c) || char.IsAsciiDigit(c));

    extension(RoomKeeper rooms)
    {
        public string UnusedCode()
        {
            while (true)
            {
                if (
                    RandomNumberGenerator.GetString(Alphabet, Length) is var code
                    && rooms.WithCode(code) is null
                )
                    return code;
            }
        }
    }
}
