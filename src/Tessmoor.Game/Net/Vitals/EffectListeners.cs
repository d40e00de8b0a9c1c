/*
 * Applies the server's pushes about vitals. Status and change lists go to CharacteristicsManager,
 * while health and death of others go to IOtherPlayerManager. Each listener names its command in
 * the base call and keeps no state, so messages take effect one by one as On receives them.
 */
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Player.Vitals;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Net.Vitals;

public sealed class EffectInitListener(IGameServerClient client, CharacteristicsManager characteristics)
    : ASfMessageListener<CharacteristicList>(client, VitalsCommands.Status)
{
    public void Init(CharacteristicList list) => characteristics.AddCharacteristic(list);

    protected override void On(CharacteristicList list) => Init(list);
}

public sealed class EffectChangeListener(IGameServerClient client, CharacteristicsManager characteristics)
    : ASfMessageListener<CharacteristicList>(client, VitalsCommands.Changed)
{
    protected override void On(CharacteristicList list)
    {
        // Entries are applied separately, each with its own bounds and source, but under the
        // list's one timestamp. An empty list changes nothing.
        foreach (var sent in list.List)
            characteristics.Change(
                sent.Name,
                sent.Value,
                new Interval(sent.Min, sent.Max),
                sent.Source,
                list.Timestamp
            );
    }
}

/// <summary>Shows another player's health over their head.</summary>
public sealed class NotifyDamageEventListener(IGameServerClient client, IOtherPlayerManager players)
    : ASfMessageListener<HpPlayerIdMessage>(client, VitalsCommands.Health)
{
    protected override void On(HpPlayerIdMessage hurt) => players.SetHp(hurt.PlayerId, hurt.HP);
}

/// <summary>Lets another player's avatar fall where the server says, and takes it away.</summary>
public sealed class NotifyPlayerDieListener(IGameServerClient client, IOtherPlayerManager players)
    : ASfMessageListener<IdTransform>(client, VitalsCommands.Died)
{
    protected override void On(IdTransform death)
    {
        // The fall comes first because Destroy takes away the avatar of the same id.
        players.Die(death.Id, death.Transform);
        players.Destroy(death.Id);
    }
}
