/*
 * Checks what the game's analytics say about items gained from a drop container. The constructor
 * takes Ann into a room and replaces her event service with the nested Events recorder. The test
 * then brackets a change of her inventory between OpenInventory, which takes the starting counts,
 * and CloseInventory, which reports the difference.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Playthrough.Lobby;

namespace Tessmoor.Playthrough.Carrying;

public sealed class ItemGainTests : IDisposable
{
    readonly World _world = new();
    readonly Player _ann;
    readonly Events _events = new();

    public ItemGainTests()
    {
        _ann = _world.AtRoomList("Ann");
        _ann.CreateRoom();
        _world.StepSeconds(1);
        _ann.Host.Run(() => Runtime.Current.Provide<IEventAnalyticsSdk>(_events));
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Closing_a_drop_reports_each_item_that_grew_once_and_by_its_growth_alone()
    {
        _ann.IsGiven("8:Plank:3 9:Plank:2 10:Rope:4");
        var check = _ann.Get<CheckInventoryForGetItemsAnalytic>();

        _ann.Host.Run(check.OpenInventory);
        // Cells 8 and 9 keep their planks, so Plank goes from 5 to 8 and is reported as 3. Leaf
        // goes from 0 to 2. Rope falls from 4 to 1 and must not be reported.
        _ann.IsGiven("10:Rope:1 11:Plank:3 12:Leaf:2");
        _ann.Host.Run(() => check.CloseInventory("DropContainer.41"));
        // A second close without a new opening must add no event.
        _ann.Host.Run(() => check.CloseInventory("DropContainer.41"));

        Assert.Equal(
            [
                """get.item {"DropContainer":{"41":{"Plank":"3"}}}""",
                """get.item {"DropContainer":{"41":{"Leaf":"2"}}}""",
            ],
            _events.Sent.Where(sent => sent.StartsWith("get.item"))
        );
    }

    sealed class Events : IEventAnalyticsSdk
    {
        public List<string> Sent { get; } = [];

        public void ReportEvent(string name, string? json = null) => Sent.Add($"{name} {json}".Trim());

        public void Activate(EventAnalyticsConfig config) { }

        public void RequestStartupParams(
            Action<StartupParams?, string?> answer,
            IReadOnlyList<string> names
        ) { }

        public void ReportAdRevenue(double revenue, string currency) { }

        public void ReportError(string identifier, string message) { }
    }
}
