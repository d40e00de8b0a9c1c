namespace Tessmoor.Game.Foundation.Bindings;

/// <summary>A branch of the scene that brings its own installers to somebody else's container.</summary>
public sealed class SceneDecoratorContext : Component
{
    public IInstaller[] Installers { get; init; } = [];
    public IInstaller[] LateInstallers { get; init; } = [];
}

public static class InjectionContextExtensions
{
    /// <summary>Runs the decorator's installers, the late ones last, and injects its branch once all have bound.</summary>
    public static void Run(this SceneDecoratorContext context, Container container) =>
        container.Install(
            Installer.Of(_ =>
            {
                container.QueueInjection(context.Object);
                foreach (var installer in context.Installers.Concat(context.LateInstallers))
                    container.Install(installer);
            })
        );
}
