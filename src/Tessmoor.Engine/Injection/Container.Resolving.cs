/*
 * Answers requests from the bindings of this container and its parents. Find looks for a direct
 * binding through Choose and, failing that, builds an array, Lazy or list. The object then comes
 * from Get on the container that owns the binding, so its own needs are met from there and not
 * from the container that was asked. Get returns what the slot holds or has Make run the binding's
 * maker, which reports the object to Keep before injecting it.
 */
using System.Reflection;

namespace Tessmoor.Engine.Injection;

// A request for a list or array of T gets every fitting binding of T; one for Lazy<T> is answered at first use.
public sealed partial class Container
{
    /// <summary>
    /// Stops cycles that IsBeingMade misses. If two transients take each other through fields, Keep
    /// clears the flag before the fields are filled, so the chain grows A, B, A, B until it holds
    /// 201 entries and Make throws.
    /// </summary>
    const int LongestChain = 200;

    /// <summary>The classes being made or injected at this moment, outermost first. Shared with the parent.</summary>
    readonly List<Type> _chain;

    public T Resolve<T>(object? id = null) => (T)Resolve(typeof(T), id);

    public object Resolve(Type contract, object? id = null) =>
        Find(new Request(contract, id), consumer: null) ?? throw Missing(contract, id);

    public T? ResolveOrNull<T>(object? id = null)
        where T : class => (T?)Find(new Request(typeof(T), id, Optional: true), consumer: null);

    /// <summary>In binding order, so the parent's come first.</summary>
    public List<T> ResolveAll<T>(object? id = null) => Resolve<List<T>>(id);

    /// <summary>
    /// Makes nothing, but throws like Resolve if the contract is bound more than once.
    /// </summary>
    public bool IsBound<T>(object? id = null) =>
        Choose(new Request(typeof(T), id), consumer: null) is not null;

    object? Find(Request request, Type? consumer)
    {
        // Comes first, so a list, array or Lazy that is itself bound wins over one put together
        // here.
        if (Choose(request, consumer) is { } binding)
            return binding.Owner.Get(binding);
        if (request.Type.IsArray)
            return FindArray(request with { Type = request.Type.GetElementType() ?? request.Type }, consumer);
        if (request.Type.GenericTypeArguments is not [var inner])
            return null;
        if (request.Type.GetGenericTypeDefinition() == typeof(Lazy<>))
            return DeferredFor(request with { Type = inner }, consumer) is { } deferred
                ? typeof(Container)
                    .GetMethod(nameof(Later), BindingFlags.Static | BindingFlags.NonPublic)
                    ?.MakeGenericMethod(inner)
                    .Invoke(null, [deferred])
                : typeof(Container)
                    .GetMethod(nameof(Defer), BindingFlags.Instance | BindingFlags.NonPublic)
                    ?.MakeGenericMethod(inner)
                    .Invoke(this, [request with { Type = inner }, consumer]);
        var list = typeof(List<>).MakeGenericType(inner);
        return request.Type.IsAssignableFrom(list)
            ? Activator.CreateInstance(list, [FindArray(request with { Type = inner }, consumer)])
            : null;
    }

    /// <summary>
    /// Optional excuses only a missing binding; an ambiguous one, or a failure while making the
    /// object, still throws.
    /// </summary>
    object? Satisfy(Request request, Type? consumer) =>
        Find(request, consumer)
        ?? (request.Optional ? request.Default : throw Missing(request.Type, request.Id));

    /// <summary>
    /// A missing binding shows only at the first use of Value. PublicationOnly does not keep an
    /// exception, so a later use tries again.
    /// </summary>
    Lazy<T?> Defer<T>(Request request, Type? consumer) =>
        new(() => (T?)Satisfy(request, consumer), LazyThreadSafetyMode.PublicationOnly);

    /// <summary>
    /// Keeps to the deferred binding chosen now, so that the object is still there to be had once the context has
    /// withdrawn its bindings at its end.
    /// </summary>
    static Lazy<T> Later<T>(Binding deferred) =>
        new(() => (T)deferred.Owner.Get(deferred), LazyThreadSafetyMode.PublicationOnly);

    Array FindArray(Request element, Type? consumer)
    {
        object[] found =
        [
            .. FittingAnywhere(element, consumer).Select(binding => binding.Owner.Get(binding)),
        ];
        // The list's constructor needs an array of the exact element type, which is known only at
        // run time. With nothing bound it is empty, not null.
        var array = Array.CreateInstance(element.Type, found.Length);
        Array.Copy(found, array, found.Length);
        return array;
    }

    IEnumerable<Binding> Fitting(Request request, Type? consumer) =>
        Indexed(request.Type).Where(binding => binding.Serves(request.Id, consumer));

    /// <summary>
    /// Unlike Choose, which stops at the nearest container with a candidate, this adds the parent's
    /// bindings to its own.
    /// </summary>
    IEnumerable<Binding> FittingAnywhere(Request request, Type? consumer) =>
        (Parent?.FittingAnywhere(request, consumer) ?? []).Concat(Fitting(request, consumer));

    /// <summary>The bindings of this container that a request would choose among; none sends it to the parent.</summary>
    List<Binding> Candidates(Request request, Type? consumer)
    {
        var fitting = Fitting(request, consumer).ToList();
        // Bindings that name their consumers displace the general ones. One of each leaves a
        // single candidate, where Choose would otherwise throw.
        if (fitting.Exists(binding => binding.Consumers.Count > 0))
            fitting.RemoveAll(binding => binding.Consumers.Count == 0);
        return fitting;
    }

    /// <summary>The deferred binding that the request would be answered from, if that is what it would choose.</summary>
    Binding? DeferredFor(Request request, Type? consumer) =>
        Candidates(request, consumer) switch
        {
            [] => Parent?.DeferredFor(request, consumer),
            [{ IsDeferred: true } only] => only,
            _ => null,
        };

    Binding? Choose(Request request, Type? consumer)
    {
        var fitting = Candidates(request, consumer);
        return fitting switch
        {
            [] => Parent?.Choose(request, consumer),
            [var only] => only,
            _ => throw Failure(
                $"{request.Type.ShortName} is bound more than once, to "
                    + string.Join(" and ", fitting.Select(binding => binding.Type.ShortName))
            ),
        };
    }

    object Get(Binding binding)
    {
        var found = binding.Slot?.Value ?? Make(binding);
        if (_queued.Contains(found))
            Inject(found);
        return found;
    }

    object Make(Binding binding)
    {
        // True when a constructor cycle comes back before the object exists. Tested outside the
        // try, so that refusing leaves the flag and slot of the making under way alone.
        if (binding.IsBeingMade || _chain.Count > LongestChain)
            throw Failure($"{binding.Type.ShortName} needs itself; take it lazily or through a field");
        object? product = null;
        binding.IsBeingMade = true;
        try
        {
            binding.Make(binding, made => product = Keep(binding, made));
        }
        catch
        {
            // Nobody may be handed an object whose injection broke off.
            if (product is not null && binding.Slot is not null)
                Lifecycle.Dismiss(product);
            binding.Slot?.Value = null;
            throw;
        }
        finally
        {
            binding.IsBeingMade = false;
        }
        return product ?? throw Failure($"The method bound for {binding.Type.ShortName} gave nothing");
    }

    object? Keep(Binding binding, object? made)
    {
        // The object exists from here on, so a cycle through its members is allowed: the slot, if
        // there is one, answers it with this object, though its members may not all be filled yet.
        binding.IsBeingMade = false;
        if (made is null)
            return null;
        if (binding.Slot is { } slot)
            Lifecycle.Enrol(slot.Value = made, binding);
        // Runs before the maker injects the object, so the callback cannot count on marked members
        // being filled.
        binding.Created?.Invoke(made);
        return made;
    }

    InjectionException Missing(Type contract, object? id) =>
        Failure($"Nothing is bound for {contract.ShortName}{(id is null ? "" : $" '{id}'")}");

    InjectionException Failure(string what) =>
        new(
            _chain.Count == 0
                ? $"{what}."
                : $"{what}. Asked for by {string.Join(" -> ", _chain.Select(link => link.ShortName))}."
        );
}
