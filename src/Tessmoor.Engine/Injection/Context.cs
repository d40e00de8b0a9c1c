using System.Reactive.Disposables;

namespace Tessmoor.Engine.Injection;

/// <summary>A container in the scene: it is ticked by the frame loop and disposed when its object is destroyed.</summary>
public abstract class Context : Component
{
    readonly IInstaller[] _installers;

    private protected Context(Container container, IInstaller[] installers) =>
        (Container, _installers) = (container, installers);

    public Container Container { get; }

    protected override void OnAttach()
    {
        Own(Disposable.Create(Container.End));
        foreach (var homeless in _installers.OfType<SceneInstaller>().Where(installer => !installer.Exists))
            Object.Add(homeless);
    }

    protected internal override void FixedUpdate() => Container.Lifecycle.FixedTick();

    protected internal override void Update() => Container.Lifecycle.Tick();

    protected internal override void LateUpdate() => Container.Lifecycle.LateTick();

    private protected void Build()
    {
        foreach (var root in Container.Roots)
            Container.QueueInjection(root);
        Container.Build(_installers);
    }
}

/// <summary>The context of the whole run, and the parent of every scene's.</summary>
public sealed class ProjectContext : Context
{
    ProjectContext(Transform home, IInstaller[] installers)
        : base(new Container(parent: null, home), installers) { }

    public static ProjectContext Current => Runtime.Current.Service<ProjectContext>();

    /// <summary>Runs the installers in order and initializes what they bound. Once for a client, before its first scene.</summary>
    public static ProjectContext Launch(params IInstaller[] installers)
    {
        using var _ = Runtime.Current.Enter();
        var draft = Draft.Of(() =>
        {
            var root = new SceneObject(nameof(ProjectContext)) { OutlivesScenes = true };
            Runtime.Current.Provide(root.Add(new ProjectContext(root.Transform, installers)));
        });
        Current.Build();
        draft.Wake();
        Current.Container.Start();
        return Current;
    }
}

/// <summary>
/// The context of one scene. Once the scene is built it runs its installers and injects every component; the scene
/// then wakes, the initializables run, and only then do components start.
/// </summary>
public sealed class SceneContext : Context, IScenePreparer
{
    SceneContext(IInstaller[] installers)
        : base(
            new Container(Runtime.Current.ServiceOrNull<ProjectContext>()?.Container, home: null),
            installers
        ) { }

    /// <summary>The context of the scene that is loaded.</summary>
    public static SceneContext Current =>
        Scene.Find<SceneContext>(includeInactive: true)
        ?? throw new InvalidOperationException("The scene has no context.");

    /// <summary>Call it first in a scene's builder: services then tick before the components and are disposed before them.</summary>
    public static SceneContext Create(params IInstaller[] installers) =>
        new SceneObject(nameof(SceneContext)).Add(new SceneContext(installers));

    void IScenePreparer.Prepare()
    {
        Build();
        Object.Scenes.Loaded += StartContainer;
    }

    void StartContainer(string scene)
    {
        Object.Scenes.Loaded -= StartContainer;
        Container.Start();
    }
}
