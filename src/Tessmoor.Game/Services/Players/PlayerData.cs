using Tessmoor.Game.Player.Avatars;
using Tessmoor.Shared.Serialization;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Services.Players;

/// <summary>How one player of the room looks.</summary>
public sealed class PlayerData
{
    public ESkinType Skin;
    public string Name = "";

    /// <summary>None for the local player.</summary>
    public IManController? ManController;

    /// <summary>The uids of the items worn.</summary>
    public List<string> Wear = [];

    /// <summary>The uid of the item in hand.</summary>
    public string Item = "";

    public static PlayerData Empty => new();

    public static PlayerData RandomSkin =>
        new() { Skin = (ESkinType)Chance.Range(1, Enum.GetValues<ESkinType>().Length) };

    public override string ToString() => FieldJson.ToJson(this);
}
