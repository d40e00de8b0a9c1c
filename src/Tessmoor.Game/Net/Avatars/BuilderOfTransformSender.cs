using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Player.Settings;

namespace Tessmoor.Game.Net.Avatars;

public sealed class BuilderOfTransformSender(
    IGameServerClient client,
    Movement player,
    MultiplayerSettingsDatabase settings
) : ILateTickable
{
    NetworkTransformSender? _sender;

    /// <summary>Puts the player's centre where the server says, and reports the place of the feet from then on.</summary>
    public void CreateTransformSender(Vector3 position)
    {
        player.PlaceAt(position);
        _sender = player.Object.GetOrAdd<NetworkTransformSender>();
        _sender.SetShiftY(-player.GetHeightPlayer / 2);
        _sender.SetGameServerClient(client);
        _sender.SetSendingPeriod(settings.SendingPeriod);
    }

    public void LateTick() => _sender?.SetSendingPeriod(settings.SendingPeriod);
}
