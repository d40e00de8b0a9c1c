namespace Tessmoor.Engine.Injection;

/// <summary>Adds bindings to one context. It is injected first, with whatever was bound before it.</summary>
public interface IInstaller
{
    void InstallBindings();
}

/// <summary>An installer that is a plain object and carries its own settings.</summary>
public abstract class Installer : IInstaller
{
    [Inject]
    protected Container Container { get; private set; } = null!;

    public static Installer Of(Action<Container> install) => new Inline(install);

    public abstract void InstallBindings();

    sealed class Inline(Action<Container> install) : Installer
    {
        public override void InstallBindings() => install(Container);
    }
}

/// <summary>An installer that is a component too: it has a place in the scene, wakes and is destroyed with it.</summary>
public abstract class SceneInstaller : Component, IInstaller
{
    [Inject]
    protected Container Container { get; private set; } = null!;

    public abstract void InstallBindings();
}
