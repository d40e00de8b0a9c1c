using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Crafting;
using Tessmoor.Game.Net.Resolvers;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Tests.Net.Crafting;

public class CraftServiceTests : NetTest
{
    readonly CraftService _crafts;
    readonly List<string> _got = [];

    public CraftServiceTests()
    {
        var scene = Host.StartScene(c =>
        {
            c.Declare<SignalCloseWaitingWindow>();
            c.Declare<SignalServerNotResponse>();
        });
        _crafts = new CraftService(scene.Create<CraftResolverMultiplayer>(), Client, new RxResolver(Client));
        new CraftStatusListener(Client, _crafts).Initialize();
        Connect();
    }

    [Fact]
    public void A_test_craft_says_so_and_a_reply_that_cannot_be_read_is_no_success_rather_than_a_fault()
    {
        _crafts.SendCraft("Rope", Note);
        Push(ReturnCraftCreate, """{"Result":"Ok","Sum":2}""");
        _crafts.SendTestCraft("Rope", Note);
        Push(ReturnCraftCreate, """{"Result":"Ok","Sum":"two"}""");

        Assert.Equal(["Ok 2", "NotRecognized 0"], _got);
        Assert.Equal(
            [false, true],
            Server.Requests.Select(request => request.Payload.GetBool("IsTest")).ToArray()
        );
        Assert.Single(Host.TakeErrors());
    }

    [Fact]
    public void The_count_of_videos_reaches_its_listeners_whichever_request_it_answers()
    {
        _crafts.VideosCounted += (recipe, count) => _got.Add($"{recipe} {count}");

        _crafts.AskVideoCount("Axe");
        Push(ReturnCraftStatus, """{"ItemName":"Axe","AdsShown":0}""");
        _crafts.CountVideo("Axe");
        Push(ReturnCraftStatus, """{"ItemName":"Axe","AdsShown":1}""");

        Assert.Equal(["SendCraftStatus", "SendCraftAdsWatched"], Server.Commands);
        Assert.Equal(["Axe 0", "Axe 1"], _got);
    }

    [Fact]
    public void A_video_craft_that_is_not_answered_fails_after_ten_seconds()
    {
        _crafts
            .CraftByVideos("Axe")
            .Subscribe(outcome => Note(outcome), error => _got.Add(error.GetType().Name));

        Host.StepSeconds(9.9);
        Assert.Empty(_got);
        Host.StepSeconds(0.2);
        Push(ReturnCraftAdsCreate, """{"Result":"Ok","Sum":1}""");

        Assert.Equal([nameof(TimeoutException)], _got);
        Assert.Single(Host.TakeErrors());
    }

    void Note(CraftOutcome outcome) => _got.Add($"{outcome.Result} {outcome.Count}");
}
