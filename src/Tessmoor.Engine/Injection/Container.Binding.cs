namespace Tessmoor.Engine.Injection;

// A statement begins with where its object comes from; Binding<T> says the rest.
public sealed partial class Container
{
    readonly List<Binding> _bindings = [];
    readonly Dictionary<Type, Slot> _singles = [];
    ILookup<Type, Binding>? _index;
    int _statements;

    ILookup<Type, Binding> Index =>
        _index ??= _bindings
            .SelectMany(
                binding => binding.Contracts.DefaultIfEmpty(binding.OwnType).Distinct(),
                (binding, contract) => (binding, contract)
            )
            .ToLookup(entry => entry.contract, entry => entry.binding);

    /// <summary>One object for this context, made at the first request. A component gets a scene object of its own.</summary>
    public Binding<T> Single<T>()
        where T : class => Single<T>(typeof(T));

    /// <summary>For a class that is chosen at run time.</summary>
    public Binding<T> Single<T>(Type type)
        where T : class
    {
        if (!_singles.TryGetValue(type, out var slot))
            _singles.Add(type, slot = new Slot());
        return Add<T>(type, MakeNew, slot);
    }

    /// <summary>Single, and made while the context starts. Initializable and per-frame classes are anyway.</summary>
    public Binding<T> Eager<T>()
        where T : class => Single<T>().Eager();

    /// <summary>One object for this statement.</summary>
    public Binding<T> Cached<T>()
        where T : class => Add<T>(typeof(T), MakeNew, new Slot());

    /// <summary>A new object for every request. It takes no roles: whoever asked owns it.</summary>
    public Binding<T> Transient<T>()
        where T : class => Add<T>(typeof(T), MakeNew, slot: null);

    /// <summary>A ready object, bound as <typeparamref name="T"/>. It takes its roles but is not injected.</summary>
    public Binding<T> Instance<T>(T instance)
        where T : notnull
    {
        var binding = Add<T>(instance.GetType(), (_, made) => made(instance), new Slot()).Eager();
        binding.OwnType = typeof(T);
        return binding;
    }

    /// <summary>Calls the function at every request, unless the binding is made single.</summary>
    public Binding<T> Method<T>(Func<T> produce)
        where T : notnull => Add<T>(typeof(T), (_, made) => made(produce()), slot: null);

    /// <summary>The first such component among the context's scene objects, active or not.</summary>
    public Binding<T> FromScene<T>()
        where T : class => Add<T>(typeof(T), FindInScene, new Slot());

    /// <summary>The component of one copy of the template, made at the first request.</summary>
    public Binding<T> FromTemplate<T>(Template template)
        where T : class =>
        Add<T>(
            typeof(T),
            (binding, made) => Copy<T>(template, binding.Parent, Arguments.Of(binding.FixedArguments), made),
            new Slot()
        );

    /// <inheritdoc cref="FromTemplate{T}(Template)"/>
    public Binding<T> FromTemplate<T>(Template<T> template)
        where T : Component => FromTemplate<T>((Template)template);

    /// <summary>A single factory, under its interfaces and own type.</summary>
    /// <param name="template">When given, each product is the component of a new copy of it.</param>
    public Binding<TFactory> Factory<TFactory>(Template? template = null)
        where TFactory : FactoryBase =>
        Single<TFactory>().AsInterfacesAndOwnType().WhenCreated(factory => factory.Template = template);

    /// <inheritdoc cref="Signals.SignalBus.Declare"/>
    public void Declare<TSignal>(object? id = null) => Signals.Declare<TSignal>(id);

    /// <summary>Withdraws the contract from this container's bindings. What they already made keeps its roles.</summary>
    public void Unbind<TContract>(object? id = null)
    {
        foreach (var binding in Index[typeof(TContract)].Where(binding => Equals(binding.Id, id)))
        {
            binding.Contracts.RemoveAll(contract => contract == typeof(TContract));
            if (binding.Contracts.Count == 0)
                _bindings.Remove(binding);
        }
        ForgetIndex();
    }

    /// <summary>Withdraws every binding. What they already made keeps its roles.</summary>
    public void UnbindAll()
    {
        _bindings.Clear();
        ForgetIndex();
    }

    internal void ForgetIndex() => _index = null;

    Binding<T> Add<T>(Type type, Maker make, Slot? slot)
    {
        var binding = new Binding<T>(this, type, make, slot) { Position = _statements++ };
        _bindings.Add(binding);
        ForgetIndex();
        return binding;
    }
}
