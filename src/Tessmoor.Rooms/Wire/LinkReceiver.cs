using System.Buffers;

namespace Tessmoor.Rooms.Wire;

/// <summary>Turns the messages of a <see cref="LinkSender"/> back into packets.</summary>
sealed class LinkReceiver(int maxPacketSize)
{
    const int Remembered = 128;

    ArrayBufferWriter<byte>? _pieces;
    ulong _reliableCount;
    ulong _newestSerial;

    /// <summary>Bit n is set when the serial number n before the newest was delivered.</summary>
    UInt128 _delivered;

    /// <returns>Null when the message completes no packet, or brings one that is stale or already delivered.</returns>
    /// <exception cref="MalformedException"/>
    public Packet? Accept(ReadOnlySpan<byte> message, out bool isLatestWins)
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
                return Packet.Decode(reader.Rest);
            case Envelope.Latest:
                // One that comes early waits for its settled copy; one that comes late has been overtaken by it.
                var isInOrder = reader.Unsigned() <= _reliableCount;
                var serial = reader.Unsigned();
                return isInOrder && serial > _newestSerial && IsNew(serial)
                    ? Packet.Decode(reader.Rest)
                    : null;
            case Envelope.Settled:
                return IsNew(reader.Unsigned()) ? Packet.Decode(reader.Rest) : null;
            default:
                throw new MalformedException("an unknown envelope");
        }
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
}
