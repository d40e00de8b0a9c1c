using System.Reactive;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Player.Avatars.Health;
using Tessmoor.Game.Player.Hooks;
using Tessmoor.Game.Services.Players;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Protocol.Spatial;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Player.Avatars;

public sealed class OtherPlayerManager(IManFabric fabric, IHealthBarsForMen bars, IPlayerDataHolder data)
    : IOtherPlayerManager
{
    public void Create(int id, Vector3 position, ESkinType skin)
    {
        Destroy(id);
        var man = fabric.Create(id, position, skin);
        bars.Create(man);
        data.Players[id] = new PlayerData { ManController = man, Skin = skin };
    }

    public void Destroy(int id)
    {
        if (Find(id) is not { } man)
            return;
        bars.Remove(man);
        fabric.Destroy(man);
        man.Gone();
        // The record stays as the player was last seen: one who has left is still ranked at a match's end, and
        // stands on the podium in his own look.
        data.Players[id].ManController = null;
    }

    public IObservable<Unit> Reported(int id) => Find(id)?.Reported ?? Observable.Empty<Unit>();

    public void Move(int id, Vector3 position) => Find(id)?.Move(position);

    public void Rotate(int id, Vector3 angles) => Find(id)?.Rotate(angles);

    /// <summary>The avatar is named for both nickname and id, as lookups by nickname expect; its bar shows the nickname.</summary>
    public void SetName(int id, string nickname)
    {
        if (Find(id) is not { } man)
            return;
        data.Players[id].Name = PlayerCreator.NameOf(nickname, id);
        bars.SetName(man, nickname);
    }

    public void SetLevel(int id, int level)
    {
        if (Find(id) is { } man)
            bars.SetLevel(man, level);
    }

    public void Dressing(int id, List<string> itemUids) => data.Dressing(id, itemUids);

    public void SetItem(int id, string itemUid) => data.SetItem(id, itemUid);

    public void ToolAct(ToolUse use, IdNamePositionRotationTime message) =>
        Find(message.Id)?.ToolAct(use, message);

    public void ToolStop(IdNameTime message) => Find(message.Id)?.ToolStop(message);

    public void AnimationView(IdState message) =>
        Find(message.Id)?.AnimationView(message.State, message.Time);

    public void TriggerAnimationView(int id, string state) => Find(id)?.TriggerAnimation(state);

    public void Die(int id, TransformFull transform)
    {
        if (Find(id) is not { } man)
            return;
        man.Move(transform.Position);
        man.Rotate(transform.EulerAngles);
        man.Die();
    }

    public void SetHp(int id, int hitPoints)
    {
        if (Find(id) is { } man)
            bars.SetCurrentHp(man, hitPoints);
    }

    public BotHookDrawer? GetHook(int id) => Find(id)?.HookDrawer;

    public Transform? GetTransform(string nickname) =>
        data
            .Players.FirstOrDefault(player => player.Value.Name == PlayerCreator.NameOf(nickname, player.Key))
            .Value?.ManController?.View.Transform;

    /// <summary>The local player has a record too, but no avatar in it.</summary>
    IManController? Find(int id) => data.Players.GetValueOrDefault(id)?.ManController;
}
