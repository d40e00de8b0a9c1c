using System.Collections;
using Tessmoor.Shared.Protocol.Spatial;
using Tessmoor.Shared.Serialization;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Server.Storage;

/// <summary>
/// What a stored record is held to when it is read: the content and the ranges that a rule could have written. A
/// record mends what fails by setting aside the least it can, a field to its default or one item of a list, and notes
/// each; one that cannot be mended throws <see cref="Unusable"/>, and is set aside whole.
/// </summary>
sealed class RecordCheck
{
    readonly List<string> _faults = [];
    readonly HashSet<string> _unread = [];

    /// <summary>When the record is read.</summary>
    public required DateTimeOffset Now { get; init; }

    /// <summary>The stations that the rules work with, which may be other than the shipped ones.</summary>
    public required StationsData Stations { get; init; }

    /// <summary>What was set aside, one line a part.</summary>
    public IReadOnlyList<string> Faults => _faults;

    public void Note(string fault) => _faults.Add(fault);

    /// <summary>For a field whose stored value did not fit it at all, which is left at its default.</summary>
    public void NoteUnread(string field, string fault)
    {
        _unread.Add(field);
        Note($"{field}: {fault}");
    }

    /// <summary>
    /// Whether the field holds its default because what was stored did not fit it: for a record to which that default
    /// would be a lie, such as a piece that would stand where it never was.
    /// </summary>
    public bool IsUnread(string field) => _unread.Contains(field);

    /// <summary>The value, or when it is out of the range, the one given instead.</summary>
    public int InRange(string field, int value, int least, int most, int instead)
    {
        if (value >= least && value <= most)
            return value;
        Note($"{field} {value} is not within {least} to {most}");
        return instead;
    }

    /// <inheritdoc cref="InRange(string, int, int, int, int)"/>
    public long InRange(string field, long value, long least, long most, long instead)
    {
        if (value >= least && value <= most)
            return value;
        Note($"{field} {value} is not within {least} to {most}");
        return instead;
    }

    /// <inheritdoc cref="InRange(string, int, int, int, int)"/>
    public float InRange(string field, float value, float least, float most, float instead)
    {
        if (value >= least && value <= most)
            return value;
        Note($"{field} {value} is not within {least} to {most}");
        return instead;
    }

    /// <summary>
    /// A time in UTC ticks that a rule sets at most <paramref name="longest"/> after it acts, which is never after now:
    /// one later is brought to the latest that the rule could have set.
    /// </summary>
    public long NoLaterThan(string field, long ticks, TimeSpan longest)
    {
        var latest = (Now + longest).UtcTicks;
        if (ticks <= latest)
            return ticks;
        Note($"{field} {ticks} is later than {latest}, {longest} from now");
        return latest;
    }

    /// <summary>A place on or about the sea, whose numbers are finite and within a world's reach.</summary>
    /// <remarks>One that is not is noted, and the world's origin is given instead.</remarks>
    public T Place<T>(string field, T place)
        where T : TransformBuild, new()
    {
        if (IsPlace(place))
            return place;
        Note($"{field} is not a place in the world");
        return new();
    }

    /// <summary>Whether its numbers are finite and within a world's reach.</summary>
    public static bool IsPlace(TransformBuild place)
    {
        float[] numbers = place is TransformFull full
            ? [place.X, place.Y, place.Z, place.Ry, full.Rx, full.Rz]
            : [place.X, place.Y, place.Z, place.Ry];
        return numbers.All(number => float.IsFinite(number) && Math.Abs(number) <= Reach);
    }

    /// <summary>Farther than anything floats, builds or turns.</summary>
    const float Reach = 1e6f;

    /// <summary>Drops each item of which <paramref name="faultOf"/> tells a fault.</summary>
    public void Keep<T>(string field, List<T> items, Func<T, string?> faultOf)
    {
        for (var i = items.Count - 1; i >= 0; i--)
            if (faultOf(items[i]) is { } fault)
            {
                Note($"{field}[{i}] {fault}");
                items.RemoveAt(i);
            }
    }

    /// <summary>
    /// Cuts every text of the record that is longer than any rule stores, wherever it is held, before the record's own
    /// check sees it, so that no stored text goes on the wire longer than a client takes.
    /// </summary>
    public void CutTexts(Record record)
    {
        object? held = record;
        CutTexts(ref held, "");
    }

    /// <returns>Whether anything was cut; a value of a struct is then a new box, to be put back where it came from.</returns>
    bool CutTexts(ref object? value, string path)
    {
        switch (value)
        {
            case null:
                return false;
            case string text:
                if (text.Length <= RecordLimits.Text)
                    return false;
                Note($"{path} has {text.Length} letters, not {RecordLimits.Text} at most");
                value = Cut(text, RecordLimits.Text);
                return true;
            case IList items:
                var isCut = false;
                for (var i = 0; i < items.Count; i++)
                {
                    var item = items[i];
                    if (CutTexts(ref item, $"{path}[{i}]"))
                        (items[i], isCut) = (item, true);
                }
                return isCut;
            case var other when other.GetType().IsPrimitive || other is Enum:
                return false;
            default:
                var isFieldCut = false;
                foreach (var (key, field) in FieldLayout.Of(value.GetType()))
                {
                    var held = field.GetValue(value);
                    if (!CutTexts(ref held, path.Length == 0 ? key : $"{path}.{key}"))
                        continue;
                    field.SetValue(value, held);
                    isFieldCut = true;
                }
                return isFieldCut;
        }
    }

    /// <summary>Not within a letter written as two halves.</summary>
    static string Cut(string text, int length) =>
        text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];

    /// <summary>For a record that is no use without what failed, such as an account without its id.</summary>
    public static InvalidDataException Unusable(string fault) => new(fault);
}
