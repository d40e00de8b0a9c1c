using Tessmoor.Engine.Signals;

namespace Tessmoor.Engine.Injection;

/// <summary>
/// Makes and wires the objects of one <see cref="Context"/>. What it does not bind it asks of its parent. It
/// always binds itself and its <see cref="SignalBus"/>. Main thread only.
/// </summary>
public sealed partial class Container
{
    readonly Transform? _home;
    readonly Queue<Binding> _deferred = new();
    int _installing;
    bool _built;
    bool _started;

    /// <param name="home">Holds the scene objects it makes; none for the scene's root.</param>
    internal Container(Container? parent, Transform? home)
    {
        Parent = parent;
        _home = home;
        _chain = parent?._chain ?? [];
        Signals = new SignalBus(parent?.Signals);
        Lifecycle = new Lifecycle(parent?.Lifecycle);
        Instance(this);
        Instance(Signals);
    }

    /// <summary>
    /// A container of no context, with no parent: nothing ticks, starts or ends what it makes, so its owner does. For a
    /// harness that runs a second set of services beside the scene's.
    /// </summary>
    public static Container Detached() => new(parent: null, home: null);

    public Container? Parent { get; }
    public SignalBus Signals { get; }

    internal Lifecycle Lifecycle { get; }

    /// <summary>
    /// Injects the installer and lets it bind. In a context that has already started, its eager objects are made
    /// and its roles begin before this returns.
    /// </summary>
    public void Install(IInstaller installer)
    {
        if (_built && _installing == 0)
            Build([installer]);
        else
            Run(installer);
    }

    /// <summary>What installers put into the scene sleeps until all of them have bound what it may need.</summary>
    internal void Build(IInstaller[] installers)
    {
        var draft = Draft.Of(() => Array.ForEach(installers, Run));
        _built = true;
        InjectQueued();
        draft.Wake();
        for (var i = 0; i < _bindings.Count; i++)
            if (
                _bindings[i] is { Slot: not null } kept
                && (kept.IsEager || Lifecycle.MustExistAtStart(kept.Type))
            )
                Lifecycle.Enrol(Get(kept), kept);
        if (_started)
            Lifecycle.Admit();
    }

    internal void Start()
    {
        _started = true;
        Lifecycle.Admit();
    }

    internal void End()
    {
        Lifecycle.End();
        Signals.Close();
    }

    /// <summary>
    /// Makes the first of the deferred bindings that nobody has asked for yet, in the order of binding, so that a
    /// context can spread the making of what it needs only later over the frames where it has time to spare.
    /// </summary>
    /// <returns>Whether any is left.</returns>
    public bool MakeDeferred()
    {
        while (_deferred.TryDequeue(out var binding))
            if (!binding.IsWithdrawn && binding.Slot is { Value: null })
            {
                Get(binding);
                break;
            }
        return _deferred.Count > 0;
    }

    internal void KeepForLater(Binding binding) => _deferred.Enqueue(binding);

    void Run(IInstaller installer)
    {
        _installing++;
        try
        {
            Inject(installer);
            installer.InstallBindings();
        }
        finally
        {
            _installing--;
        }
    }
}
