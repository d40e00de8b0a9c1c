/*
 * Finds by reflection which members of a type a content file can fill. ContentReader looks them up
 * by name through Of and fills them through Set, and the cache spares later records of the same
 * type a new search.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessmoor.Shared.Content;

/// <summary>A public field or settable property that a content file can fill.</summary>
sealed class ContentMember(MemberInfo member, Type type, Action<object, object> set)
{
    static readonly ConcurrentDictionary<Type, Dictionary<string, ContentMember>> Known = new();

    public string Name => member.Name;
    public Type Type => type;
    public Action<object, object> Set => set;
    /// <summary>
    /// Creating an object by reflection skips the compiler's check of required members, so
    /// ContentReader enforces it from this flag.
    /// </summary>
    public bool IsRequired { get; } = member.IsDefined(typeof(RequiredMemberAttribute));
    public ReferenceAttribute? Reference { get; } = member.GetCustomAttribute<ReferenceAttribute>();

    public static IReadOnlyDictionary<string, ContentMember> Of(Type owner) => Known.GetOrAdd(owner, Find);

    /// <summary>
    /// CanWrite also holds for init setters, which reflection can call after construction. A
    /// computed property, such as a Uid that returns BuildingUid, drops out.
    /// </summary>
    static Dictionary<string, ContentMember> Find(Type owner) =>
        owner
            .GetMembers(BindingFlags.Instance | BindingFlags.Public)
            .Select(member =>
                member switch
                {
                    FieldInfo field => new ContentMember(field, field.FieldType, field.SetValue),
                    PropertyInfo { CanWrite: true } property => new(
                        property,
                        property.PropertyType,
                        property.SetValue
                    ),
                    _ => null,
                }
            )
            .OfType<ContentMember>()
            .ToDictionary(member => member.Name);
}
