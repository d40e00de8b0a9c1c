using Tessmoor.Game.Net.Ads;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Tests.Net.Ads;

public class StartOfferTests : NetTest
{
    [Fact]
    public void Pushed_offers_open_their_window_unless_there_are_none()
    {
        var opened = Record<SignalOpenStartOfferWindow>();
        new ListenerStartOfferNotifier(Client, Project.Signals).Initialize();
        Connect();

        Push(ECommandType.NotifyStartOffers);
        Push(
            ECommandType.NotifyStartOffers,
            """{"List":[{"Uid":"Rope","AdsCountForOpen":2,"Quantity":5}]}"""
        );

        Assert.Equal("Rope", Assert.Single(Assert.Single(opened).Data).Uid);
    }
}
