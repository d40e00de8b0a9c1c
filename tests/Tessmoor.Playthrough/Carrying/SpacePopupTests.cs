/*
 * Fires window signals straight at Ann's SignalBus and checks which popups appear and what they
 * show. The local Tell fires a signal and then steps the world half a second, so that each check
 * sees a settled screen.
 */
using Tessmoor.Engine.Signals;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Ui.Inventory.Space;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Playthrough.Lobby;

namespace Tessmoor.Playthrough.Carrying;

public sealed class SpacePopupTests
{
    [Fact]
    public void A_popup_opens_only_with_a_way_out_and_lists_no_more_than_it_has_room_for()
    {
        using var world = new World();
        var (ann, _) = world.TwoPlayersAboard();
        void Tell<T>(T signal)
            where T : struct
        {
            ann.Host.Run(() => ann.Get<SignalBus>().Fire(signal));
            world.StepSeconds(0.5);
        }

        // One action is not enough to open the popup. With two it opens, and its first button runs
        // the second action and closes it.
        Tell(new SignalOpenNotEnoughSpaceWindow([() => { }]));
        Assert.False(ann.Sees<NotEnoughSpaceView>());
        var refused = 0;
        Tell(new SignalOpenNotEnoughSpaceWindow([() => { }, () => refused++]));
        ann.WaitToSee<NotEnoughSpaceView>();
        ann.User.Click(
            ann.Host.Run(() => ann.Get<NotEnoughSpaceView>().Object.GetAllInChildren<UISimpleButton>()[0])
        );
        world.StepSeconds(0.5);
        Assert.Equal(1, refused);
        Assert.False(ann.Sees<NotEnoughSpaceView>());

        // Five kinds are missing. Leaf, the fourth, is still listed and Scrap, the fifth, is left
        // out.
        Tell(
            new SignalOpenNoHaveItemWindow(
                new()
                {
                    ["Plank"] = 3,
                    ["Rope"] = 2,
                    ["Stone"] = 1,
                    ["Leaf"] = 4,
                    ["Scrap"] = 5,
                }
            )
        );
        ann.WaitToSee<NoHaveItemView>();
        Assert.True(ann.Reads("Leaf.Name"));
        Assert.False(ann.Reads("Scrap.Name"));
    }
}
