/*
 * Splits the text at its dots, drops empty pieces and accepts exactly two: "Shop..Buy" gives Shop
 * and Buy, while "Shop" or "Shop.Buy.Icon" throws.
 */
namespace Tessmoor.Game.Ui.Windows.Mapping;

/// <summary>The address of an element, written "Window.Element".</summary>
public readonly record struct Path
{
    public Path(string path) =>
        (Window, Element) = path.Split('.', StringSplitOptions.RemoveEmptyEntries)
            is [var window, var element]
            ? (window, element)
            : throw new ArgumentException($"[Path] Path to element not correct: {path}");

    public string Window { get; }
    public string Element { get; }
}
