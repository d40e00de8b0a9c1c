/*
 * Answers questions about skins from a fixed list of kinds, each with its own list of skins.
 * Lookups by kind go through Find, which scans in list order and takes the first match; the skin
 * type is instead sought across all kinds, since a skin's id does not say which kind it belongs
 * to. Stepping to the next or previous skin walks one kind's list as a ring.
 */
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Building.Skins;

/// <summary>Which kinds of construction come in which colours. A skin's id is its colour's name; empty is no skin.</summary>
public interface IBuildingSkinSettingsDatabase
{
    /// <returns>Copies; none for a kind without skins.</returns>
    List<BuildingColorSkinVariablesVo>? GetSkinsForBuilding(string buildingUid);

    bool IsBuildingWithSkin(string buildingUid);
    TypeSkin GetSkinType(string? skinUid);

    /// <summary>An unknown skin counts as one past the last.</summary>
    string GetNextSkinUid(string buildingUid, string? currentSkinUid);

    /// <inheritdoc cref="GetNextSkinUid"/>
    string GetPreviousSkinUid(string buildingUid, string? currentSkinUid);
}

public sealed class BuildingSkinSettingsDatabase(IReadOnlyList<BuildingSkinVariablesVo> buildingSkinsValues)
    : IBuildingSkinSettingsDatabase
{
    public static BuildingSkinSettingsDatabase Shipped => new(GameContent.Shipped.Get<BuildingSkinTable>());

    public List<BuildingColorSkinVariablesVo>? GetSkinsForBuilding(string buildingUid) =>
        Find(buildingUid)?.Values?.ConvertAll(skin => skin.Clone());

    /// <summary>
    /// Goes by the kind's entry alone, so it is true even when that entry has no skins and Step
    /// gives an empty id.
    /// </summary>
    public bool IsBuildingWithSkin(string buildingUid) => Find(buildingUid) is not null;

    public TypeSkin GetSkinType(string? skinUid) =>
        SkinColor.Parse(skinUid) is { } color
        && buildingSkinsValues
            .SelectMany(kind => kind.Values ?? [])
            .FirstOrDefault(skin => skin.SkinColor == color)
            is { } known
            ? known.SkinType
            : TypeSkin.None;

    public string GetNextSkinUid(string buildingUid, string? currentSkinUid) =>
        Step(buildingUid, currentSkinUid, 1);

    public string GetPreviousSkinUid(string buildingUid, string? currentSkinUid) =>
        Step(buildingUid, currentSkinUid, -1);

    BuildingSkinVariablesVo? Find(string buildingUid) =>
        buildingSkinsValues.FirstOrDefault(kind => kind.BuildingUid == buildingUid);

    string Step(string buildingUid, string? currentSkinUid, int step)
    {
        if (Find(buildingUid)?.Values is not { Count: > 0 } skins)
            return "";

        // FindIndex gives -1 for an unknown id, which Math.Max turns into 0. Adding Count keeps
        // the dividend from going negative: with three skins, back from 0 is (0 + 3 - 1) % 3 = 2,
        // and forward from 2 is (2 + 3 + 1) % 3 = 0.
        var index = skins.FindIndex(skin => skin.SkinColor.ToString() == currentSkinUid);
        return skins[(Math.Max(index, 0) + skins.Count + step) % skins.Count].SkinColor.ToString();
    }
}
