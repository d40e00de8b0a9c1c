using System.Reactive;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Player.Hooks;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Protocol.Spatial;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Player.Avatars;

/// <summary>The avatars of the other players, by server user id. A call about an unknown id does nothing.</summary>
public interface IOtherPlayerManager
{
    /// <summary>Replaces an avatar that already has this id.</summary>
    void Create(int id, Vector3 position, ESkinType skin);
    void Destroy(int id);

    /// <summary>See <see cref="IManController.Reported"/>; where there is no such avatar, ends at once.</summary>
    IObservable<Unit> Reported(int id);
    void Move(int id, Vector3 position);

    /// <param name="angles">Pitch, yaw and roll in degrees.</param>
    void Rotate(int id, Vector3 angles);
    void SetName(int id, string nickname);
    void SetLevel(int id, int level);
    void Dressing(int id, List<string> itemUids);
    void SetItem(int id, string itemUid);
    void ToolAct(ToolUse use, IdNamePositionRotationTime message);
    void ToolStop(IdNameTime message);
    void AnimationView(IdState message);
    void TriggerAnimationView(int id, string state);
    void Die(int id, TransformFull transform);
    void SetHp(int id, int hitPoints);
    BotHookDrawer? GetHook(int id);
    Transform? GetTransform(string nickname);
}
