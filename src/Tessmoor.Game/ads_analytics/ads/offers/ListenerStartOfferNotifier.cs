/*
 * Turns the server's start offer notice into a signal that carries the offers to whoever opens the
 * window.
 */
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Ads;

namespace Tessmoor.Game.AdsAnalytics.Ads.Offers;

public readonly record struct SignalOpenStartOfferWindow(List<StartOffer> Data);

/// <summary>Opens the offers that the server pushes unasked.</summary>
public sealed class ListenerStartOfferNotifier(IGameServerClient client, SignalBus signals)
    : ASfExtensionListener(client)
{
    public override ECommandType Command => ECommandType.NotifyStartOffers;

    public override void OnExtensionResponse(KeyValueObject payload)
    {
        // The pattern needs a message and a list with at least one entry, so a null message or an
        // empty list opens nothing.
        if (payload.GetData<StartOffersMessage>() is { List: [_, ..] offers })
            signals.Fire(new SignalOpenStartOfferWindow(offers));
    }
}
