/*
 * Follows one throw through all its stages, with short waits timed to land each snap inside a
 * stage, then makes a second throw in the other view.
 */
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Hooking;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Tour.Chapters;

/// <summary>A throw from its aim to its loot, and another seen from behind.</summary>
sealed class HookChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        var user = tourist.User;
        tourist.GoAboard();
        user.Land();

        var target = user.Spot();
        user.LookAt(target.Transform.Position);
        tourist.Snap("aiming");
        user.ThrowAt(target.Transform.Position);
        user.Wait(0.15f);
        tourist.Snap("flying");
        // Ends on a bite or when the hook stops flying, so a miss doesn't wait for a bite that
        // can't come.
        user.Await("felt a bite", () => !target.IsFloating || !user.HookDrawer.IsFlying);
        user.Wait(0.15f);
        tourist.Snap("hooked");
        user.Wait(0.4f);
        tourist.Snap("hauling");
        user.Wait(0.6f);
        tourist.Snap("hauling-near");
        user.Haul();
        user.Wait(0.5f);
        tourist.Snap("caught");

        user.Press(GameKey.Camera);
        // Spots anew, since the first target has been hauled in.
        user.ThrowAt(user.Spot().Transform.Position);
        user.Wait(0.7f);
        tourist.Snap("third-person");
    }
}
