namespace Tessmoor.Game.Debug.Mock;

/// <summary>
/// A second, simulated user in the same process: services of a container of its own, which it initializes once and
/// ticks every frame itself, outside the scene's containers. Nothing in the game creates one.
/// </summary>
public sealed class UserMock : IDisposable
{
    readonly CompositeDisposable _disposables = [];
    readonly Container _di = Container.Detached();

    [Inject]
    readonly List<IInitializable> _initializables = null!;

    [Inject]
    readonly List<ITickable> _tickables = null!;

    [Inject]
    readonly List<IDisposable> _services = null!;

    /// <param name="installers">What the simulated user is made of; its container starts empty.</param>
    public UserMock(params IInstaller[] installers)
    {
        foreach (var installer in installers)
            _di.Install(installer);
    }

    /// <summary>A second call initializes the services again and ticks them twice a frame.</summary>
    public void Install()
    {
        _di.Inject(this);
        foreach (var initializable in _initializables)
            initializable.Initialize();
        Every
            .Frame.Subscribe(_ =>
            {
                foreach (var tickable in _tickables)
                    tickable.Tick();
            })
            .AddTo(_disposables);
    }

    /// <summary>Stops the ticking, and lets its services go, so that no connection of a user who is gone stays open.</summary>
    public void Dispose()
    {
        _disposables.Dispose();
        foreach (var service in Enumerable.Reverse(_services ?? []))
            service.Dispose();
    }
}
