/*
 * Hangs an item on a new parent, then tweens its local position to zero, in a given time or at a
 * given speed.
 */
namespace Tessmoor.Game.Player.Hooks;

/// <summary>Draws a caught object to the origin of its new parent.</summary>
public static class AnimateJoin
{
    public static void JoinIntoParentTime(Transform item, Transform parent, float seconds)
    {
        // The parent is set first, because the tween runs in the parent's space.
        item.SetParent(parent);
        item.TweenLocalPosition(Vector3.Zero, seconds);
    }

    /// <summary>
    /// A missing item or parent is logged and nothing moves. Otherwise 6 units at speed 3 take 2
    /// seconds.
    /// </summary>
    public static void JoinIntoParentSpeed(Transform? item, Transform? parent, float speed)
    {
        if (item is null || parent is null)
            Log.Error(
                $"[AnimateJoin] JoinIntoParentSpeed item = `{item?.Object}` , parent = `{parent?.Object}`"
            );
        else
            JoinIntoParentTime(item, parent, Vector3.Distance(item.Position, parent.Position) / speed);
    }
}
