namespace Tessmoor.Game.Ui.Windows.Mapping;

public sealed class ElementData(IUiElement element)
{
    public string Name { get; } = element.Name;
    public IUiElement Element { get; } = element;
}

/// <summary>A window's elements by their names, which must differ.</summary>
public sealed class WindowData(string name, IUiElement[] elements)
{
    readonly Dictionary<string, ElementData> _elements = elements
        .Select(element => new ElementData(element))
        .ToDictionary(data => data.Name);

    public string Name { get; } = name;

    public IUiElement GetElement(string name) => _elements[name].Element;

    /// <returns>None for a name it does not have.</returns>
    public IUiElement? FindElement(string name) => _elements.GetValueOrDefault(name)?.Element;
}
