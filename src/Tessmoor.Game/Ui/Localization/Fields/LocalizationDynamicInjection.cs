namespace Tessmoor.Game.Ui.Localization.Fields;

/// <summary>Hands views made after their scene started to the injector.</summary>
public class LocalizationDynamicObjectsInjection(params SceneObject[] objects) : Component
{
    Lazy<ILocalizationInjector>? _injector;

    protected virtual IEnumerable<SceneObject> Views => objects;

    [Inject]
    public void Construct(Lazy<ILocalizationInjector> injector) => _injector = injector;

    protected override void Start()
    {
        if (_injector is null)
        {
            Log.Error("[LocalizationDynamicInjection] No ILocalizationInjector");
            return;
        }
        foreach (var view in Views)
            if (view.Get<ILocalizable>() is { } localizable)
                _injector.Value.Subscribe(localizable);
            else
                Log.Error("[LocalizationDynamicInjection] No IUiView in components");
    }
}

/// <summary>The same for the view on its own object.</summary>
public sealed class LocalizationDynamicInjection : LocalizationDynamicObjectsInjection
{
    protected override IEnumerable<SceneObject> Views => [Object];
}
