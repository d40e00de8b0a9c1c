/*
 * Turns a player's quick-chat message from the server into a speech cloud over the sender and, if
 * it carries a place, a marker in the world. The command it answers to is given at construction.
 */
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Ui.Hud.Chat;

public sealed class NotifyCommandWheelListener(
    IGameServerClient client,
    ECommandType command,
    IOtherPlayerManager players,
    CommandWheelController wheel,
    ChatCloudController clouds
) : ASfManListener(client, players)
{
    public override ECommandType Command => command;

    public override void OnExtensionResponse(KeyValueObject payload)
    {
        if (payload.GetData<NetworkCommandMessage>() is not { } phrase)
            return;
        // An X of exactly 0 counts as no place, so only the cloud appears.
        if (phrase.Transform.X != 0)
            wheel.SpawnMarker(phrase.Transform.Position, phrase.SenderNickname);
        clouds.SpawnCloud(
            phrase.SenderNickname,
            Players.GetTransform(phrase.SenderNickname),
            phrase.NestedMessagesIds
        );
    }
}
