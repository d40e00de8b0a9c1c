using System.Reflection;

namespace Tessmoor.Game.Ui.Windows.Reflection;

/// <summary>What a view is made of: every instance field and property of its class and of each class it derives from.</summary>
public sealed class ViewReflected(IUiView target)
{
    public IUiView Target { get; } = target;

    /// <summary>The most derived class's first.</summary>
    public List<FieldInfo> FieldInfos { get; } = [];

    /// <summary>The most derived class's first.</summary>
    public List<PropertyInfo> PropertyInfos { get; } = [];
}
