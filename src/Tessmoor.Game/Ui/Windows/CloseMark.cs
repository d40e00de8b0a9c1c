using Tessmoor.Engine.Ui.Controls;

namespace Tessmoor.Game.Ui.Windows;

/// <summary>
/// Marks the button that Esc presses while its window is on top. Esc never goes back by itself, because
/// close buttons do more than that: they upload the inventory and release stations.
/// </summary>
public sealed class CloseMark(IPressable button) : Component
{
    public IPressable Button => button;
}

public static class CloseMarks
{
    /// <summary>Makes this the button that Esc presses. It must be on its object already.</summary>
    public static T AsClose<T>(this T button)
        where T : Component, IPressable
    {
        button.Object.Add(new CloseMark(button));
        return button;
    }
}
