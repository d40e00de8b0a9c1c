/*
 * Sends the id of the player who was hit, without any amount of damage, and passes the HP value of
 * the reply to the HUD.
 */
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Player.Avatars.Health;

public interface IDamageSender
{
    void DoDamage(SceneObject hit);
}

/// <summary>Reports a hit on another player and shows the damage that the server decides on.</summary>
public sealed class NetworkDamageSender(RxResolver resolver, PlayerControlView hud) : IDamageSender
{
    const double Timeout = 10;

    public void DoDamage(SceneObject hit)
    {
        // Anything without an avatar view, such as a wall, is ignored and nothing is sent.
        if (hit.Get<ManControllerView>() is not { } victim)
            return;
        resolver
            .Resolve<HpPlayerIdMessage>(
                ECommandType.SendDamage,
                ECommandType.ReturnDamage,
                new PlayerIdMessage { PlayerId = victim.Id },
                Timeout
            )
            .Catch((TimeoutException _) => Observable.Empty<HpPlayerIdMessage>())
            .Subscribe(reply => hud.ShowEnemyDamage(reply.HP));
    }
}
