/*
 * Turns a pushed offers message into a signal carrying its list; a null message, or a null or
 * empty list, fires nothing, so receivers get at least one entry.
 */
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Shared.Protocol.Ads;

namespace Tessmoor.Game.Net.Ads;

public readonly record struct SignalOpenStartOfferWindow(List<StartOffer> Data);

/// <summary>Opens the offers that the server pushes unasked.</summary>
public sealed class ListenerStartOfferNotifier(IGameServerClient client, SignalBus signals)
    : ASfMessageListener<StartOffersMessage>(client, AdCommands.StartOffers)
{
    protected override void On(StartOffersMessage message)
    {
        if (message is { List: [_, ..] offers })
            signals.Fire(new SignalOpenStartOfferWindow(offers));
    }
}
