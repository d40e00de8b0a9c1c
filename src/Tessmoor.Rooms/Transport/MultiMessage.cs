using System.Runtime.InteropServices;

namespace Tessmoor.Rooms.Transport;

// The system's own layouts for the calls that send or receive many datagrams at once, on a 64-bit Linux.

[StructLayout(LayoutKind.Sequential)]
unsafe struct IoVector
{
    public byte* Base;
    public nuint Length;
}

[StructLayout(LayoutKind.Sequential)]
unsafe struct MessageHeader
{
    public byte* Name;
    public uint NameLength;
    public IoVector* Vectors;
    public nuint VectorCount;
    public void* Control;
    public nuint ControlLength;
    public int Flags;
}

[StructLayout(LayoutKind.Sequential)]
unsafe struct MultiMessage
{
    public MessageHeader Header;

    /// <summary>Filled in by the system: how many bytes went, or came.</summary>
    public uint Length;
}

/// <summary>
/// Room for as many datagrams as one call handles, in memory that the collector never moves, so that the call reads
/// and writes it in place: their bytes, their addresses, and the headers that point at both.
/// </summary>
sealed unsafe class MessageBlock : IDisposable
{
    bool _isDisposed;

    public MessageBlock(int datagrams, nuint dataSize, int addressSize)
    {
        Data = (byte*)NativeMemory.Alloc(dataSize);
        Addresses = (byte*)NativeMemory.Alloc((nuint)(datagrams * addressSize));
        Vectors = (IoVector*)NativeMemory.Alloc((nuint)datagrams, (nuint)sizeof(IoVector));
        Messages = (MultiMessage*)NativeMemory.AllocZeroed((nuint)datagrams, (nuint)sizeof(MultiMessage));
    }

    public byte* Data { get; }
    public byte* Addresses { get; }
    public IoVector* Vectors { get; }
    public MultiMessage* Messages { get; }

    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        NativeMemory.Free(Data);
        NativeMemory.Free(Addresses);
        NativeMemory.Free(Vectors);
        NativeMemory.Free(Messages);
    }
}
