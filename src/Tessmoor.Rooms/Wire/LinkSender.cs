using Tessmoor.Rooms.Transport;

namespace Tessmoor.Rooms.Wire;

/// <summary>
/// A latest-wins packet goes out unreliably at once. If its stream then falls quiet, or a reliable packet is about
/// to follow, it is settled: sent again, reliably. So a steady stream costs no acknowledgements, its last packet
/// always arrives, and nothing ever arrives out of the order in which it was sent.
/// </summary>
sealed class LinkSender(IPeer peer, TimeProvider clock)
{
    const int LongestHeader = 21;
    const int PieceSize = ITransport.MaxMessageSize - LongestHeader;
    static readonly TimeSpan QuietTime = TimeSpan.FromSeconds(0.25);

    /// <summary>The newest packet of each stream, oldest first.</summary>
    readonly List<Unsettled> _unsettled = [];

    /// <summary>Copies of settled packets, kept to hold the next ones, so that a steady stream allocates nothing.</summary>
    readonly Stack<byte[]> _spare = [];
    ulong _reliableCount;
    ulong _serial;
    long _sentAt = clock.GetTimestamp();

    /// <param name="now">A timestamp of the clock.</param>
    public TimeSpan IdleAt(long now) => clock.GetElapsedTime(_sentAt, now);

    public void Send(ReadOnlySpan<byte> packet)
    {
        Settle(_unsettled.Count);
        for (; packet.Length > PieceSize; packet = packet[PieceSize..])
            Transmit(Begin(Envelope.Piece), packet[..PieceSize], reliable: true);
        Transmit(Begin(Envelope.Whole), packet, reliable: true);
    }

    /// <returns>Whether it went reliably, as one too long for a single message does.</returns>
    /// <param name="packet">Copied where it is kept: the caller may use its memory again once this returns.</param>
    public bool SendLatest(ReadOnlySpan<byte> packet, (string, int) stream)
    {
        if (packet.Length > PieceSize)
        {
            Send(packet);
            return true;
        }
        // Its header is written apart and the packet sent as it is, so the transport copies it once, where it goes out.
        Span<byte> header = stackalloc byte[LongestHeader];
        header[0] = (byte)Envelope.Latest;
        var length = 1 + WriteUnsigned(header[1..], _reliableCount);
        length += WriteUnsigned(header[length..], ++_serial);
        peer.Send(header[..length], packet, reliable: false);
        _sentAt = clock.GetTimestamp();

        // The stream's copy, if it has one, is overwritten and moves to the end, where the newest stands.
        byte[]? copy = null;
        for (var i = _unsettled.Count - 1; i >= 0; i--)
            if (_unsettled[i].Stream == stream)
            {
                copy = _unsettled[i].Copy;
                _unsettled.RemoveAt(i);
                break;
            }
        copy ??= _spare.TryPop(out var spare) ? spare : null;
        if (copy is null || copy.Length < packet.Length)
            copy = new byte[Math.Max(packet.Length, copy?.Length ?? 0)];
        packet.CopyTo(copy);
        _unsettled.Add(new Unsettled(stream, _serial, copy, packet.Length, _sentAt));
        return false;
    }

    public void SendHeartbeat() => Transmit(Begin(Envelope.Heartbeat), [], reliable: false);

    /// <returns>Whether any was.</returns>
    public bool SettleQuietStreams() => SettleQuietStreams(clock.GetTimestamp());

    /// <param name="now">A timestamp of the clock.</param>
    /// <returns>Whether any was.</returns>
    public bool SettleQuietStreams(long now)
    {
        var quiet = 0;
        while (quiet < _unsettled.Count && clock.GetElapsedTime(_unsettled[quiet].SentAt, now) >= QuietTime)
            quiet++;
        Settle(quiet);
        return quiet > 0;
    }

    void Settle(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var message = Begin(Envelope.Settled);
            message.Unsigned(_unsettled[i].Serial);
            Transmit(message, _unsettled[i].Packet, reliable: true);
            _spare.Push(_unsettled[i].Copy);
        }
        _unsettled.RemoveRange(0, count);
    }

    /// <returns>How many bytes it took, seven bits each, as <see cref="WireWriter.Unsigned"/> writes it.</returns>
    static int WriteUnsigned(Span<byte> into, ulong value)
    {
        var length = 0;
        for (; value >= 0x80; value >>= 7)
            into[length++] = (byte)(value | 0x80);
        into[length++] = (byte)value;
        return length;
    }

    static WireWriter Begin(Envelope envelope)
    {
        var message = WireWriter.Reused();
        message.Byte((byte)envelope);
        return message;
    }

    void Transmit(WireWriter message, ReadOnlySpan<byte> body, bool reliable)
    {
        message.Bytes(body);
        peer.Send(message.Written, reliable);
        _sentAt = clock.GetTimestamp();
        if (reliable)
            _reliableCount++;
    }

    readonly record struct Unsettled((string, int) Stream, ulong Serial, byte[] Copy, int Length, long SentAt)
    {
        public ReadOnlySpan<byte> Packet => Copy.AsSpan(0, Length);
    }
}
