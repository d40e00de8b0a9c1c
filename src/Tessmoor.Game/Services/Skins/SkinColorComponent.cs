using Tessmoor.Game.Building.Skins;

namespace Tessmoor.Game.Services.Skins;

/// <summary>Paints its object, and everything below it, in one set colour when it starts.</summary>
public sealed class SkinColorComponent(Color color) : SkinColor
{
    protected override void Start() => SetColor(color);
}
