using Tessmoor.Engine.Rendering;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Building.Skins;

/// <summary>Paints a skin onto the construction that it is on.</summary>
public interface ISkinComponent
{
    void Set(string? skinUid);
}

public class SkinColor : Component, ISkinComponent
{
    /// <summary>Anything but a colour's name brings back the default look.</summary>
    public void Set(string? skinUid) => SetColor(Parse(skinUid) ?? ColorType.Invisible);

    public void SetColor(ColorType type)
    {
        if (UIColorAtlas.Colors.TryGetValue(type, out var color))
            SetColor(color);
    }

    public void SetColor(Color color)
    {
        foreach (var renderer in Object.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Tint = color;
    }

    internal static ColorType? Parse(string? skinUid) =>
        Enum.TryParse<ColorType>(skinUid, out var color) ? color : null;
}

public sealed class SkinTypeSelector(IBuildingSkinSettingsDatabase catalogue)
{
    /// <summary>An object that was painted before is repainted whatever the skin, so that a reused one loses its colour.</summary>
    public void SetSkin(SceneObject? construction, string? skinUid)
    {
        if (construction is null)
            return;

        var painter = construction.Get<ISkinComponent>();
        if (painter is null && catalogue.GetSkinType(skinUid) == TypeSkin.Color)
            painter = construction.Add<SkinColor>();
        painter?.Set(skinUid);
    }
}
