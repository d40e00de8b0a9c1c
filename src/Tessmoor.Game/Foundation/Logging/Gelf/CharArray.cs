namespace Tessmoor.Game.Foundation.Logging.Gelf;

/// <summary>A growing text buffer whose characters can be read without a copy.</summary>
public sealed class CharArray(char[] array)
{
    public const int DEFAULT_CAPACITY = 16;

    char[] _array = array;
    int _length;

    public CharArray(int capacity = DEFAULT_CAPACITY)
        : this(new char[capacity]) { }

    public int Capacity => _array.Length;

    public int Length
    {
        get => _length;
        set
        {
            ValidateArrayLenght(value - _length);
            _length = value;
        }
    }

    public CharArray Append(char character) => Append([character]);

    /// <param name="cut">At most this many characters are taken.</param>
    public CharArray Append(ReadOnlySpan<char> text, int cut = int.MaxValue)
    {
        text = text[..Math.Min(cut, text.Length)];
        ValidateArrayLenght(text.Length);
        text.CopyTo(_array.AsSpan(_length));
        _length += text.Length;
        return this;
    }

    /// <summary>Makes room for that many more characters.</summary>
    public void ValidateArrayLenght(int appended)
    {
        var capacity = Capacity;
        while (capacity < _length + appended)
            capacity = Math.Max(capacity * 2, 1);
        Array.Resize(ref _array, capacity);
    }

    /// <summary>The buffer itself, of which only the first <see cref="Length"/> characters count.</summary>
    public char[] AsArray() => _array;

    public override string ToString() => new(_array, 0, _length);
}
