namespace Tessmoor.Game.Ui.Widgets.Small;

/// <summary>Marks where dragged clothes may be let go.</summary>
public sealed class ClothDragRelease : Component;

/// <summary>Marks the crosshair.</summary>
public sealed class AimCursor : Component;
