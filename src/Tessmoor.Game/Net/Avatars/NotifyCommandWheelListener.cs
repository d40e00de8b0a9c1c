/*
 * Shows a phrase in up to two ways: a chat cloud for each message, and a marker only when the
 * message carries a place.
 */
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Ui.Hud.Chat;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Net.Avatars;

/// <summary>Shows another player's phrase over their head, and its marker where it points.</summary>
public sealed class NotifyCommandWheelListener(
    IGameServerClient client,
    IOtherPlayerManager players,
    CommandWheelController wheel,
    ChatCloudController clouds
) : ASfMessageListener<NetworkCommandMessage>(client, AvatarCommands.Said)
{
    protected override void On(NetworkCommandMessage phrase)
    {
        // PhraseSender sends a zero position when there is no marker, so an X of 0 spawns none.
        if (phrase.Transform.X != 0)
            wheel.SpawnMarker(phrase.Transform.Position, phrase.SenderNickname);
        clouds.SpawnCloud(
            phrase.SenderNickname,
            players.GetTransform(phrase.SenderNickname),
            phrase.NestedMessagesIds
        );
    }
}
