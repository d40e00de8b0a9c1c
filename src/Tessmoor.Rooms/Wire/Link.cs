using Tessmoor.Rooms.Transport;

namespace Tessmoor.Rooms.Wire;

/// <summary>The first byte of every message that a link hands to the transport.</summary>
public enum Envelope : byte
{
    /// <summary>A packet, or the end of one.</summary>
    Whole,

    /// <summary>The beginning or middle of a packet too long for one message.</summary>
    Piece,

    /// <summary>Unreliable: how many reliable messages were sent before it, its serial number, a packet.</summary>
    Latest,

    /// <summary>The reliable copy of a <see cref="Latest"/> that nothing superseded: its serial number, the packet.</summary>
    Settled,

    Heartbeat,
}

/// <summary>
/// One end of a connection, the same for client and server: packets of any size in order, latest-wins packets,
/// heartbeats, and the limits on what the other end may do.
/// </summary>
abstract class Link(IPeer peer, TimeProvider clock, LinkLimits limits) : IPeerHandler
{
    static readonly TimeSpan HeartbeatInterval = TimeSpan.FromSeconds(0.5);
    const string Flood = "a flood of messages";

    readonly LinkSender _sender = new(peer, clock);
    readonly LinkReceiver _receiver = new(limits.MaxPacketSize);
    long _heardAt = clock.GetTimestamp();
    double _allowance = limits.MessageBurst;
    PacketRelay? _relay;

    public string Address { get; } = peer.Address;

    /// <inheritdoc cref="IPeer.Host"/>
    public string Host { get; } = peer.Host;
    public bool IsOpen { get; private set; } = true;

    /// <summary>Messages of ours that waited for the other end when it was last weighed.</summary>
    public int Backlog { get; private set; }

    /// <summary>How long nothing has arrived, not even a heartbeat.</summary>
    public TimeSpan Silence => clock.GetElapsedTime(_heardAt);

    public void Send(byte[] packet)
    {
        if (IsOpen)
            _sender.Send(packet);
        CheckBacklog();
    }

    /// <summary>The packet may be skipped, but only in favour of a later one of the same stream.</summary>
    /// <param name="packet">Copied: its memory may be used again once this returns.</param>
    public void SendLatest(ReadOnlySpan<byte> packet, string command, int source)
    {
        // One too long to go unreliably waits like any other, and is weighed as any other.
        if (IsOpen && _sender.SendLatest(packet, (command, source)))
            CheckBacklog();
    }

    /// <summary>Does what is due with time. To be called at least ten times a second.</summary>
    public void Maintain()
    {
        if (!IsOpen)
            return;
        // The sweep visits every link, so the clock is read once for each.
        var now = clock.GetTimestamp();
        // Only what is sent reliably adds to the backlog, so it is weighed after that alone.
        if (_sender.SettleQuietStreams(now))
            CheckBacklog();
        if (_sender.IdleAt(now) >= HeartbeatInterval)
            _sender.SendHeartbeat();
    }

    /// <param name="isFault">The other end misbehaved or vanished, as opposed to an orderly end.</param>
    public void Close(string reason, bool isFault)
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        peer.Close(reason);
        OnClosed(reason, isFault);
    }

    /// <summary>Takes more off the other end's allowance than the one message it has already been charged.</summary>
    /// <returns>False when that spends it, which closes the link as a flood does.</returns>
    public bool Charge(double messages)
    {
        _allowance -= messages;
        if (_allowance < 0)
            Close($"sent {Flood}", isFault: true);
        return IsOpen;
    }

    /// <summary>
    /// Takes more off the other end's allowance if it holds that much, for what is refused, not punished, when it cannot
    /// be afforded just now. A cost beyond half of a full allowance is taken as that half, so that what costs more than
    /// the whole burst can be had at all, by a client whose allowance has had the time to fill, whatever else it sent.
    /// </summary>
    /// <returns>Whether it was taken. Nothing is taken otherwise, and the link stays open either way.</returns>
    public bool TryCharge(double messages)
    {
        var cost = Math.Min(messages, limits.MessageBurst / 2.0);
        if (!IsOpen || _allowance < cost)
            return false;
        _allowance -= cost;
        return true;
    }

    /// <summary>Weighs the backlog afresh, telling nobody.</summary>
    public int Weigh() => Backlog = IsOpen ? peer.Backlog : 0;

    protected abstract void OnPacket(Packet packet, bool isLatestWins);

    /// <summary>Serves a packet in its wire form, where it can be, before it is decoded for <see cref="OnPacket"/>.</summary>
    /// <returns>Whether it was served.</returns>
    protected virtual bool TryRelay(ReadOnlySpan<byte> packet, bool isLatestWins) => false;

    /// <summary>The backlog has grown or shrunk by this much since it was last weighed.</summary>
    protected virtual void OnBacklog(int change) { }

    protected abstract void OnClosed(string reason, bool isFault);

    void IPeerHandler.Received(ReadOnlySpan<byte> message)
    {
        if (!IsOpen)
            return;
        var now = clock.GetTimestamp();
        var earned = clock.GetElapsedTime(_heardAt, now).TotalSeconds * limits.MessagesPerSecond;
        _allowance = Math.Min(_allowance + earned, limits.MessageBurst) - 1;
        _heardAt = now;
        try
        {
            if (_allowance < 0)
                throw new MalformedException(Flood);
            if (_receiver.Accept(message, out var isLatestWins, _relay ??= TryRelay) is { } packet)
                OnPacket(packet, isLatestWins);
            while (IsOpen && _receiver.TakeReleased(out var released))
                OnPacket(released, isLatestWins: true);
        }
        catch (MalformedException error)
        {
            Close($"sent {error.Message}", isFault: true);
        }
    }

    void IPeerHandler.Closed(string reason)
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        OnClosed(reason, isFault: false);
    }

    void CheckBacklog()
    {
        if (!IsOpen)
            return;
        var before = Backlog;
        if (Weigh() != before)
            OnBacklog(Backlog - before);
        if (Backlog > limits.MaxBacklog)
            Close("fell too far behind", isFault: true);
    }
}
