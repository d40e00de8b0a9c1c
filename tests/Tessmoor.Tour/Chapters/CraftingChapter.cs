/*
 * Hooks a leaf and a plank, opens the crafting window and goes through its tabs, waiting after
 * each pick until CraftInfoController holds that recipe. Two crafts are really pressed: the rope,
 * which must end up in the StackContainer, and the pillar, which must close the window. The result
 * of a video craft is shown by a signal instead. The order matters, as the rope is made from what
 * was hooked and the pillar's craft ends the window.
 */
using Tessmoor.Engine.Injection;
using Tessmoor.Engine.Signals;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Crafting;
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Hooking;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Tour.Chapters;

/// <summary>The crafting window on each of its tabs, a craft from what was hooked, and the popup after a video craft.</summary>
sealed class CraftingChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        var user = tourist.User;
        tourist.GoAboard();
        user.Land();
        user.Hook("Leaf");
        user.Hook("Plank");
        var scene = SceneContext.Current.Container;
        user.Wait(0.5f);
        tourist.Snap("badge");

        user.Press(GameKey.Crafting);
        tourist.UntilItReads("Crafting.Choose");
        tourist.Photograph("window");

        // The label is pressed, but the recipe's Uid is what proves the choice arrived; without
        // that wait the picture could still show the recipe before.
        tourist.Press("Pillar.Name");
        tourist.Until(
            "the pillar is shown",
            () => scene.Resolve<CraftInfoController>().Recipe?.Uid == "Pillar"
        );
        tourist.Photograph("construction");

        tourist.Press("Crafting.Tab.Production");
        // Gives the tab time to change before a label on it is pressed.
        user.Wait(0.6f);
        tourist.Press("Sawmill.Name");
        tourist.Until(
            "the sawmill is shown",
            () => scene.Resolve<CraftInfoController>().Recipe?.Uid == "Sawmill"
        );
        tourist.Photograph("missing");

        tourist.Press("Crafting.Tab.Decorative");
        user.Wait(0.6f);
        tourist.Press("Axe.Name");
        tourist.Until("the axe is shown", () => scene.Resolve<CraftInfoController>().Recipe?.Uid == "Axe");
        tourist.Photograph("by-video", settleSeconds: 0.8f);

        tourist.Press("Rope.Name");
        tourist.Until("the rope is shown", () => scene.Resolve<CraftInfoController>().Recipe?.Uid == "Rope");
        tourist.Press("Crafting.Craft");
        // Snapped 0.35 seconds after the press, and before the wait for the rope, to catch the
        // craft while its effect is on screen.
        user.Wait(0.35f);
        tourist.Snap("crafted");
        tourist.Until("the rope is carried", () => scene.Resolve<StackContainer>().Count("Rope") > 0);
        tourist.Photograph("after", settleSeconds: 1.5f);

        // Fired by hand, so the popup appears for one axe with no video played and no axe crafted.
        var axe = scene.Resolve<ItemSettingsDatabase>().Get("Axe", logError: true)!;
        scene.Signals.Fire(new SignalOpenCraftResultWindow(new CraftResultData(axe, 1, null)));
        tourist.Photograph("video-result");
        tourist.Press("Button.Ok");

        tourist.Press("Crafting.Tab.Vovu");
        user.Wait(0.6f);
        tourist.Press("Pillar.Name");
        tourist.Until(
            "the pillar is shown",
            () => scene.Resolve<CraftInfoController>().Recipe?.Uid == "Pillar"
        );
        tourist.Press("Crafting.Craft");
        // A pillar is placed, not carried, so the sign of success here is the closed window and
        // not a count.
        tourist.Until("the window has closed", () => !scene.Resolve<CraftRecipesView>().IsShow);
        tourist.Snap("to-build");
    }
}
