using Tessmoor.Game.Net.Carrying;
using Tessmoor.Game.Net.Resolvers;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Tests.Net.Carrying;

public class ExtraCellServiceTests : NetTest
{
    public ExtraCellServiceTests() => Connect();

    [Fact]
    public void The_terms_read_alike_in_the_answer_to_asking_and_after_a_video()
    {
        var cells = new ExtraCellService(Client, new RxResolver(Client));
        new ExtraCellVideoListener(Client, cells).Initialize();
        List<ExtraCellTerms> got = [];
        cells.VideoCounted += got.Add;

        cells.AskTerms().Subscribe(got.Add);
        Push(
            ReturnInvCellAddStatus,
            """{"ShownCount":1,"AdsCountForOpen":3,"OpenChestCellByGoldCost":100}"""
        );
        cells.CountVideo();
        Push(
            ReturnInvCellAddAdsWatched,
            """{"ShownCount":2,"AdsCountForOpen":3,"OpenChestCellByGoldCost":90}"""
        );

        Assert.Equal([new(1, 3, 100), new(2, 3, 90)], got);
        Assert.Equal(["SendInvCellAddStatus", "SendInvCellAddAdsWatched"], Server.Commands);
    }
}
