namespace Tessmoor.Game.Ui.Windows.Reflection;

/// <summary>Put beside a view that no container binds, it has the view recorded when it starts.</summary>
public sealed class UiReflectionInjection : Component
{
    Lazy<IUiReflectionManager>? _uiReflectionManager;

    [Inject]
    public void Construct(Lazy<IUiReflectionManager> uiReflectionManager) =>
        _uiReflectionManager = uiReflectionManager;

    protected override void Start()
    {
        if (_uiReflectionManager is null)
        {
            Log.Error($"[{Object.Name}] No {typeof(IUiReflectionManager).FullName}");
            return;
        }
        var manager = _uiReflectionManager.Value;
        if (Object.Get<IUiView>() is { } view)
            manager.Reflect(view);
        else
            Log.Error($"[{Object.Name}] No {typeof(IUiView).FullName} in components");
    }
}
