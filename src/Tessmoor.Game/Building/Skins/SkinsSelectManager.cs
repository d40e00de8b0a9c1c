using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Building.Skins;

/// <summary>The skin in which each kind is built next. Index 0 is the default look, and 1 the kind's first skin.</summary>
public interface ISkinsSelector
{
    int GetSelectedIndex(string buildingUid);
    BuildingColorSkinVariablesVo? GetSelected(string buildingUid);
    void Select(string buildingUid, int skinIndex);
}

public sealed class SkinsSelectValue
{
    public string BuildingUid = "";
    public int SkinIndex;
}

/// <summary>The choices start empty and are never saved.</summary>
public sealed class SkinsSelectManager(ISkins skins, SkinsSelectDataSaver saver) : ISkinsSelector
{
    List<SkinsSelectValue> _choices = [];

    /// <summary>Takes the stored choices instead. The container does not call this.</summary>
    public void Initialize() => _choices = saver.Load();

    public int GetSelectedIndex(string buildingUid) =>
        skins.GetSkins(buildingUid) is { Count: > 0 } ? Find(buildingUid)?.SkinIndex ?? 0 : 0;

    public BuildingColorSkinVariablesVo? GetSelected(string buildingUid) =>
        skins.GetSkins(buildingUid)?.ElementAtOrDefault(GetSelectedIndex(buildingUid) - 1);

    public void Select(string buildingUid, int skinIndex)
    {
        if (Find(buildingUid) is not { } choice)
            _choices.Add(choice = new() { BuildingUid = buildingUid });
        choice.SkinIndex = Math.Max(skinIndex, 0);
    }

    SkinsSelectValue? Find(string buildingUid) => _choices.Find(choice => choice.BuildingUid == buildingUid);
}
