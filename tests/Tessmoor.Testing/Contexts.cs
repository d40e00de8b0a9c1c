using Tessmoor.Engine.Injection;

namespace Tessmoor.Testing;

/// <summary>Stands up started contexts, through the same doors as the game.</summary>
public static class Contexts
{
    extension(HeadlessHost host)
    {
        /// <summary>Starts the project context; no frame passes.</summary>
        public Container StartProject(Action<Container> install) => host.StartProject(Installer.Of(install));

        /// <inheritdoc cref="StartProject(HeadlessHost, Action{Container})"/>
        public Container StartProject(params IInstaller[] installers) =>
            host.Run(() => ProjectContext.Launch(installers).Container);

        /// <summary>Replaces the scene with one that has this context, below the project's if there is one. Takes a frame.</summary>
        /// <param name="build">Creates the scene's other objects.</param>
        public Container StartScene(Action<Container> install, Action? build = null, string name = "Test") =>
            host.Run(() =>
            {
                host.Runtime.Scenes.Register(
                    name,
                    () =>
                    {
                        SceneContext.Create(Installer.Of(install));
                        build?.Invoke();
                    }
                );
                Scene.Load(name);
                host.Step();
                return SceneContext.Current.Container;
            });
    }
}
