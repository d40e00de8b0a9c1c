using System.Collections.Concurrent;
using System.Reflection;

namespace Tessmoor.Testing;

/// <summary>
/// Counts, type by type, everything that some objects keep alive. Unlike the size of the heap it is exact, whatever
/// other tests are running, and it can say who holds what.
/// </summary>
public sealed class Census
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = [];

    readonly Dictionary<Type, (int Count, string Path)> _types = [];

    public Census(params object[] roots)
    {
        HashSet<object> seen = new(roots, ReferenceEqualityComparer.Instance);
        Dictionary<Type, (int Count, Trail Last)> found = [];
        Queue<Trail> open = new(roots.Select(root => new Trail(root, null)));
        while (open.TryDequeue(out var trail))
        {
            var type = trail.Thing.GetType();
            if (!type.IsValueType)
                found[type] = (found.GetValueOrDefault(type).Count + 1, trail);
            foreach (var held in HeldBy(trail.Thing))
                if (held is not null && IsCounted(held) && seen.Add(held))
                    open.Enqueue(new(held, trail));
        }
        foreach (var (type, (count, last)) in found)
            _types[type] = (count, last.ToString());
    }

    /// <summary>Each type of which there are at least so many more now, with the way to one of them.</summary>
    public IEnumerable<string> GrowthSince(Census earlier, int atLeast) =>
        from entry in _types
        let growth = entry.Value.Count - earlier._types.GetValueOrDefault(entry.Key).Count
        where growth >= atLeast
        select $"{growth} more of {entry.Value.Path}";

    /// <summary>
    /// Made once for the whole process and shared by every client in it, these fill in as things are first shown,
    /// up to what the content has: the typeface's glyphs, the drawings of sprites (and the names of their SVG), and
    /// the garments fitted to each figure.
    /// </summary>
    static readonly HashSet<string> SharedByTheProcess =
    [
        "Tessmoor.Engine.Ui.Typesetting.Font",
        "Tessmoor.Engine.Ui.Sprite",
        "Tessmoor.Game.Art.People.Wardrobe.Garment",
        "System.Xml.Linq.XName",
        "System.Xml.Linq.XNamespace",
    ];

    // The host's log is the test's own memory, and texts are not worth a count.
    static bool IsCounted(object thing) =>
        thing is not (string or HeadlessHost or MemberInfo or Module or Assembly or Thread or Pointer)
        && !SharedByTheProcess.Contains(thing.GetType().FullName ?? "");

    static IEnumerable<object?> HeldBy(object thing)
    {
        if (thing is not Array array)
            return FieldsOf(thing.GetType()).Select(field => field.GetValue(thing));
        return array.GetType().GetElementType() is { } element && HoldsReferences(element)
            ? array.Cast<object?>()
            : [];
    }

    static FieldInfo[] FieldsOf(Type type) =>
        Fields.GetOrAdd(
            type,
            _ =>
                [
                    .. type.GetFields(Declared).Where(field => HoldsReferences(field.FieldType)),
                    .. type.BaseType is { } parent ? FieldsOf(parent) : [],
                ]
        );

    static bool HoldsReferences(Type type) =>
        !type.IsPrimitive && !type.IsPointer && (!type.IsValueType || FieldsOf(type).Length > 0);

    sealed record Trail(object Thing, Trail? Holder)
    {
        public override string ToString()
        {
            List<string> names = [];
            for (var step = this; step is not null && names.Count < 16; step = step.Holder)
                names.Add(step.Thing.GetType().Name);
            return string.Join(" in ", names);
        }
    }
}
