namespace Tessmoor.Rooms.Transport;

// What a server sends unreliably by itself, many datagrams a call, spread over lanes once the pump falls behind.
sealed partial class UdpEndpoint
{
    /// <summary>
    /// Where an outbox holds fewer, the pump sends it itself, and the lanes need not wake: a pump that keeps up sends
    /// a few at a time, and the outbox grows beyond this only once the pump falls behind.
    /// </summary>
    internal const int SpreadAbove = 128;

    /// <summary>Of each of the sockets, for a server that sends by itself what goes unreliably.</summary>
    Outbox[]? _outboxes;
    SendLanes? _lanes;

    /// <summary>How many threads a server may spread its sending over; none keeps it all on the pump's.</summary>
    public int SendLanes { get; init; }

    /// <summary>Whether sending has ever been spread over the lanes.</summary>
    internal bool HasSpread => _lanes is not null;

    /// <param name="head">Sent first, in the same datagram: what the caller puts before a message it did not write.</param>
    /// <returns>False when the peer's datagrams are for LiteNetLib to send.</returns>
    /// <remarks>
    /// All it needs it finds in the peer's own copies, not in LiteNetLib's peer: a relayed move is sent to three
    /// others, and every object that each delivery reaches for costs more than the copying.
    /// </remarks>
    bool TrySendUnreliably(Peer peer, ReadOnlySpan<byte> head, ReadOnlySpan<byte> message)
    {
        if (_outboxes is not { } outboxes || !peer.IsConnected || peer.NativeAddress.IsEmpty)
            return false;
        var outbox = outboxes[peer.Socket];
        if (outbox.IsFull)
            Dispatch(peer.Socket);
        // An unreliable datagram is its header of one byte, the connection's number in it, and the message.
        outbox.Add(peer.Header, head, message, peer.NativeAddress);
        return true;
    }

    /// <summary>
    /// Sends what waits for one socket: on this thread when it is little and nothing sent before it could be
    /// overtaken, otherwise through the lanes, or, when it is little, through those of the lanes that still send.
    /// </summary>
    void Dispatch(int socket)
    {
        var outbox = _outboxes![socket];
        if (outbox.Count == 0)
            return;
        var handle = _sockets[socket].Handle;
        if (SendLanes == 0 || (outbox.Count <= SpreadAbove && _lanes?.AreIdle != false))
            outbox.Send(handle);
        else if (outbox.Count > SpreadAbove || _lanes is null)
            (_lanes ??= new SendLanes(SendLanes)).Spread(outbox, handle);
        else
        {
            // Little to send while some lanes still send: what is for those lanes goes after what they have.
            var kept = _lanes.Rent();
            _lanes.Spread(outbox, handle, kept);
            kept.Send(handle);
            _lanes.Return(kept);
        }
    }
}
