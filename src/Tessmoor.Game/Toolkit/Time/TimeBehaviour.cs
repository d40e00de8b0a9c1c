namespace Tessmoor.Game.Toolkit.Time;

/// <summary>Relays the application's pause (true) and resume (false) to services that are no components.</summary>
public sealed class TimeBehaviour : Component
{
    public static new event Action<bool>? OnPause
    {
        add => Runtime.Current.System<Handlers>().Paused += value;
        remove => Runtime.Current.System<Handlers>().Paused -= value;
    }

    protected override void OnEnable() => Runtime.Current.Paused += Relay;

    protected override void OnDisable() => Runtime.Current.Paused -= Relay;

    void Relay(bool paused) => Runtime.Current.System<Handlers>().Paused?.Invoke(paused);

    sealed class Handlers
    {
        public Action<bool>? Paused;
    }
}

/// <summary>Needs a data store once <see cref="TimeExit"/> is asked for.</summary>
public sealed class TimeInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Single<DateTimeProvider>().AsInterfacesAndOwnType();
        Container.Method<BaseTimeProvider>(() => Container.Resolve<DateTimeProvider>());
        Container.Instantiate(Template.Of(nameof(TimeBehaviour), root => root.Add<TimeBehaviour>()));
        Container.Single<TimeExit>();
    }
}
