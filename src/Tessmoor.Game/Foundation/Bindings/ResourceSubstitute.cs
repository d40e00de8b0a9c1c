/*
 * Lets code swap what the container is about to bind. Substitutes are kept by contract type in the
 * current runtime's registry, as an instance in one dictionary or as a concrete type in the other.
 * They must be registered before the Bind methods run, since these look them up at the moment of
 * binding. Of those methods, only BindSubstituteInterfacesTo consults the types; the others look
 * for instances alone.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tessmoor.Game.Foundation.Bindings;

/// <summary>A substitute that is handed the instance it stands in for.</summary>
public interface IWrapper<in T>
{
    T Wrapped { set; }
}

/// <summary>Stand-ins that are registered before the installers run and then bound in place of the real thing.</summary>
public static class ResourceSubstitute
{
    /// <summary>
    /// Both dictionaries are fetched through the current runtime at each access, so no reference is
    /// kept from one runtime to the next.
    /// </summary>
    static Dictionary<Type, Type> SubstituteType => Runtime.Current.System<Registry>().Types;
    static Dictionary<Type, object> SubstituteData => Runtime.Current.System<Registry>().Data;

    /// <exception cref="ArgumentException">The contract already has one.</exception>
    public static void AddSubstitute<TContract>(TContract instance)
        where TContract : notnull => SubstituteData.Add(typeof(TContract), instance);

    /// <exception cref="ArgumentException">The contract already has one.</exception>
    public static void AddSubstitute<TContract, TConcrete>()
        where TConcrete : TContract => SubstituteType.Add(typeof(TContract), typeof(TConcrete));

    /// <summary>
    /// Overwrites an entry where AddSubstitute would throw. A substitute type for the same contract
    /// stays registered, and BindSubstituteInterfacesTo still prefers it.
    /// </summary>
    public static void ReplaceSubstitute<TContract>(TContract instance)
        where TContract : notnull => SubstituteData[typeof(TContract)] = instance;

    public static void ReplaceSubstitute<TContract, TConcrete>()
        where TConcrete : TContract => SubstituteType[typeof(TContract)] = typeof(TConcrete);

    /// <summary>
    /// The single `|` evaluates both sides, so the contract leaves both dictionaries; `||` would
    /// stop after removing a type and keep the instance.
    /// </summary>
    public static bool RemoveSubstitute<TContract>() =>
        SubstituteType.Remove(typeof(TContract)) | SubstituteData.Remove(typeof(TContract));

    public static void Clear()
    {
        SubstituteType.Clear();
        SubstituteData.Clear();
    }

    public static bool GetSubstituteData<TContract>([NotNullWhen(true)] out TContract? instance)
    {
        instance = SubstituteData.TryGetValue(typeof(TContract), out var found) ? (TContract)found : default;
        // The default of a value type is not null, so `found` is tested too: with no entry for
        // int, `instance` is 0 but `found` is null, and the result is false.
        return instance is not null && found is not null;
    }

    public static bool GetSubstituteType<TContract>([NotNullWhen(true)] out Type? type) =>
        SubstituteType.TryGetValue(typeof(TContract), out type);

    extension(Container container)
    {
        public Binding<TContract> BindInstanceFromSubstitute<TContract>(TContract instance)
            where TContract : notnull
        {
            var bound = GetSubstituteData<TContract>(out var substitute) ? substitute : instance;
            // A wrapping substitute gets the real instance before it is bound. The other Bind
            // methods do not set `Wrapped`.
            if (bound is IWrapper<TContract> wrapper)
                wrapper.Wrapped = instance;
            return container.Instance(bound);
        }

        public Binding<TContract> BindFromSubstitute<TContract, TType>()
            where TContract : class
            where TType : TContract =>
            GetSubstituteData<TContract>(out var substitute)
                ? container.Instance(substitute)
                : container.Single<TContract>(typeof(TType)).As<TContract>();

        /// <summary>Without a substitute, every request gets a new product unless the binding is made single.</summary>
        public Binding<TContract> FromFactorySubstitute<TContract, TFactory>()
            where TContract : notnull
            where TFactory : class, IFactory<TContract> =>
            GetSubstituteData<TContract>(out var substitute)
                ? container.Instance(substitute)
                : container.Method(() => container.Create<TFactory>().Create());

        /// <summary>A substitute type comes before a substitute instance.</summary>
        public Binding<TContract> BindSubstituteInterfacesTo<TContract, TConcrete>()
            where TContract : class
            where TConcrete : TContract =>
            !GetSubstituteType<TContract>(out var type) && GetSubstituteData<TContract>(out var substitute)
                ? container.Instance(substitute).AsInterfaces()
                : container.Single<TContract>(type ?? typeof(TConcrete)).AsInterfaces();

        /// <summary>Binds each instance, or its substitute, under the instance's own class.</summary>
        public void BindFromSubstitutions(params object[] instances)
        {
            // The lookup uses the exact runtime class, so a substitute registered under an
            // interface or base class of the instance is not found here.
            foreach (var instance in instances)
                container
                    .Instance(SubstituteData.GetValueOrDefault(instance.GetType(), instance))
                    .As(instance.GetType());
        }
    }

    sealed class Registry
    {
        public readonly Dictionary<Type, Type> Types = [];
        public readonly Dictionary<Type, object> Data = [];
    }
}
