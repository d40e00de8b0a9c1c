/*
 * Keeps the owned skins in memory, loaded once at construction, and hands the whole list to the
 * saver at each purchase; queries read only the memory copy.
 */
namespace Tessmoor.Game.Building.Skins;

/// <summary>The construction skins that the player owns.</summary>
public interface ISkinBuy
{
    bool IsBought(string buildingUid, string skinUid);
    void SetBought(string buildingUid, string skinUid);
    List<string> GetBoughtSkins(string buildingUid);
}

public sealed class SkinsBuyManager(SkinsBuyDataSaver saver) : ISkinBuy
{
    /// <summary>Each is "kind.skin".</summary>
    readonly List<string> _owned = saver.Load();

    public bool IsBought(string buildingUid, string skinUid) => _owned.Contains($"{buildingUid}.{skinUid}");

    public void SetBought(string buildingUid, string skinUid)
    {
        _owned.Add($"{buildingUid}.{skinUid}");
        saver.Save(_owned);
    }

    /// <summary>
    /// Splits each entry at its dots, so "Wall.Red" yields "Red" for the kind "Wall"; an entry
    /// without a dot is passed over.
    /// </summary>
    public List<string> GetBoughtSkins(string buildingUid) =>
        [
            .. _owned
                .Select(entry => entry.Split('.'))
                .Where(pieces => pieces.Length > 1 && pieces[0] == buildingUid)
                .Select(pieces => pieces[1]),
        ];
}
