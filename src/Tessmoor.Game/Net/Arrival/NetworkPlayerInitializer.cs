using Tessmoor.Game.App.Session;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Services.Identity;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Net.Arrival;

/// <summary>Puts a player where the server says: our own body, which ends the loading screen, or another's avatar.</summary>
public sealed class NetworkPlayerInitializer(
    ILocalPlayerIdService localId,
    BuilderOfTransformSender body,
    IPlayerCreator others,
    IInitPlaceSender place,
    Loading loading
)
{
    /// <returns>False after a failure, which is logged.</returns>
    public bool CreatePlayer(PlayerPlaceEntity player)
    {
        try
        {
            Create(player);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"[{nameof(NetworkPlayerInitializer)}] CreatePlayer: {error.Message}");
            return false;
        }
    }

    void Create(PlayerPlaceEntity player)
    {
        if (localId.ItIsMe(player.Id))
        {
            body.CreateTransformSender(player.Transform.Vector);
            place.Arrived();
            loading.Stop();
        }
        else
            others.Create(player);
    }
}
