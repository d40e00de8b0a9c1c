namespace Tessmoor.Game.Ui.Localization.Fields;

/// <summary>One marked field of one view.</summary>
public interface ILocalizableObject
{
    void Localize();
}

public sealed class StaticLocalizableObject(
    LocalizationAttribute attribute,
    object localizable,
    ITextAccessStrategy textAccessStrategy,
    ILocalizationProvider localizationProvider
) : ILocalizableObject
{
    public void Localize() =>
        textAccessStrategy.SetText(localizationProvider.Find(attribute.Key), localizable);

    public sealed class Factory
        : Factory<LocalizationAttribute, object, ITextAccessStrategy, StaticLocalizableObject>;
}

/// <summary>Replaces each pattern written into its label, and remembers it for the next language.</summary>
public sealed class DynamicLocalizableObject : ILocalizableObject
{
    readonly LocalizationAttribute _attribute;
    readonly object _localizable;
    readonly ITextAccessStrategy _textAccessStrategy;
    readonly ILocalizationProvider _localizationProvider;
    string? _previousLocalizationPattern;
    string? _shown;

    public DynamicLocalizableObject(
        LocalizationAttribute attribute,
        object localizable,
        ITextAccessStrategy textAccessStrategy,
        ILocalizationProvider localizationProvider
    )
    {
        (_attribute, _localizable) = (attribute, localizable);
        (_textAccessStrategy, _localizationProvider) = (textAccessStrategy, localizationProvider);
        textAccessStrategy.AddTo(
            textAccessStrategy.OnChange(localizable).Subscribe(_ => Localize()),
            localizable
        );
    }

    public void Localize()
    {
        // What we wrote ourselves is never a new pattern, even if it looks like one.
        var text = _textAccessStrategy.GetText(_localizable);
        if (text != _shown && text.IsLocalizationPattern())
            _previousLocalizationPattern = text;
        if (_previousLocalizationPattern is not { } pattern)
            return;
        _shown = LocalizationValue
            .Build(pattern, 0, pattern.Length)
            .Localize(_attribute.Key, pattern, _localizationProvider);
        _textAccessStrategy.SetText(_shown, _localizable);
    }

    public sealed class Factory
        : Factory<LocalizationAttribute, object, ITextAccessStrategy, DynamicLocalizableObject>;
}
