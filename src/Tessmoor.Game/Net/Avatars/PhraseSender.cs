using Tessmoor.Game.Player.Cameras;
using Tessmoor.Game.Ui.Hud.Chat;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Game.Net.Avatars;

/// <summary>Says a phrase to the room. Its sender sees it only in third person, over their own head.</summary>
public sealed class PhraseSender(
    IGameServerClient client,
    ThirdPersonSwitcher switcher,
    ChatCloudController clouds
)
{
    /// <param name="marker">Zero for none.</param>
    public void Send(string[] ids, Vector3 marker = default)
    {
        var nickname = client.MySelf.GetNickname();
        if (switcher.ThirdPersonCameraEnabled)
            clouds.SpawnCloud(nickname, switcher.Transform, ids);
        client.Send(
            AvatarCommands.Say,
            new NetworkCommandMessage
            {
                SenderNickname = nickname,
                NestedMessagesIds = ids,
                Transform = new TransformBuild(marker, 0),
            }
        );
    }
}
