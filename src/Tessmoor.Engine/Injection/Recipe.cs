/*
 * Reflects over a class to find the constructor to call, the requests its parameters make and the
 * marked members to fill, and caches the result per type. Each injection point pairs its requests
 * with a Fill that expects one value per request, in the same order, and sets the field or
 * property or invokes the method with them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tessmoor.Engine.Injection;

/// <summary>One thing that a constructor, a member or a caller asks of the container.</summary>
sealed record Request(Type Type, object? Id = null, bool Optional = false, object? Default = null);

/// <summary>A field, property or method to fill.</summary>
sealed record InjectionPoint(Request[] Requests, Action<object, object?[]> Fill);

/// <summary>What reflection says about making and injecting a class, worked out once for the process.</summary>
sealed class Recipe
{
    /// <summary>
    /// DeclaredOnly limits each level of the lineage to its own members, or an inherited public
    /// field would turn up again at every level below. A base's private members are found only by
    /// asking that base.
    /// </summary>
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, Recipe> Known = new();

    Recipe(Type type)
    {
        // Tuples compare left to right and false sorts below true, so a marked private constructor
        // without parameters beats a public one with three. Abstract classes and interfaces get
        // none.
        Constructor = type.IsAbstract
            ? null
            : type.GetConstructors(Declared)
                .MaxBy(candidate =>
                    (IsMarked(candidate), candidate.IsPublic, candidate.GetParameters().Length)
                );
        Parameters = Constructor is null ? [] : RequestsOf(Constructor);

        var lineage = Lineage(type).ToArray();
        // A marked virtual method and its marked override share a base definition and so count
        // once, at the base's place; invoking it still runs the override.
        Points =
        [
            .. lineage.SelectMany(level => level.GetFields(Declared)).Where(IsMarked).Select(PointOf),
            .. lineage.SelectMany(level => level.GetProperties(Declared)).Where(IsMarked).Select(PointOf),
            .. lineage
                .SelectMany(level => level.GetMethods(Declared))
                .Where(IsMarked)
                .DistinctBy(method => method.GetBaseDefinition().MethodHandle)
                .Select(PointOf),
        ];
    }

    /// <summary>The marked one, else the public one with most parameters.</summary>
    public ConstructorInfo? Constructor { get; }

    public Request[] Parameters { get; }

    /// <summary>Fields, then properties, then methods; within each kind the base class comes first.</summary>
    public InjectionPoint[] Points { get; }

    public static Recipe Of(Type type) => Known.GetOrAdd(type, static unknown => new Recipe(unknown));

    static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Append(type);

    static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute), inherit: false);

    static InjectionPoint PointOf(FieldInfo field) => PointOf(field, field.FieldType, field.SetValue);

    static InjectionPoint PointOf(PropertyInfo property) =>
        PointOf(property, property.PropertyType, property.SetValue);

    static InjectionPoint PointOf(MemberInfo member, Type type, Action<object, object?> set)
    {
        var mark = member.GetCustomAttribute<InjectAttribute>();
        return new(
            [new Request(type, mark?.Id, mark is { Optional: true })],
            (target, values) =>
            {
                // Null leaves what the member already holds, such as the value of its initializer.
                if (values[0] is { } value)
                    set(target, value);
            }
        );
    }

    /// <summary>
    /// Without DoNotWrapExceptions, a failure in the method would arrive wrapped in a
    /// TargetInvocationException.
    /// </summary>
    static InjectionPoint PointOf(MethodInfo method) =>
        new(
            RequestsOf(method),
            (target, values) => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, values, null)
        );

    static Request[] RequestsOf(MethodBase method) => [.. method.GetParameters().Select(RequestOf)];

    static Request RequestOf(ParameterInfo parameter)
    {
        var mark = parameter.GetCustomAttribute<InjectAttribute>();
        // A parameter "int count = 3" becomes an optional request with Default 3, marked or not.
        return parameter.HasDefaultValue
            ? new(parameter.ParameterType, mark?.Id, Optional: true, parameter.DefaultValue)
            : new(parameter.ParameterType, mark?.Id, mark is { Optional: true });
    }
}
