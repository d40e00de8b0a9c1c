using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Skins;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Player.Avatars;

public interface IPlayerCreator
{
    void Create(PlayerPlaceEntity player);
}

/// <summary>Shows a player whom the server has announced, and asks what they wear and hold.</summary>
public sealed class PlayerCreator(IOtherPlayerManager players, IGameServerClient client, RxResolver resolver)
    : IPlayerCreator
{
    const double Timeout = 10;

    public static string NameOf(string nickname, int id) => $"({nickname}, id={id})";

    public void Create(PlayerPlaceEntity player)
    {
        var id = player.Id;
        players.Create(id, player.Transform.Vector, (ESkinType)player.SkinId);
        players.SetName(id, (client.RoomManager?.GetUserById(id)).GetNickname());
        players.SetLevel(id, 1);
        Ask<NetworkDressEntity>(
            SendPlayerDress,
            ReturnPlayerDress,
            id,
            dress => dress.Id,
            dress => players.Dressing(id, dress.List.ConvertAll(cell => cell.ItemName))
        );
        Ask<NetworkWeaponEntity>(
            SendPlayerWeapon,
            ReturnPlayerWeapon,
            id,
            held => held.Id,
            held => players.SetItem(id, held.Weapon)
        );
    }

    /// <summary>The resolver logs a time-out, which leaves the avatar as it is, and ends its waits with the scene.</summary>
    void Ask<T>(ECommandType send, ECommandType reply, int id, Func<T, object> idOf, Action<T> use)
        where T : NetMessage, new() =>
        resolver
            .ResolveWithId(send, reply, new PlayerIdEntity { Id = id }, id, idOf, Timeout)
            .Catch((TimeoutException _) => Observable.Empty<T>())
            .Subscribe(use);
}
