namespace Tessmoor.Game.Toolkit.Helpers.Components;

/// <summary>Marks an object for the culling of previews. It does nothing itself.</summary>
public sealed class PreviewCulling : Component;

/// <summary>Tells an inspector how to show a field. The game never reads it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class InspectorAttribute : Attribute;

/// <summary>Shows a flags enumeration as a list of switches.</summary>
public sealed class EnumFlagsListAttribute : InspectorAttribute;

/// <summary>Shows the asset that the field refers to.</summary>
public sealed class DrawAssetAttribute : InspectorAttribute;

/// <summary>Labels each element of a list with one of its properties.</summary>
public sealed class KeyValueAttribute(string propertyName) : InspectorAttribute
{
    public string PropertyName { get; } = propertyName;
}
