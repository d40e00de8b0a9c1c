namespace Tessmoor.Testing;

/// <summary>Base of test classes whose every test wants a client of its own.</summary>
public abstract class HeadlessTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();
    protected User User => field ??= new User(Host);

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
