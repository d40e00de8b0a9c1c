namespace Tessmoor.Server.Storage;

/// <summary>
/// Keys for what the rules make and nobody names, such as a room, a body or a piece of a starting vovu. They are drawn
/// from the server's own dice for keys (<see cref="ServerOptions.Keys"/>), so that a run with seeded dice makes the same
/// keys again, and they have the form of the random UUIDs that stored rows and clients already hold.
/// </summary>
static class RecordKeys
{
    /// <summary>A random UUID, written as <see cref="Guid.ToString(string)"/> writes it in <paramref name="format"/>.</summary>
    public static string Draw(Random random, string format = "D")
    {
        Span<byte> bytes = stackalloc byte[16];
        random.NextBytes(bytes);
        // The version and variant that mark a UUID as random.
        bytes[7] = (byte)(bytes[7] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes).ToString(format);
    }
}
