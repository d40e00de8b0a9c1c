namespace Tessmoor.Game.Foundation.Persistence.Bytes;

/// <summary>A growable array of bytes with one position for reading and writing.</summary>
public sealed class ByteBuffer : ICloneable
{
    public const int INITIAL_SIZE = 64;
    public const float GROWTH_FACTOR = 1.5f;

    byte[] _buffer;
    long _position;

    public ByteBuffer()
        : this(new byte[INITIAL_SIZE], 0) { }

    /// <summary>Over the array itself, not a copy.</summary>
    public ByteBuffer(byte[] array, long position)
    {
        _buffer = array;
        _position = position;
    }

    public long Position => _position;

    /// <summary>The capacity, not the amount written.</summary>
    public long Length => _buffer.Length;

    public byte ReadByte()
    {
        if (_position >= _buffer.Length)
            throw new IndexOutOfRangeException("NetworkReader:ReadByte out of range:" + this);
        return _buffer[_position++];
    }

    /// <summary>Consumes nothing when there are fewer bytes left than asked.</summary>
    public void ReadBytes(byte[] destination, int count)
    {
        if (_position + count > _buffer.Length)
            throw new IndexOutOfRangeException($"NetworkReader:ReadBytes out of range: ({count}) {this}");
        Array.Copy(_buffer, _position, destination, 0, count);
        _position += count;
    }

    /// <summary>A new array of the bytes before the position.</summary>
    public byte[] AsArraySegment()
    {
        if (_position > _buffer.Length)
            throw new ArgumentException(
                $"Only {_buffer.Length} bytes exist, and the position is {_position}."
            );
        return _buffer[..(int)_position];
    }

    public void WriteByte(byte value)
    {
        WriteCheckForSpace(1);
        _buffer[_position++] = value;
    }

    public void WriteByte2(byte value0, byte value1)
    {
        WriteCheckForSpace(2);
        _buffer[_position++] = value0;
        _buffer[_position++] = value1;
    }

    public void WriteByte4(byte value0, byte value1, byte value2, byte value3)
    {
        WriteCheckForSpace(4);
        _buffer[_position++] = value0;
        _buffer[_position++] = value1;
        _buffer[_position++] = value2;
        _buffer[_position++] = value3;
    }

    public void WriteByte8(
        byte value0,
        byte value1,
        byte value2,
        byte value3,
        byte value4,
        byte value5,
        byte value6,
        byte value7
    )
    {
        WriteByte4(value0, value1, value2, value3);
        WriteByte4(value4, value5, value6, value7);
    }

    public void WriteBytes(byte[] array, int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, array.Length);
        WriteCheckForSpace(count);
        Array.Copy(array, 0, _buffer, _position, count);
        _position += count;
    }

    /// <summary>At an absolute index; the position moves only when the bytes end past it.</summary>
    public void WriteBytesAtOffset(byte[] array, int targetOffset, int count)
    {
        WriteCheckForSpace(targetOffset + count);
        Array.Copy(array, 0, _buffer, targetOffset, count);
        _position = Math.Max(_position, targetOffset + count);
    }

    public void SeekZero() => _position = 0;

    /// <summary>Checks and grows nothing.</summary>
    public void Skip(uint length) => _position += length;

    public void Replace(byte[] array)
    {
        _buffer = array;
        _position = 0;
    }

    public override string ToString() => $"NetBuf sz:{_buffer.Length} pos:{_position}";

    /// <summary>Shares the array.</summary>
    public object Clone() => new ByteBuffer(_buffer, _position);

    public ByteBuffer Copy() => new([.. _buffer], _position);

    // Always leaves a spare byte: the buffer grows when the end reaches its capacity, not only when it passes it. An
    // empty array, which no factor would grow, starts from the initial size.
    void WriteCheckForSpace(long count)
    {
        var end = _position + count;
        if (end < _buffer.Length)
            return;
        var capacity = _buffer.Length > 0 ? _buffer.Length : INITIAL_SIZE;
        while (end >= capacity)
            capacity = (int)MathF.Ceiling(capacity * GROWTH_FACTOR);
        Array.Resize(ref _buffer, capacity);
    }
}
