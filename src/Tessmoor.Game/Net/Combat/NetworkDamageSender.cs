using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Net.Combat;

/// <summary>Tells the room of a blow at somebody.</summary>
public interface IDamageSender
{
    void DoDamage(SceneObject hit);
}

/// <summary>Reports a hit on another player and shows the damage that the server decides on.</summary>
public sealed class NetworkDamageSender(RxResolver resolver, PlayerControlView hud) : IDamageSender
{
    public void DoDamage(SceneObject hit)
    {
        if (hit.Get<ManControllerView>() is not { } victim)
            return;
        resolver
            .Resolve(CombatCommands.Damage, new PlayerIdMessage { PlayerId = victim.Id })
            .Catch((TimeoutException _) => Observable.Empty<HpPlayerIdMessage>())
            .Subscribe(reply => hud.ShowEnemyDamage(reply.HP));
    }
}
