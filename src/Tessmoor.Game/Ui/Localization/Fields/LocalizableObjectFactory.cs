namespace Tessmoor.Game.Ui.Localization.Fields;

/// <summary>Makes none for a field that holds nothing with a text.</summary>
public interface ILocalizableObjectFactory : IFactory<LocalizableField, ILocalizable, ILocalizableObject?>;

public sealed class LocalizableObjectFactory(
    List<ITextAccessStrategy> textAccessStrategies,
    StaticLocalizableObject.Factory staticLocalizableObjectFactory,
    DynamicLocalizableObject.Factory dynamicLocalizableObjectFactory
) : ILocalizableObjectFactory
{
    public ILocalizableObject? Create(LocalizableField localizableField, ILocalizable localizable)
    {
        var (mark, value) = (localizableField.Attribute, localizableField.FieldInfo.GetValue(localizable));
        if (value is null || textAccessStrategies.Find(known => known.CanAccess(value)) is not { } strategy)
            return null;
        return mark.Dynamic
            ? dynamicLocalizableObjectFactory.Create(mark, value, strategy)
            : staticLocalizableObjectFactory.Create(mark, value, strategy);
    }
}
