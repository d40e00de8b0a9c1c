using Tessmoor.Engine.Ui.Drawing;

namespace Tessmoor.Game.World.Helpers;

/// <summary>Gives a boat the icon of its station.</summary>
public sealed class UIBoatComponent(Sprite sprite, string station) : Component
{
    public event Action? Disposed;

    public string Icon => sprite.Name;
    public string Station => station;
    public string Uid { get; set; } = "";

    public void OnDestroyed() => Disposed?.Invoke();
}
