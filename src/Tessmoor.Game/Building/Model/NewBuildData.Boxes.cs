/*
 * Answers whether a box or a point meets the placed constructions. The overloads narrow down to
 * the scans for a single type, which walk _list and compare the query with each entry's box,
 * turned by its yaw. Overloads with several types try them one after another. An entry of an
 * unknown kind has no type, so these scans pass over it.
 */
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Building.Model;

// The query box is mySize around pos; a construction's box is its kind's size around its position.
public sealed partial class NewBuildData
{
    static readonly NewConstructionTypes[] AllTypes = Enum.GetValues<NewConstructionTypes>();

    /// <inheritdoc cref="BuildBoxes.Overlap"/>
    public static bool CheckCollide(Vector3 pos1, Vector3 pos2, Vector3 size1, Vector3 size2) =>
        BuildBoxes.Overlap(pos1, size1, pos2, size2);

    /// <summary>
    /// Tests whether the point pos1 lies within the box of that size around pos2, so the two
    /// positions are not interchangeable.
    /// </summary>
    public static bool CheckCollide(Vector3 pos1, Vector3 pos2, Vector3 size) =>
        BuildBoxes.IsStrictlyInside(pos1, pos2, size);

    /// <summary>
    /// Tests the given values instead of _list, so each size is looked up by Uid; an unknown kind
    /// logs an error and counts with zero size.
    /// </summary>
    public bool IsDataCollide(Vector3 mySize, Vector3 pos, List<NewBuildValue> values)
    {
        foreach (var value in values)
            if (
                CheckCollide(
                    pos,
                    value.Position,
                    mySize,
                    BuildBoxes.Turned(GetSize(value.Uid), value.Angle.Y)
                )
            )
                return true;
        return false;
    }

    public bool IsDataCollide(Vector3 mySize, Vector3 pos) => IsDataCollide(mySize, pos, AllTypes);

    public bool IsDataCollide(Vector3 mySize, Vector3 pos, NewConstructionTypes type)
    {
        foreach (var (value, kind) in _list)
            if (kind?.Type == type && CheckCollide(pos, value.Position, mySize, BoxOf(value, kind)))
                return true;
        return false;
    }

    public bool IsDataCollide(Vector3 mySize, Vector3 pos, IReadOnlyList<NewConstructionTypes> types)
    {
        for (var i = 0; i < types.Count; i++)
            if (IsDataCollide(mySize, pos, types[i]))
                return true;
        return false;
    }

    public bool IsDataCollide(
        Vector3 mySize,
        Vector3 pos,
        NewConstructionTypes type,
        out List<NewBuildValue> hits
    )
    {
        // A centre inside the other's box implies that the boxes overlap, so the one test finds them all.
        hits = [];
        // A null kind never equals the type, which also guarantees BoxOf a definition. Hits come
        // in the order of the list.
        foreach (var (value, kind) in _list)
            if (kind?.Type == type && CheckCollide(pos, value.Position, mySize, BoxOf(value, kind)))
                hits.Add(value);
        return hits.Count > 0;
    }

    /// <param name="hits">Those of the first type that has any.</param>
    public bool IsDataCollide(
        Vector3 mySize,
        Vector3 pos,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out List<NewBuildValue>? hits,
        params IReadOnlyList<NewConstructionTypes> types
    )
    {
        // The order of the types decides the result: for floor then wall, touching both yields
        // only the floors.
        for (var i = 0; i < types.Count; i++)
            if (IsDataCollide(mySize, pos, types[i], out hits))
                return true;
        // The last failed call left an empty list here; callers are promised null when nothing was
        // hit.
        hits = null;
        return false;
    }

    /// <summary>Whether the point lies strictly inside a construction of that type.</summary>
    public bool IsDataRayCast(Vector3 pos, NewConstructionTypes type)
    {
        foreach (var (value, kind) in _list)
            if (kind?.Type == type && CheckCollide(pos, value.Position, BoxOf(value, kind)))
                return true;
        return false;
    }

    public bool IsDataRayCast(Vector3 pos, IReadOnlyList<NewConstructionTypes> types)
    {
        for (var i = 0; i < types.Count; i++)
            if (IsDataRayCast(pos, types[i]))
                return true;
        return false;
    }

    /// <summary>
    /// Uses the definition kept with the entry, which spares a catalogue lookup for each test.
    /// </summary>
    static Vector3 BoxOf(NewBuildValue value, NewConstructionsValue kind) =>
        BuildBoxes.Turned(kind.Size, value.Angle.Y);
}
