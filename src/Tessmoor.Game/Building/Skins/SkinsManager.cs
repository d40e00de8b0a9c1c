/*
 * Joins the skin catalogue, the item settings and the atlas into what a skin picker shows: the
 * catalogue says which skins a kind has, the item gives the one picture they share, and the atlas
 * gives each colour's tint.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Building.Skins;

public interface ISkins
{
    bool IsBuildingWithSkin(string buildingUid);
    List<string> GetSkinsIcon(string buildingUid);

    /// <summary>The kind's picture in its default look and then in each skin; empty for a kind without skins.</summary>
    List<SpriteColor> GetSkinsIconUI(string buildingUid);

    /// <inheritdoc cref="IBuildingSkinSettingsDatabase.GetSkinsForBuilding"/>
    List<BuildingColorSkinVariablesVo>? GetSkins(string buildingUid);
}

public sealed class SkinsManager(
    IBuildingSkinSettingsDatabase catalogue,
    ItemSettingsDatabase items,
    UIColorAtlas atlas
) : ISkins
{
    public bool IsBuildingWithSkin(string buildingUid) => catalogue.IsBuildingWithSkin(buildingUid);

    public List<string> GetSkinsIcon(string buildingUid) =>
        GetSkins(buildingUid)?.ConvertAll(skin => skin.SkinIcon) ?? [];

    public List<SpriteColor> GetSkinsIconUI(string buildingUid)
    {
        if (GetSkins(buildingUid) is not { Count: > 0 } skins)
            return [];

        var picture = atlas.GetSprite(items.Get(buildingUid, logError: true)?.Icon ?? "");
        // Two skins give three entries, the default look first, so an entry's position equals the
        // index that ISkinsSelector uses. Invisible and each skin's colour need an entry in
        // Colors, because they are looked up here without a fallback.
        return
        [
            .. skins
                .Select(skin => skin.SkinColor)
                .Prepend(ColorType.Invisible)
                .Select(color => new SpriteColor(UIColorAtlas.Colors[color], picture)),
        ];
    }

    public List<BuildingColorSkinVariablesVo>? GetSkins(string buildingUid) =>
        catalogue.GetSkinsForBuilding(buildingUid);
}
