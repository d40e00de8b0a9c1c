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
