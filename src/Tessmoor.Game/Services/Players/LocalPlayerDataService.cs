using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Services.Skins;

namespace Tessmoor.Game.Services.Players;

public interface ILocalPlayerDataService
{
    /// <summary>Always the same record, brought up to date.</summary>
    PlayerData GetData();
}

/// <summary>The first-person arms.</summary>
public interface IItemInHand
{
    /// <summary>The uid of what they hold.</summary>
    string Item { get; }
}

public sealed class LocalPlayerDataService(
    ISelectedSkinService skin,
    [Inject("equipment")] IStorage equipment,
    IItemInHand arms
) : ILocalPlayerDataService
{
    readonly PlayerData _data = new();

    public PlayerData GetData()
    {
        _data.Skin = skin.Skin;
        _data.Item = arms.Item;
        _data.Wear = equipment.Uids();
        return _data;
    }
}
