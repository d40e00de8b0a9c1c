using System.Buffers;

namespace Tessmoor.Rooms.Wire;

/// <summary>Takes a packet in its wire form, before it is decoded.</summary>
/// <returns>Whether it was served so; otherwise it is decoded and goes on as usual.</returns>
delegate bool PacketRelay(ReadOnlySpan<byte> packet, bool isLatestWins);

/// <summary>Turns the messages of a <see cref="LinkSender"/> back into packets.</summary>
sealed class LinkReceiver(int maxPacketSize)
{
    const int Remembered = 128;

    /// <summary>
    /// Latest-wins packets that overtook a reliable one, kept for when it comes. Beyond this many the oldest goes: the
    /// sender settles the newest of every stream in any case, so holding one only saves waiting for that.
    /// </summary>
    const int MostHeld = 32;

    readonly List<Early> _early = [];
    ArrayBufferWriter<byte>? _pieces;
    ulong _reliableCount;
    ulong _newestSerial;

    /// <summary>Bit n is set when the serial number n before the newest was delivered.</summary>
    UInt128 _delivered;

    /// <param name="relay">Offered the packet that is due, whole and in order, before it is decoded.</param>
    /// <returns>
    /// Null when the message completes no packet, brings one that is stale or already delivered, or one that the relay
    /// served.
    /// </returns>
    /// <exception cref="MalformedException"/>
    public Packet? Accept(ReadOnlySpan<byte> message, out bool isLatestWins, PacketRelay? relay = null)
    {
        var reader = new WireReader(message);
        var envelope = (Envelope)reader.Byte();
        isLatestWins = envelope is Envelope.Latest or Envelope.Settled;
        if (envelope is Envelope.Whole or Envelope.Piece or Envelope.Settled)
            _reliableCount++;

        switch (envelope)
        {
            case Envelope.Heartbeat:
                return null;
            case Envelope.Piece:
                Gather(reader.Rest);
                return null;
            case Envelope.Whole when _pieces is not null:
                var whole = Gather(reader.Rest);
                _pieces = null;
                return Packet.Decode(whole);
            case Envelope.Whole:
                return Due(reader.Rest, isLatestWins, relay);
            case Envelope.Latest:
                // One that comes early waits for the reliable ones sent before it; one that comes late has been
                // overtaken by something sent after it.
                var stamp = reader.Unsigned();
                var serial = reader.Unsigned();
                if (stamp > _reliableCount)
                {
                    Hold(new Early(stamp, serial, Packet.Decode(reader.Rest)));
                    return null;
                }
                return serial > _newestSerial && IsNew(serial) ? Due(reader.Rest, isLatestWins, relay) : null;
            case Envelope.Settled:
                return IsNew(reader.Unsigned()) ? Due(reader.Rest, isLatestWins, relay) : null;
            default:
                throw new MalformedException("an unknown envelope");
        }
    }

    static Packet? Due(ReadOnlySpan<byte> packet, bool isLatestWins, PacketRelay? relay) =>
        relay?.Invoke(packet, isLatestWins) == true ? null : Packet.Decode(packet);

    /// <summary>Hands over, one at a time, the held latest-wins packets whose reliable ones have all come.</summary>
    /// <remarks>To be asked after each <see cref="Accept"/>, whose packet comes before them.</remarks>
    public bool TakeReleased(out Packet packet)
    {
        while (_early.Count > 0)
        {
            var next = -1;
            for (var i = 0; i < _early.Count; i++)
                if (_early[i].Stamp <= _reliableCount && (next < 0 || _early[i].Serial < _early[next].Serial))
                    next = i;
            if (next < 0)
                break;
            var early = _early[next];
            _early.RemoveAt(next);
            if (early.Serial > _newestSerial && IsNew(early.Serial))
            {
                packet = early.Packet;
                return true;
            }
        }
        packet = default;
        return false;
    }

    void Hold(Early early)
    {
        if (_early.Count == MostHeld)
            _early.RemoveAt(0);
        _early.Add(early);
    }

    ReadOnlySpan<byte> Gather(ReadOnlySpan<byte> piece)
    {
        _pieces ??= new();
        if (_pieces.WrittenCount + piece.Length > maxPacketSize)
            throw new MalformedException("an oversized packet");
        _pieces.Write(piece);
        return _pieces.WrittenSpan;
    }

    /// <summary>A serial number too old to remember counts as new: a repeat does less harm than a loss.</summary>
    bool IsNew(ulong serial)
    {
        if (serial <= _newestSerial)
        {
            var age = _newestSerial - serial;
            return age >= Remembered || ((_delivered >> (int)age) & 1) == 0;
        }
        var lead = serial - _newestSerial;
        _delivered = (lead < Remembered ? _delivered << (int)lead : 0) | 1;
        _newestSerial = serial;
        return true;
    }

    readonly record struct Early(ulong Stamp, ulong Serial, Packet Packet);
}
