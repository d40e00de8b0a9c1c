namespace Tessmoor.Engine.Injection;

// A statement begins with where its object comes from; Binding<T> says the rest.
public sealed partial class Container
{
    readonly List<Binding> _bindings = [];
    readonly Dictionary<Type, Slot> _singles = [];

    /// <summary>
    /// The bindings under each contract, in the order of binding; one without contracts is under its own type. An
    /// array is replaced, never changed, so that whoever goes through one while more is bound sees it as it was.
    /// </summary>
    readonly Dictionary<Type, Binding[]> _index = [];

    /// <summary>Where each binding stands in the index, to take it out again.</summary>
    readonly Dictionary<Binding, Type[]> _indexedUnder = [];

    /// <summary>
    /// Added or changed since the index was last brought up to date. Installers bind and resolve by turns, and to
    /// index every binding afresh at each turn would cost the square of their number.
    /// </summary>
    readonly HashSet<Binding> _unindexed = [];
    int _statements;

    IReadOnlyList<Binding> Indexed(Type contract)
    {
        foreach (var binding in _unindexed)
            Reindex(binding);
        _unindexed.Clear();
        return _index.GetValueOrDefault(contract) ?? [];
    }

    void Reindex(Binding binding)
    {
        if (_indexedUnder.Remove(binding, out var was))
            foreach (var contract in was)
                _index[contract] = Array.FindAll(_index[contract], other => other != binding);
        if (binding.IsWithdrawn)
            return;
        Type[] under = binding.Contracts.Count == 0 ? [binding.OwnType] : [.. binding.Contracts.Distinct()];
        _indexedUnder[binding] = under;
        foreach (var contract in under)
        {
            var bound = _index.GetValueOrDefault(contract) ?? [];
            var at = bound.Length;
            while (at > 0 && bound[at - 1].Position > binding.Position)
                at--;
            _index[contract] = [.. bound.AsSpan(0, at), binding, .. bound.AsSpan(at)];
        }
    }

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
        ForgetIndex(binding);
        return binding;
    }

    /// <summary>Calls the function at every request, unless the binding is made single.</summary>
    public Binding<T> Method<T>(Func<T> produce)
        where T : notnull => Add<T>(typeof(T), (_, made) => made(produce()), slot: null);

    /// <summary>The first such component among the context's scene objects, active or not.</summary>
    public Binding<T> FromScene<T>()
        where T : class => Add<T>(typeof(T), FindInScene, new Slot());

    /// <summary>
    /// The component of one copy of the template, made at the first request. One first asked for once the object it
    /// goes under is destroyed, as a deferred one may be at the end of its scene, is destroyed with the frame, as it
    /// would have been with that object.
    /// </summary>
    public Binding<T> FromTemplate<T>(Template template)
        where T : class =>
        Add<T>(
            typeof(T),
            (binding, made) =>
            {
                var gone = binding.Parent is { Object.IsDestroyed: true };
                var copy = Copy<T>(
                    template,
                    gone ? null : binding.Parent,
                    Arguments.Of(binding.FixedArguments),
                    made
                );
                if (gone && copy is Component component)
                    component.Object.Destroy();
            },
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
        foreach (var binding in Indexed(typeof(TContract)).Where(binding => Equals(binding.Id, id)))
        {
            binding.Contracts.RemoveAll(contract => contract == typeof(TContract));
            if (binding.Contracts.Count == 0)
            {
                _bindings.Remove(binding);
                binding.IsWithdrawn = true;
            }
            ForgetIndex(binding);
        }
    }

    /// <summary>Withdraws every binding. What they already made keeps its roles.</summary>
    public void UnbindAll()
    {
        _bindings.ForEach(binding => binding.IsWithdrawn = true);
        _bindings.Clear();
        _index.Clear();
        _indexedUnder.Clear();
        _unindexed.Clear();
        _deferred.Clear();
    }

    /// <summary>The binding is new, or what it is bound under changed.</summary>
    internal void ForgetIndex(Binding binding) => _unindexed.Add(binding);

    Binding<T> Add<T>(Type type, Maker make, Slot? slot)
    {
        var binding = new Binding<T>(this, type, make, slot) { Position = _statements++ };
        _bindings.Add(binding);
        ForgetIndex(binding);
        return binding;
    }
}
