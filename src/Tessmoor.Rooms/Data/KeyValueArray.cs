namespace Tessmoor.Rooms.Data;

/// <summary>A list of values, which need not be of one kind.</summary>
public sealed class KeyValueArray : List<KeyValue>
{
    /// <inheritdoc cref="KeyValue.IsFinite"/>
    public bool IsFinite => TrueForAll(static value => value.IsFinite);

    public override string ToString() => KeyValueJson.ToText(this);
}
