/*
 * Covers three scene helpers that do not depend on one another. The global listener passes signals
 * to callbacks until the level unloads, the ground search picks a random point on a layer, and the
 * price banner shows recent lines as labels.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Helpers;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations;

namespace Tessmoor.Game.Tests.World.Helpers;

public sealed class SceneHelperTests : HeadlessTest
{
    static string[] Shown => [.. Scene.FindAll<Label>().Select(label => label.Text)];

    [Fact]
    public void A_global_listener_calls_each_callback_once_until_the_scene_unloads()
    {
        var signals = new SignalBus();
        signals.Declare<SignalWindowSignal>();
        signals.Declare<SignalRefreshInventoryNow>();
        signals.Declare<SignalOpenStation>();
        signals.Declare<SignalSwimming>();
        signals.Declare<SignalEndGameTimer>();
        signals.Declare<SignalSharkAttacked>();
        signals.Declare<SignalInit>();
        signals.Declare<SignalReset>();
        signals.Declare<SignalCraft>();
        signals.Declare<SignalUnloadLevel>();
        var listener = new BaseGlobalListener(signals);
        // Both registrations make a delegate with the same target and method, and such delegates
        // are equal, so the second adds nothing. The single true in the result shows this.
        List<bool> heard = [];
        listener.ListenSwimming(heard.Add);
        listener.ListenSwimming(heard.Add);
        listener.ListenReplaceReset(() => heard.Add(false));

        signals.Fire(new SignalSwimming(true));
        signals.Fire(new SignalReset("editor"));
        // The unload ends the listening, so the swimming signal after it leaves no third entry.
        signals.Fire<SignalUnloadLevel>();
        signals.Fire(new SignalSwimming(true));

        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void A_random_point_lies_on_the_ground_and_without_ground_is_the_centre()
    {
        // The layers have to be defined before one can be assigned or looked up by name.
        GameLayers.Define();
        // The box is centred on the origin, so its top is at height 1 and it reaches 10 m to each
        // side, well beyond the search radius of 5.
        new SceneObject("Island") { Layer = GameLayers.Island }.Add(
            new BoxCollider { Size = new(20, 2, 20) }
        );
        var farOut = new Vector3(100, 0, 0);

        var near = PointOnLayer.RandomInCircle("Island", Vector3.Zero, 5, 1, tryCount: 0, maxHeight: 10);
        var far = PointOnLayer.RandomInCircle("Island", farOut, 5, 1, tryCount: 2, maxHeight: 10);

        Assert.Equal(1, near.Y, 0.001);
        Assert.Equal(farOut, far);
        // The count is for retries: 2 makes three attempts, and the one error has a heading and a
        // line for each. With 0, as above, a single attempt is still made.
        Assert.Equal(1 + 3, Assert.Single(Host.TakeErrors()).Split('\n').Length);
        Assert.Null(PointOnLayer.Get(Vector3.Up * 5, "Moon"));
        Assert.Equal(["Can't find layer = 'Moon'"], Host.TakeErrors());
    }

    [Fact]
    public void The_price_banner_keeps_six_lines_and_forgets_them_when_it_goes()
    {
        var banner = new SceneObject("Prices").Add(new ShowShopUID());
        // Seven lines go in and pack0, the oldest, is pushed out.
        for (var i = 0; i < 7; i++)
            banner.ShowUid($"pack{i}", "1");
        Assert.Equal(Enumerable.Range(1, 6).Select(i => $"pack{i} = 1"), Shown);

        Host.StepSeconds(10.1);
        Assert.Empty(Shown);
        // Only the new line shows, so the old ones were dropped from the banner's memory and not
        // just from the screen.
        banner.ShowUid("last", "2");
        Assert.Equal(["last = 2"], Shown);
    }
}
