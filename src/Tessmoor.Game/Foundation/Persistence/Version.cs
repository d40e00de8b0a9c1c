/*
 * Holds a three-part version that is parsed from text, printed and compared. The ordering
 * operators go through CompareTo and the equality operators through Equals; both look at the same
 * three fields, so a comparison of 0 and equality agree.
 */
using System.Globalization;

namespace Tessmoor.Game.Foundation.Persistence;

/// <summary>Major, minor and patch, written and read as "1.4.0".</summary>
public readonly struct Version(int major, int minor, int patch)
    : IComparable<Version>,
        IComparable,
        IEquatable<Version>
{
    public readonly int Major = major;
    public readonly int Minor = minor;
    public readonly int Patch = patch;

    /// <summary>Missing parts are 0 and parts after the third are ignored: "2" is 2.0.0, "1.4.2.9" is 1.4.2.</summary>
    /// <exception cref="ArgumentException">A part is no integer, as in "" or "1.x".</exception>
    public static Version FromString(string text)
    {
        var parts = text.Split('.');
        var numbers = new int[3];
        // Parts not reached keep the array's 0. The number style allows a sign and spaces around a
        // part, so "1. -4" gives a minor of −4.
        for (var i = 0; i < Math.Min(3, parts.Length); i++)
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out numbers[i]))
                throw new ArgumentException("version " + text + " has wrong format");
        return new Version(numbers[0], numbers[1], numbers[2]);
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Major}.{Minor}.{Patch}");

    public bool Equals(Version other) => Major == other.Major && Minor == other.Minor && Patch == other.Patch;

    public override bool Equals(object? obj) => obj is Version other && Equals(other);

    /// <summary>
    /// Multiplying between the parts makes their order count, and overflow wraps. For 1.2.3: 397 ^
    /// 2 = 399, times 397 = 158403, ^ 3 = 158400.
    /// </summary>
    public override int GetHashCode() => unchecked(((Major * 397) ^ Minor) * 397 ^ Patch);

    /// <summary>
    /// The first part that differs decides, compared as a number: 1.10.0 comes after 1.9.0.
    /// </summary>
    public int CompareTo(Version other) =>
        Math.Sign(
            Major != other.Major ? Major.CompareTo(other.Major)
            : Minor != other.Minor ? Minor.CompareTo(other.Minor)
            : Patch.CompareTo(other.Patch)
        );

    /// <summary>
    /// Null does not match the pattern, so it throws like any other type.
    /// </summary>
    public int CompareTo(object? obj) =>
        obj is Version other
            ? CompareTo(other)
            : throw new ArgumentException("[Version] Compare with other object type: " + obj?.GetType().Name);

    public static bool operator ==(Version a, Version b) => a.Equals(b);

    public static bool operator !=(Version a, Version b) => !a.Equals(b);

    public static bool operator <(Version a, Version b) => a.CompareTo(b) < 0;

    public static bool operator >(Version a, Version b) => a.CompareTo(b) > 0;

    public static bool operator <=(Version a, Version b) => a.CompareTo(b) <= 0;

    public static bool operator >=(Version a, Version b) => a.CompareTo(b) >= 0;
}
