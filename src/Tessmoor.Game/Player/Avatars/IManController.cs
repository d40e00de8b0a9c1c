using System.Reactive;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Player.Hooks;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Player.Avatars;

/// <summary>One player's avatar.</summary>
public interface IManController
{
    ManControllerView View { get; }
    BotHookDrawer HookDrawer { get; }

    /// <summary>The uid of the item in its hand.</summary>
    string Item { set; }

    ESkinType Skin { get; }

    /// <summary>
    /// Ends at the first move reported for the player, or once the avatar is gone. Until then it stands where the
    /// player was announced, facing the way every avatar is made, which need not be the player's.
    /// </summary>
    IObservable<Unit> Reported { get; }

    void SetPosition(Vector3 position);
    void Move(Vector3 position);

    /// <param name="angles">The pitch of the gaze and the yaw of the body, in degrees. Roll is ignored.</param>
    void Rotate(Vector3 angles);
    void Dressing(List<string> itemUids);
    void ToolAct(ToolUse use, NamePositionRotationTime message);
    void ToolStop(NameTime message);

    /// <summary>A state that is older than the last one taken is ignored.</summary>
    void AnimationView(byte state, long time);

    /// <param name="trigger">Its number, as text.</param>
    void TriggerAnimation(string trigger);
    void Die();

    /// <summary>The avatar is gone: <see cref="Reported"/> ends, so that nobody waits for it any longer.</summary>
    void Gone();
}
