namespace Tessmoor.Engine.Injection;

/// <summary>Makes a binding's object. It reports it to <paramref name="made"/> before injecting its members, so two objects can hold each other.</summary>
delegate void Maker(Binding binding, Action<object> made);

/// <summary>Where a kept object lives. The single bindings of one class share theirs.</summary>
sealed class Slot
{
    public object? Value { get; set; }
}

/// <summary>One statement of an installer: what is made, how long it is kept and whom it serves.</summary>
public abstract class Binding
{
    private protected Binding(Container owner, Type type, Maker make, Slot? slot) =>
        (Owner, Type, OwnType, Make, Slot) = (owner, type, type, make, slot);

    internal Container Owner { get; }
    internal Type Type { get; }
    internal Maker Make { get; }

    /// <summary>None when every request gets a new object.</summary>
    internal Slot? Slot { get; private protected set; }

    /// <summary>What it is bound under while <see cref="Contracts"/> is empty.</summary>
    internal Type OwnType { get; set; }

    internal List<Type> Contracts { get; } = [];

    internal List<Type> Consumers { get; } = [];
    internal object? Id { get; private protected set; }
    internal object[] FixedArguments { get; private protected set; } = [];
    internal Transform? Parent { get; private protected set; }
    internal Action<object>? Created { get; private protected set; }
    internal bool IsEager { get; private protected set; }
    internal bool IsDeferred { get; private protected set; }
    internal int Order { get; private protected set; }
    internal int Position { get; set; }
    internal bool IsBeingMade { get; set; }

    /// <summary>Unbound from all that it was bound under.</summary>
    internal bool IsWithdrawn { get; set; }

    internal bool Serves(object? id, Type? consumer) =>
        Equals(Id, id) && (Consumers.Count == 0 || Consumers.Exists(only => only.IsAssignableFrom(consumer)));
}

/// <summary>A binding that makes a <typeparamref name="T"/>. Without any <c>As…</c> it is bound under its own type.</summary>
public sealed class Binding<T> : Binding
{
    internal Binding(Container owner, Type type, Maker make, Slot? slot)
        : base(owner, type, make, slot) { }

    /// <summary>Under this contract. Say it again for a second one.</summary>
    public Binding<T> As<TContract>() => As(typeof(TContract));

    public Binding<T> As(params ReadOnlySpan<Type> contracts)
    {
        foreach (var contract in contracts)
        {
            if (!contract.IsAssignableFrom(Type))
                throw new InjectionException($"{Type.ShortName} is no {contract.ShortName}.");
            Contracts.Add(contract);
        }
        Owner.ForgetIndex(this);
        return this;
    }

    public Binding<T> AsInterfaces() => As(Type.GetInterfaces());

    public Binding<T> AsInterfacesAndOwnType() => AsInterfaces().As(Type);

    /// <summary>Serves only those who ask with <c>[Inject(id)]</c>.</summary>
    public Binding<T> Identified(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Serves only this class and its heirs, and for them wins over a binding without a condition.</summary>
    public Binding<T> OnlyFor<TConsumer>()
    {
        Consumers.Add(typeof(TConsumer));
        return this;
    }

    /// <summary>Matched to the parameters by type; several of one type are taken in order.</summary>
    public Binding<T> WithArguments(params object[] arguments)
    {
        FixedArguments = arguments;
        return this;
    }

    /// <summary>The order number of its roles; lower runs earlier, and the default is 0.</summary>
    public Binding<T> InOrder(int order)
    {
        Order = order;
        return this;
    }

    /// <summary>Where the scene object of a component goes.</summary>
    public Binding<T> Under(Transform? parent)
    {
        Parent = parent;
        return this;
    }

    /// <summary>Runs on each new object before its members are injected, and so before a component wakes.</summary>
    public Binding<T> WhenCreated(Action<T> prepare)
    {
        Created += made => prepare((T)made);
        return this;
    }

    /// <summary>Keeps the first result of a method.</summary>
    public Binding<T> Single()
    {
        Slot ??= new Slot();
        return this;
    }

    /// <summary>
    /// Kept, and made at the first request or when <see cref="Container.MakeDeferred"/> comes to it, whichever is
    /// first: for what the context needs only some time after it has started and its consumers take lazily.
    /// </summary>
    public Binding<T> Deferred()
    {
        if (!IsDeferred)
            Owner.KeepForLater(this);
        IsDeferred = true;
        return Single();
    }

    /// <summary>Kept, and made while the context starts.</summary>
    public Binding<T> Eager()
    {
        IsEager = true;
        return Single();
    }
}
