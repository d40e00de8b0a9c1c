using System.Buffers;
using Tessmoor.Rooms.Data;
using Tessmoor.Rooms.Wire;

namespace Tessmoor.Rooms.Hosting;

/// <summary>Sessions that hear of one another. A broadcast is serialised once, whatever their number.</summary>
public sealed class Room
{
    readonly List<Session> _members = [];

    /// <summary>The links of the members who hear broadcasts, in the order of entering, kept as members come and go.</summary>
    readonly List<Link> _hearers = [];

    /// <summary>Where a member's state is written before it goes to the others, who each keep a copy.</summary>
    readonly ArrayBufferWriter<byte> _latest = new();
    LatestForm _latestForm = LatestForm.None;
    readonly bool _isLobby;

    internal Room(int id, string name, int capacity, bool isLobby) =>
        (Id, Name, Capacity, _isLobby) = (id, name, capacity, isLobby);

    public int Id { get; }
    public string Name { get; }
    public int Capacity { get; set; }

    /// <summary>In the order of entering. Copy it before moving members while going through it.</summary>
    public IReadOnlyList<Session> Members => _members;

    public bool IsFull => _members.Count >= Capacity;

    /// <summary>
    /// One that a client could not read is sent to nobody: the connection of each member it was for ends, as the
    /// server's fault, since each is now out of step.
    /// </summary>
    public void Broadcast(string command, KeyValueObject payload, Session? except = null)
    {
        if (
            ToClient(new Packet(PacketType.Command, Id, command, payload), except, hearersOnly: true)
            is not { } packet
        )
            return;
        foreach (var member in _members)
            if (member != except && member.HearsBroadcasts)
                member.Link.Send(packet);
    }

    /// <summary>
    /// Sends a member's state to the others. It may be skipped in favour of a later one of the same command and
    /// source, but the last always arrives, and never out of order with other commands.
    /// </summary>
    /// <remarks>One that a client could not read cuts off those it was for, as <see cref="Broadcast"/> does.</remarks>
    public void BroadcastLatest(string command, KeyValueObject payload, Session source)
    {
        if (
            ToClient(new Packet(PacketType.Command, Id, command, payload), source, hearersOnly: true) is
            { } packet
        )
            SendLatest(packet, command, source);
    }

    /// <summary>
    /// As <see cref="BroadcastLatest(string, KeyValueObject, Session)"/> with a payload of the object under
    /// <paramref name="key"/> and the source's id under <paramref name="idKey"/>, built from the object as it came.
    /// </summary>
    public void BroadcastLatest(
        string command,
        string key,
        WireObject value,
        string idKey,
        int id,
        Session source
    )
    {
        if (
            !ReferenceEquals(command, _latestForm.Command)
            || !ReferenceEquals(key, _latestForm.Key)
            || !ReferenceEquals(idKey, _latestForm.IdKey)
        )
            _latestForm = LatestForm.Of(Id, command, key, idKey);
        _latest.ResetWrittenCount();
        var writer = new WireWriter(_latest);
        writer.Bytes(_latestForm.Head);
        writer.Bytes(value.Bytes);
        writer.Bytes(_latestForm.IdHead);
        writer.Signed(id);
        SendLatest(writer.Written, command, source);
    }

    /// <summary>
    /// What a relayed packet of one command begins with, and what goes before the source's id, written once for as
    /// long as the same command is relayed: nine in ten packets are of one.
    /// </summary>
    sealed record LatestForm(string Command, string Key, string IdKey, byte[] Head, byte[] IdHead)
    {
        public static readonly LatestForm None = new("", "", "", [], []);

        public static LatestForm Of(int room, string command, string key, string idKey)
        {
            var writer = WireWriter.Reused();
            writer.Byte((byte)PacketType.Command);
            writer.Signed(room);
            writer.Text(command);
            writer.Unsigned(2);
            writer.Text(key);
            writer.Byte((byte)Tag.Object);
            var head = writer.Written.ToArray();
            writer = WireWriter.Reused();
            writer.Text(idKey);
            writer.Byte((byte)Tag.Whole);
            return new(command, key, idKey, head, writer.Written.ToArray());
        }
    }

    /// <summary>The relay's loop, run for every move: nothing in it is looked up or allocated.</summary>
    void SendLatest(ReadOnlySpan<byte> packet, string command, Session source)
    {
        var (hearers, from, stream) = (_hearers, source.Link, source.UserId);
        for (var i = 0; i < hearers.Count; i++)
            if (hearers[i] != from)
                hearers[i].SendLatest(packet, command, stream);
    }

    /// <summary>A member has begun or ceased to hear broadcasts.</summary>
    internal void Rehear()
    {
        _hearers.Clear();
        foreach (var member in _members)
            if (member.HearsBroadcasts)
                _hearers.Add(member.Link);
    }

    internal void Add(Session session)
    {
        _members.Add(session);
        Rehear();
        Announce(PacketType.UserEnter, session);
        KeyValueArray users = _isLobby
            ? [session.Describe()]
            : [.. _members.Select(member => member.Describe())];
        session.Send(new Packet(PacketType.RoomJoin, Id, Name, new() { [Keys.Users] = users }));
    }

    internal void Remove(Session session)
    {
        _members.Remove(session);
        Rehear();
        Announce(PacketType.UserExit, session);
        session.Send(new Packet(PacketType.UserExit, Id, "", session.Describe()));
    }

    /// <summary>Tells the other members about this one.</summary>
    internal void Announce(PacketType type, Session session)
    {
        if (!_isLobby)
            Send(new Packet(type, Id, "", session.Describe()), except: session);
    }

    void Send(Packet packet, Session? except)
    {
        if (ToClient(packet, except, hearersOnly: false) is not { } bytes)
            return;
        foreach (var member in _members)
            if (member != except)
                member.Link.Send(bytes);
    }

    /// <returns>None when no client could read it; each member it was for has then been cut off.</returns>
    byte[]? ToClient(Packet packet, Session? except, bool hearersOnly)
    {
        try
        {
            return packet.ToClient();
        }
        catch (OverfilledException overfilled)
        {
            foreach (var member in _members)
                if (member != except && (member.HearsBroadcasts || !hearersOnly))
                    member.OnOverfilled(packet.Type, packet.Name, overfilled.Message);
            return null;
        }
    }
}
