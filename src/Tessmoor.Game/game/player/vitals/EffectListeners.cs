/*
 * Feeds the server's characteristic messages into CharacteristicsManager: one listener adds a
 * whole list, the other applies changes entry by entry. Both ignore a payload that yields no list.
 */
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Player.Vitals;

public sealed class EffectInitListener(IGameServerClient client, CharacteristicsManager characteristics)
    : ASfExtensionListener(client)
{
    public override ECommandType Command => ECommandType.initialCharacteristic;

    public void Init(CharacteristicList list) => characteristics.AddCharacteristic(list);

    public override void OnExtensionResponse(KeyValueObject payload)
    {
        if (payload.GetData<CharacteristicList>() is { } list)
            Init(list);
    }
}

public sealed class EffectChangeListener(IGameServerClient client, CharacteristicsManager characteristics)
    : ASfExtensionListener(client)
{
    public override ECommandType Command => ECommandType.ReturnEffectChange;

    public override void OnExtensionResponse(KeyValueObject payload)
    {
        if (payload.GetData<CharacteristicList>() is not { } list)
            return;
        // Entries are applied in the order sent. The timestamp belongs to the list, so all its
        // entries share it, while each brings its own bounds and source.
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
