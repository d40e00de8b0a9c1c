namespace Tessmoor.Game.Foundation.Store;

/// <summary>
/// Keeps its scene object alive across scene loads, as a holder of components that anything may reach. The first
/// one of a client stays; any later one destroys its own object at once.
/// </summary>
public sealed class Persistent : Component
{
    static Persistent? Instance
    {
        get => Runtime.Current.System<Holder>().Instance;
        set => Runtime.Current.System<Holder>().Instance = value;
    }

    /// <summary>The component of that type on the holder, or none when there is no holder or no such component.</summary>
    public static T? Get<T>()
        where T : Component => Living?.Object.Get<T>();

    public static T Add<T>()
        where T : Component, new() =>
        (
            Living ?? throw new InvalidOperationException("No Persistent holder stands in this client.")
        ).Object.Add<T>();

    /// <summary>Takes the component of that type off the holder, at the end of the frame as every removal.</summary>
    public static void Remove<T>()
        where T : Component => Get<T>()?.Remove();

    static Persistent? Living => Instance is { } instance && instance.Object.Exists ? instance : null;

    protected override void OnAttach()
    {
        if (Living is not null)
        {
            Object.DestroyNow();
            return;
        }
        Object.OutlivesScenes = true;
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    sealed class Holder
    {
        public Persistent? Instance;
    }
}
