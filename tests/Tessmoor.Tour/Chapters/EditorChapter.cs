using Tessmoor.Engine.Injection;
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.World.Signals;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Tour.Chapters;

/// <summary>The editor's panel: building three floors from the crafting window, and moving what stands.</summary>
sealed class EditorChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        var user = tourist.User;
        tourist.GoAboard();
        user.Land();
        var scene = SceneContext.Current.Container;

        user.Face(yaw: 90, pitch: -40);
        var floors = new Cell();
        var floor =
            scene.Resolve<ItemSettingsDatabase>().Get("ThatchFoundation", logError: true)
            ?? throw new InvalidOperationException("There is no floor to build.");
        floors.Put(floor, 3);
        scene.Signals.Fire<SignalCraft>();
        scene.Signals.Fire(new SignalCraftBuilding(floors, null, null, true));
        user.Wait(1);
        tourist.Snap("build");
        // Out over the sea, where the ghost says why it may not stand.
        user.Face(yaw: 90, pitch: -12);
        user.Wait(1);
        tourist.Snap("build-refused");

        user.Press(Key.Escape);
        user.Wait(1);
        user.Press(Key.B);
        user.Wait(1);
        tourist.Snap("move");
        // Down at the floor underfoot, which the editor will not take from under the player, and says so.
        user.Face(yaw: 90, pitch: -80);
        user.Wait(1);
        tourist.Snap("move-refused");
        user.Press(Key.Escape);
        user.Wait(1);
    }
}
