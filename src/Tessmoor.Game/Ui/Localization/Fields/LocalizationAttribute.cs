using System.Reflection;

namespace Tessmoor.Game.Ui.Localization.Fields;

/// <summary>A view whose fields may carry a <see cref="LocalizationAttribute"/>.</summary>
public interface ILocalizable;

/// <summary>
/// The label in this field shows the key's text. A dynamic one takes patterns instead (see
/// <see cref="StringUtils.ToLocalizationPattern"/>) and shows the key's text with their parts filled in.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LocalizationAttribute(string key, bool dynamic = false) : Attribute
{
    public string Key { get; } = key;
    public bool Dynamic { get; } = dynamic;
}

public sealed record LocalizableField(LocalizationAttribute Attribute, FieldInfo FieldInfo);
