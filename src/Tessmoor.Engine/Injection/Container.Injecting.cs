/*
 * Makes objects and fills their constructor parameters and marked members. Each need is met first
 * from the caller's arguments and then, through Satisfy, from the bindings, which may come back
 * here to make another object. A plain object is constructed, reported through the made callback
 * and only then filled; a component goes through Copy, which keeps that order.
 */
using System.Reflection;

namespace Tessmoor.Engine.Injection;

public sealed partial class Container
{
    readonly Queue<object> _queue = new();
    /// <summary>
    /// What still waits, by reference. Inject takes an object out of here but leaves it in the
    /// queue, so InjectQueued skips an entry that is no longer in this set.
    /// </summary>
    readonly HashSet<object> _queued = new(ReferenceEqualityComparer.Instance);

    /// <summary>Makes and injects an object that need not be bound. The caller owns it.</summary>
    public T Create<T>(params object[] arguments)
        where T : class => Create<T>(Arguments.Of(arguments));

    /// <summary>
    /// Fills the marked members now; for a scene object, those of every component in its branch. A component is
    /// injected once in its life, and asking again does nothing.
    /// </summary>
    public void Inject(object target, params object[] arguments) => Inject(target, Arguments.Of(arguments));

    /// <summary>Injects it when the installers are done, or earlier if somebody needs it; at once if they are done.</summary>
    public void QueueInjection(object target)
    {
        if (_built && _installing == 0)
            Inject(target);
        else if (target is SceneObject branch)
            branch.GetAllInChildren<Component>(includeInactive: true).ForEach(QueueInjection);
        else if (_queued.Add(target))
            _queue.Enqueue(target);
    }

    internal T Create<T>(Arguments arguments)
        where T : class
    {
        object? product = null;
        MakeNew(typeof(T), parent: null, arguments, made => product = made);
        return product as T ?? throw Failure($"{typeof(T).ShortName} was not made");
    }

    void InjectQueued()
    {
        while (_queue.TryDequeue(out var target))
            if (_queued.Contains(target))
                Inject(target);
    }

    void MakeNew(Binding binding, Action<object> made) =>
        MakeNew(binding.Type, binding.Parent, Arguments.Of(binding.FixedArguments), made);

    void MakeNew(Type type, Transform? parent, Arguments arguments, Action<object> made)
    {
        var product = Construct(type, arguments);
        if (product is Component component)
            Copy<Component>(Template.Of(type.Name, root => root.Add(component)), parent, arguments, made);
        else
        {
            // Reported before it is injected, so that a binding's slot is already filled when an
            // object made for one of its members asks for this one in turn.
            made(product);
            Inject(product, arguments);
        }
    }

    object Construct(Type type, Arguments arguments)
    {
        var recipe = Recipe.Of(type);
        if (recipe.Constructor is not { } constructor)
            throw Failure($"{type.ShortName} cannot be constructed");
        using var _ = new Link(_chain, type);
        var values = Gather(recipe.Parameters, type, arguments);
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, values, null);
    }

    void Inject(object target, Arguments arguments)
    {
        // Done before any member is filled: Get injects what is still queued, so a cycle back to
        // this object would otherwise inject it a second time.
        _queued.Remove(target);
        switch (target)
        {
            case SceneObject branch:
                branch
                    .GetAllInChildren<Component>(includeInactive: true)
                    .ForEach(part => Inject(part, arguments));
                return;
            case Component { IsInjected: true }:
                return;
            case Component component:
                component.IsInjected = true;
                break;
        }

        var type = target.GetType();
        using var _ = new Link(_chain, type);
        foreach (var point in Recipe.Of(type).Points)
            point.Fill(target, Gather(point.Requests, type, arguments));
        // The constructor has drawn on the same arguments by now, so what it took is not reported
        // here.
        if (arguments.FirstUnused is { } unused)
            throw Failure($"{type.ShortName} takes no argument of type {unused.ShortName}");
    }

    /// <summary>
    /// A request with an id passes over the arguments and goes straight to the bindings.
    /// </summary>
    object?[] Gather(Request[] requests, Type consumer, Arguments arguments) =>
        Array.ConvertAll(
            requests,
            request =>
                request.Id is null && arguments.TryTake(request.Type, out var given)
                    ? given
                    : Satisfy(request, consumer)
        );

    /// <summary>
    /// Keeps a class on the chain for the length of a using block, even one that throws. It removes
    /// the last entry, so links must end in the reverse order of their making.
    /// </summary>
    readonly struct Link : IDisposable
    {
        readonly List<Type> _chain;

        public Link(List<Type> chain, Type type) => (_chain = chain).Add(type);

        public void Dispose() => _chain.RemoveAt(_chain.Count - 1);
    }
}
