namespace Tessmoor.Game.World.Stations;

/// <summary>A named number of a station's state.</summary>
public sealed class LongEntry
{
    public string Key = "";
    public long Value;

    public LongEntry Clone() => new() { Key = Key, Value = Value };
}
