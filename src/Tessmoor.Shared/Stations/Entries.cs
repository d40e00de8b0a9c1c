using Tessmoor.Shared.Items;

namespace Tessmoor.Shared.Stations;

/// <summary>A named number of a station's state.</summary>
public sealed class LongEntry : ICloneable<LongEntry>
{
    public string Key = "";
    public long Value;

    public LongEntry Clone() => new() { Key = Key, Value = Value };
}

/// <summary>A named text of a station's state.</summary>
public sealed class StringEntry : ICloneable<StringEntry>
{
    public string Key = "";
    public string Value = "";

    public StringEntry Clone() => new() { Key = Key, Value = Value };
}
