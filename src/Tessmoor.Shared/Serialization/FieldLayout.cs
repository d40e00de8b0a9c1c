/*
 * Decides by reflection how a type maps to JSON, for FieldReader and FieldWriter alike, so both
 * agree on keys and order. Of collects a type's layout on first use and then answers from a cache.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessmoor.Shared.Serialization;

/// <summary>Which fields of a type are serialized, and under which keys.</summary>
public static class FieldLayout
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// The cached arrays are shared by all callers, which is why Of returns them as read-only
    /// spans.
    /// </summary>
    static readonly ConcurrentDictionary<Type, (string Key, FieldInfo Field)[]> Layouts = new();

    /// <summary>The serialized fields in written order.</summary>
    public static ReadOnlySpan<(string Key, FieldInfo Field)> Of(Type type) =>
        Layouts.GetOrAdd(type, Collect);

    /// <summary>The element type of an array or a list; none for any other type.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsSZArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
        : null;

    /// <summary>
    /// Runs even a private parameterless constructor, so field initialisers apply. A type without
    /// one comes back zeroed, with its reference fields null.
    /// </summary>
    internal static object Create(Type type) =>
        type.GetConstructor(Instance, Type.EmptyTypes)?.Invoke(null)
        ?? RuntimeHelpers.GetUninitializedObject(type);

    /// <summary>
    /// Recurses into the base class first; DeclaredOnly keeps inherited fields from appearing
    /// twice. TimestampTransform gives X, Y, Z, Time.
    /// </summary>
    static (string, FieldInfo)[] Collect(Type type) =>
        [
            .. type.BaseType is { } parent ? Of(parent) : [],
            .. type.GetFields(Instance | BindingFlags.DeclaredOnly)
                .Where(IsSerialized)
                .OrderBy(field => field.MetadataToken)
                .Select(field => (KeyOf(field), field)),
        ];

    /// <summary>
    /// The attribute admits private and read-only fields, but NonSerialized overrules it, and the
    /// type must be supported in any case.
    /// </summary>
    static bool IsSerialized(FieldInfo field) =>
        (field.IsDefined(typeof(SerializedAttribute)) || field is { IsPublic: true, IsInitOnly: false })
        && !field.IsDefined(typeof(NonSerializedAttribute))
        && IsSupported(field.FieldType);

    /// <summary>
    /// A list or array is judged by its element, so List&lt;int[]&gt; passes and List&lt;object&gt;
    /// does not. String is accepted before the IEnumerable test, which would reject it.
    /// </summary>
    static bool IsSupported(Type type) =>
        ElementOf(type) is { } element
            ? IsSupported(element)
            : type == typeof(string)
                || !(
                    type.IsAbstract
                    || type == typeof(object)
                    || type.IsAssignableTo(typeof(IEnumerable))
                    || type.IsAssignableTo(typeof(Delegate))
                    || Nullable.GetUnderlyingType(type) is not null
                );

    /// <summary>
    /// A name in the attribute wins. Otherwise System.Numerics fields are lowered, so Vector3.X
    /// becomes "x", while X in Vector3Net stays "X".
    /// </summary>
    static string KeyOf(FieldInfo field) =>
        field.GetCustomAttribute<SerializedAttribute>()?.Name
        ?? (
            field.DeclaringType?.Namespace == typeof(Vector3).Namespace
                ? field.Name.ToLowerInvariant()
                : field.Name
        );
}
