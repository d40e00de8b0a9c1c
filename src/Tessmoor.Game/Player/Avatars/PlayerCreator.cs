using Tessmoor.Game.Net.Avatars;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Player.Avatars;

public interface IPlayerCreator
{
    void Create(PlayerPlaceEntity player);
}

/// <summary>Shows a player whom the server has announced, and asks what they wear and hold.</summary>
/// <remarks>An answer that does not come leaves the avatar as it is.</remarks>
public sealed class PlayerCreator(IOtherPlayerManager players, IAvatarService avatars) : IPlayerCreator
{
    public static string NameOf(string nickname, int id) => $"({nickname}, id={id})";

    public void Create(PlayerPlaceEntity player)
    {
        var id = player.Id;
        players.Create(id, player.Transform.Vector, (ESkinType)player.SkinId);
        players.SetName(id, avatars.NicknameOf(id));
        players.SetLevel(id, avatars.LevelOf(id));
        avatars.AskWorn(id).Subscribe(worn => players.Dressing(id, worn));
        avatars.AskHeld(id).Subscribe(held => players.SetItem(id, held));
    }
}
