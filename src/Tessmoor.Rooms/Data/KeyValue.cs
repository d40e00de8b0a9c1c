namespace Tessmoor.Rooms.Data;

public enum ValueKind : byte
{
    Bool,
    Int,
    Long,
    Double,
    Text,
    Object,
    Array,
}

/// <summary>
/// One typed value of a <see cref="KeyValueObject"/> or <see cref="KeyValueArray"/>. There is no null. Reading a
/// value as a kind that cannot hold it throws <see cref="InvalidCastException"/>.
/// </summary>
public readonly struct KeyValue
{
    readonly long _bits;
    readonly object? _reference;

    KeyValue(ValueKind kind, long bits) => (Kind, _bits) = (kind, bits);

    KeyValue(ValueKind kind, object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        (Kind, _reference) = (kind, value);
    }

    public ValueKind Kind { get; }

    public bool AsBool => Kind is ValueKind.Bool ? _bits != 0 : throw NotA(ValueKind.Bool);
    public int AsInt => Kind is ValueKind.Int ? (int)_bits : throw NotA(ValueKind.Int);

    /// <summary>Any whole number.</summary>
    public long AsLong => Kind is ValueKind.Int or ValueKind.Long ? _bits : throw NotA(ValueKind.Long);

    /// <summary>Any number: a writer of JSON is free to drop the fraction of a round one.</summary>
    public double AsDouble =>
        Kind switch
        {
            ValueKind.Double => BitConverter.Int64BitsToDouble(_bits),
            ValueKind.Int or ValueKind.Long => _bits,
            _ => throw NotA(ValueKind.Double),
        };

    public string AsText => _reference as string ?? throw NotA(ValueKind.Text);
    public KeyValueObject AsObject => _reference as KeyValueObject ?? throw NotA(ValueKind.Object);
    public KeyValueArray AsArray => _reference as KeyValueArray ?? throw NotA(ValueKind.Array);

    /// <summary>False when a NaN or an infinity hides anywhere inside.</summary>
    public bool IsFinite =>
        Kind switch
        {
            ValueKind.Double => double.IsFinite(AsDouble),
            ValueKind.Object => AsObject.IsFinite,
            ValueKind.Array => AsArray.IsFinite,
            _ => true,
        };

    public static implicit operator KeyValue(bool value) => new(ValueKind.Bool, value ? 1 : 0);

    public static implicit operator KeyValue(int value) => new(ValueKind.Int, value);

    /// <summary>A whole number that fits in 32 bits is an int, whatever variable it came from.</summary>
    public static implicit operator KeyValue(long value) =>
        new(value == (int)value ? ValueKind.Int : ValueKind.Long, value);

    public static implicit operator KeyValue(double value) =>
        new(ValueKind.Double, BitConverter.DoubleToInt64Bits(value));

    public static implicit operator KeyValue(string value) => new(ValueKind.Text, value);

    public static implicit operator KeyValue(KeyValueObject value) => new(ValueKind.Object, value);

    public static implicit operator KeyValue(KeyValueArray value) => new(ValueKind.Array, value);

    public override string ToString() => KeyValueJson.ToText(this);

    InvalidCastException NotA(ValueKind wanted) => new($"The value is of kind {Kind}, not {wanted}.");
}
