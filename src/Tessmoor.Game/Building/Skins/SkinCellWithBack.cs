namespace Tessmoor.Game.Building.Skins;

/// <summary>A skin cell whose first image is its background.</summary>
public sealed class SkinCellWithBack : SkinCell
{
    Image? _picture;

    protected override Image GetImage() =>
        _picture ??= Object.GetAllInChildren<Image>(includeInactive: true).Take(2).Last();
}
