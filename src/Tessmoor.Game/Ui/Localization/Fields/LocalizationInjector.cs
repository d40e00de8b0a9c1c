using System.Reflection;

namespace Tessmoor.Game.Ui.Localization.Fields;

public interface ILocalizationInjector
{
    /// <summary>Fills the view's marked fields, now and at every change of language.</summary>
    void Subscribe(ILocalizable localizable);
}

public sealed class LocalizationInjector(
    List<ILocalizable> localizables,
    ILocalizableObjectFactory localizableObjectFactory
) : ILocalizationInjector, IInitializable, IDisposable
{
    const BindingFlags FIELD_BINDING =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly List<ILocalizableObject> _localizableObjects = [];

    public void Initialize()
    {
        localizables.ForEach(Subscribe);
        LocalizationEvent.OnLanguageChanged += OnChangeLocalization;
    }

    public void Subscribe(ILocalizable localizable)
    {
        foreach (var field in MarkedFields(localizable.GetType()))
            if (localizableObjectFactory.Create(field, localizable) is { } localized)
            {
                _localizableObjects.Add(localized);
                localized.Localize();
            }
    }

    public void Dispose() => LocalizationEvent.OnLanguageChanged -= OnChangeLocalization;

    void OnChangeLocalization(ILocalizationProvider _) =>
        _localizableObjects.ForEach(localized => localized.Localize());

    static IEnumerable<LocalizableField> MarkedFields(Type? view)
    {
        for (; view is not null; view = view.BaseType)
            foreach (var field in view.GetFields(FIELD_BINDING))
                if (field.GetCustomAttribute<LocalizationAttribute>() is { } mark)
                    yield return new LocalizableField(mark, field);
    }
}
