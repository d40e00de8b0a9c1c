using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tessmoor.Rooms.Transport;

/// <summary>
/// Whoever is at an address, by the address in the system's form, as a socket reports a sender: the bytes are kept in
/// the table itself and compared raw, so a datagram's sender is found without converting its address or leaving the
/// table's own memory but for the one it finds. Only for the pump's thread.
/// </summary>
/// <remarks>
/// Open addressing with linear probing, at most half full; a removal moves the entries after it back, so a search
/// stops at the first empty slot whatever was removed before.
/// </remarks>
sealed class AddressTable<T>
    where T : class
{
    /// <summary>The longest address kept: an IPv6 one in the system's form is 28 bytes.</summary>
    public const int LongestAddress = 32;

    Entry[] _entries = new Entry[16];

    public int Count { get; private set; }

    /// <summary>Files the value under the address, in place of whoever was there.</summary>
    /// <exception cref="ArgumentException">The address is empty or longer than <see cref="LongestAddress"/>.</exception>
    public void Set(ReadOnlySpan<byte> address, T value)
    {
        if (address.IsEmpty || address.Length > LongestAddress)
            throw new ArgumentException("Not an address in the system's form.", nameof(address));
        if ((Count + 1) * 2 > _entries.Length)
            Grow();
        var key = new Key(address);
        var slot = SlotOf(key);
        if (_entries[slot].Value is null)
            Count++;
        _entries[slot] = new Entry(key, value);
    }

    /// <summary>Null where nobody is filed under the address.</summary>
    public T? Find(ReadOnlySpan<byte> address) =>
        address.IsEmpty || address.Length > LongestAddress ? null : _entries[SlotOf(new Key(address))].Value;

    /// <summary>Takes whoever is filed under the address out, but only if it is that value.</summary>
    /// <returns>Whether it was there.</returns>
    public bool Remove(ReadOnlySpan<byte> address, T value)
    {
        if (address.IsEmpty || address.Length > LongestAddress)
            return false;
        var slot = SlotOf(new Key(address));
        if (!ReferenceEquals(_entries[slot].Value, value))
            return false;
        Count--;
        // Every entry after it up to the next empty slot that would no longer be found moves into the gap.
        var mask = _entries.Length - 1;
        for (var next = (slot + 1) & mask; _entries[next].Value is not null; next = (next + 1) & mask)
        {
            var home = (int)_entries[next].Key.Hash & mask;
            if (((next - home) & mask) >= ((next - slot) & mask))
            {
                _entries[slot] = _entries[next];
                slot = next;
            }
        }
        _entries[slot] = default;
        return true;
    }

    /// <summary>The slot that holds the key, or the empty one where it would go.</summary>
    int SlotOf(in Key key)
    {
        var mask = _entries.Length - 1;
        var slot = (int)key.Hash & mask;
        while (_entries[slot].Value is not null && !_entries[slot].Key.Equals(key))
            slot = (slot + 1) & mask;
        return slot;
    }

    void Grow()
    {
        var old = _entries;
        _entries = new Entry[old.Length * 2];
        foreach (var entry in old)
            if (entry.Value is not null)
                _entries[SlotOf(entry.Key)] = entry;
    }

    readonly record struct Entry(Key Key, T? Value);

    /// <summary>An address's bytes, padded with zeros, and their length, which tells a shorter address from a padded one.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct Key : IEquatable<Key>
    {
        readonly Bytes _bytes;
        readonly int _length;

        public Key(ReadOnlySpan<byte> address)
        {
            _length = address.Length;
            address.CopyTo(_bytes);
        }

        public uint Hash
        {
            get
            {
                var words = MemoryMarshal.Cast<byte, ulong>((ReadOnlySpan<byte>)_bytes);
                var mixed = (ulong)_length;
                foreach (var word in words)
                    mixed = BitOperations.RotateLeft((mixed ^ word) * 0x9E3779B97F4A7C15, 29);
                return (uint)(mixed ^ (mixed >> 32));
            }
        }

        public bool Equals(Key other) =>
            _length == other._length && ((ReadOnlySpan<byte>)_bytes).SequenceEqual(other._bytes);

        public override bool Equals(object? other) => other is Key key && Equals(key);

        public override int GetHashCode() => (int)Hash;
    }

    [InlineArray(LongestAddress)]
    struct Bytes
    {
        byte _first;
    }
}
