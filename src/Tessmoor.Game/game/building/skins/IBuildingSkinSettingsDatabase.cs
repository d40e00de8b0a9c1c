namespace Tessmoor.Game.Building.Skins;

/// <summary>The colours that each kind of construction comes in.</summary>
public interface IBuildingSkinSettingsDatabase
{
    string GetNextSkinUid(string buildingUid, string currentSkin);

    string GetPreviousSkinUid(string buildingUid, string currentSkin);
}
