/*
 * Keeps one container's members by reference identity, each with the binding it came with, and
 * calls their roles in order. Enrol only records; the next Admit, which Tick runs first,
 * initializes the newcomers and rebuilds the role arrays that the three tick calls walk. End
 * disposes in reverse order, and the flag it sets cuts short any initializing or ticking loop
 * still under way.
 */
namespace Tessmoor.Engine.Injection;

/// <summary>Calls the roles of one container's objects. A call that throws is logged and the rest still run.</summary>
sealed class Lifecycle(Lifecycle? parent)
{
    static readonly Type[] StartingRoles =
    [
        typeof(IInitializable),
        typeof(ITickable),
        typeof(ILateTickable),
        typeof(IFixedTickable),
    ];

    readonly Logger _logger = Runtime.Current.Logger;
    readonly Dictionary<object, Binding> _members = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<IInitializable> _initialized = new(ReferenceEqualityComparer.Instance);
    ITickable[] _tickables = [];
    ILateTickable[] _lateTickables = [];
    IFixedTickable[] _fixedTickables = [];
    bool _hasNewMembers;
    bool _ended;

    /// <summary>
    /// The disposal roles are not among these, so a type that implements only IDisposable gives
    /// false.
    /// </summary>
    public static bool MustExistAtStart(Type type) => StartingRoles.Any(type.IsAssignableTo);

    /// <summary>An object that is bound twice, here or further up, still plays each role once.</summary>
    public void Enrol(object member, Binding binding)
    {
        // A member held here with order 0 takes over a later binding that has an order: 0 then 5
        // ends as 5, but 5 then 7 stays 5. One that only a parent holds is not added here.
        var bringsOrder = binding.Order != 0 && _members.GetValueOrDefault(member) is { Order: 0 };
        if (Has(member) && !bringsOrder)
            return;
        _members[member] = binding;
        _hasNewMembers = true;
    }

    public void Dismiss(object member) => _members.Remove(member);

    /// <summary>Initializes whoever has joined since the last call, and lets them tick.</summary>
    public void Admit()
    {
        if (!_hasNewMembers)
            return;
        // Cleared before the calls, so that an object enrolled from within an Initialize sets it
        // again and is initialized by the next Admit.
        _hasNewMembers = false;
        foreach (var member in InOrder<IInitializable>())
            if (!_ended && _initialized.Add(member))
                _logger.Guard(member.Initialize);
        _tickables = InOrder<ITickable>();
        _lateTickables = InOrder<ILateTickable>();
        _fixedTickables = InOrder<IFixedTickable>();
    }

    public void Tick()
    {
        Admit();
        Call(_tickables, static member => member.Tick());
    }

    public void LateTick() => Call(_lateTickables, static member => member.LateTick());

    public void FixedTick() => Call(_fixedTickables, static member => member.FixedTick());

    public void End()
    {
        _ended = true;
        // Orders -1, 0 and 5 are disposed as 5, 0, -1.
        foreach (var member in InOrder<IDisposable>().Reverse())
            _logger.Guard(member.Dispose);
        foreach (var member in InOrder<ILateDisposable>().Reverse())
            _logger.Guard(member.LateDispose);
        _members.Clear();
    }

    bool Has(object member) => _members.ContainsKey(member) || (parent?.Has(member) ?? false);

    TRole[] InOrder<TRole>() =>
        [
            .. _members
                .OrderBy(member => (member.Value.Order, member.Value.Position))
                .Select(member => member.Key)
                .OfType<TRole>(),
        ];

    void Call<TRole>(TRole[] members, Action<TRole> role)
    {
        for (var i = 0; i < members.Length && !_ended; i++)
            _logger.Guard(members[i], role);
    }
}
