namespace Tessmoor.Testing;

/// <summary>Base of test classes whose every test wants a client of its own.</summary>
public abstract class HeadlessTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
