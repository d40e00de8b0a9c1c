using static Tessmoor.Engine.Injection.Arguments;

namespace Tessmoor.Engine.Injection;

public interface IFactory<out T>
{
    T Create();
}

public interface IFactory<in T1, out T>
{
    T Create(T1 first);
}

public interface IFactory<in T1, in T2, out T>
{
    T Create(T1 first, T2 second);
}

public interface IFactory<in T1, in T2, in T3, out T>
{
    T Create(T1 first, T2 second, T3 third);
}

/// <summary>
/// Makes a new object at every call, from the call's arguments and the container's bindings; the caller owns it.
/// Derive an empty class from one of the heirs to give the factory a name, and bind it with
/// <see cref="Container.Factory"/>.
/// </summary>
public abstract class FactoryBase
{
    [Inject]
    readonly Container _container = null!;

    internal Template? Template { get; set; }

    private protected T Make<T>(Arguments arguments)
        where T : class =>
        Template is null
            ? _container.Create<T>(arguments)
            : _container.Copy<T>(Template, parent: null, arguments);
}

public class Factory<T> : FactoryBase, IFactory<T>
    where T : class
{
    public T Create() => Make<T>(new());
}

public class Factory<T1, T> : FactoryBase, IFactory<T1, T>
    where T : class
{
    public T Create(T1 first) => Make<T>(new(Typed(first)));
}

public class Factory<T1, T2, T> : FactoryBase, IFactory<T1, T2, T>
    where T : class
{
    public T Create(T1 first, T2 second) => Make<T>(new(Typed(first), Typed(second)));
}

public class Factory<T1, T2, T3, T> : FactoryBase, IFactory<T1, T2, T3, T>
    where T : class
{
    public T Create(T1 first, T2 second, T3 third) => Make<T>(new(Typed(first), Typed(second), Typed(third)));
}
