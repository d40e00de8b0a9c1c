namespace Tessmoor.Engine.Injection;

// A bound class takes these roles, and that of IDisposable, by implementing them, whatever it is bound as.
// They run by ascending order number, then in binding order; disposal runs the other way round.

public interface IInitializable
{
    /// <summary>Once, when every object with a role exists and the scene is awake.</summary>
    void Initialize();
}

public interface ITickable
{
    void Tick();
}

public interface ILateTickable
{
    void LateTick();
}

public interface IFixedTickable
{
    void FixedTick();
}

public interface ILateDisposable
{
    /// <summary>After every <see cref="IDisposable"/> of the context has been disposed.</summary>
    void LateDispose();
}
