using System.Runtime.InteropServices;

namespace Tessmoor.Rooms.Transport;

/// <summary>
/// Datagrams that wait to go out of one socket together, each to its own address, in one system call for all. It
/// lives in memory that the collector never moves, so the call reads it in place.
/// </summary>
/// <remarks>Only for a system with a call that sends many datagrams at once; see <see cref="IsAvailable"/>.</remarks>
sealed unsafe class Outbox : IDisposable
{
    /// <summary>As many as one call may be given.</summary>
    public const int MostDatagrams = 512;

    /// <summary>Its one byte of LiteNetLib's header and the longest message that a link hands over.</summary>
    public const int LongestDatagram = 1 + ITransport.MaxMessageSize;

    const int DataSize = 64 << 10;

    /// <summary>The longest address a socket of either family sends to.</summary>
    const int AddressSize = 28;

    const int Interrupted = 4;

    readonly MessageBlock _block = new(MostDatagrams, DataSize, AddressSize);
    int _used;

    public static bool IsAvailable => OperatingSystem.IsLinux() && sizeof(nint) == 8;

    public int Count { get; private set; }

    /// <summary>Whether one more datagram of any length still fits.</summary>
    public bool IsFull => Count == MostDatagrams || DataSize - _used < LongestDatagram;

    /// <summary>The socket that the datagrams are for, once it is handed to a lane.</summary>
    public nint Socket { get; set; }

    /// <param name="header">The first byte of the datagram; the message follows it.</param>
    /// <param name="address">The system's form of the address, as a socket keeps it.</param>
    public void Add(byte header, ReadOnlySpan<byte> message, ReadOnlySpan<byte> address) =>
        Add(header, [], message, address);

    /// <summary>Adds a datagram whose message is written in two parts, which it joins.</summary>
    public void Add(byte header, ReadOnlySpan<byte> head, ReadOnlySpan<byte> body, ReadOnlySpan<byte> address)
    {
        var length = 1 + head.Length + body.Length;
        if (IsFull || length > LongestDatagram || address.Length > AddressSize)
            throw new InvalidOperationException("The datagram does not fit.");
        var data = _block.Data + _used;
        data[0] = header;
        head.CopyTo(new Span<byte>(data + 1, head.Length));
        body.CopyTo(new Span<byte>(data + 1 + head.Length, body.Length));
        Commit(length, address);
    }

    /// <summary>Adds a datagram of another outbox, as it is.</summary>
    public void Add(Outbox other, int index)
    {
        var datagram = other.Datagram(index);
        datagram.CopyTo(new Span<byte>(_block.Data + _used, datagram.Length));
        Commit(datagram.Length, other.Address(index));
    }

    public ReadOnlySpan<byte> Address(int index) =>
        new(_block.Messages[index].Header.Name, (int)_block.Messages[index].Header.NameLength);

    public ReadOnlySpan<byte> Datagram(int index) =>
        new(_block.Vectors[index].Base, (int)_block.Vectors[index].Length);

    /// <summary>
    /// Puts every datagram on the wire, in order, and empties the outbox. One that the system will not take is dropped,
    /// as a datagram sent unreliably may be on any line; the rest still go.
    /// </summary>
    public void Send(nint socket)
    {
        for (var sent = 0; sent < Count; )
        {
            var taken = SendMany(socket, _block.Messages + sent, (uint)(Count - sent), 0);
            if (taken > 0)
                sent += taken;
            else if (Marshal.GetLastPInvokeError() != Interrupted)
                sent++;
        }
        Clear();
    }

    public void Clear() => (Count, _used) = (0, 0);

    public void Dispose() => _block.Dispose();

    /// <summary>Takes in the datagram of that length that has been written where the next one goes.</summary>
    void Commit(int length, ReadOnlySpan<byte> address)
    {
        var data = _block.Data + _used;
        var name = _block.Addresses + Count * AddressSize;
        address.CopyTo(new Span<byte>(name, AddressSize));
        _block.Vectors[Count] = new IoVector { Base = data, Length = (nuint)length };
        _block.Messages[Count].Header = new MessageHeader
        {
            Name = name,
            NameLength = (uint)address.Length,
            Vectors = _block.Vectors + Count,
            VectorCount = 1,
        };
        _used += length;
        Count++;
    }

    [DllImport("libc", EntryPoint = "sendmmsg", SetLastError = true)]
    static extern int SendMany(nint socket, MultiMessage* messages, uint count, int flags);
}
