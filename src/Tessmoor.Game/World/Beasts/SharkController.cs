/*
 * Joins a beast's view to its mover: routes go in through SetPoints, and each LateStep copies the
 * resulting pose to the view.
 */
using Tessmoor.Shared.Protocol.Spatial;
using Tessmoor.Shared.Protocol.World;

namespace Tessmoor.Game.World.Beasts;

public interface IBeastController
{
    EBeast Type { get; }

    void SetPoints(IEnumerable<TimestampTransform> points);

    void LateStep();
}

/// <summary>Shows a shark for as long as it has a way to go.</summary>
public sealed class SharkController(SceneObject view, IMoverBeast mover) : IBeastController
{
    public EBeast Type => EBeast.Shark;

    public void SetPoints(IEnumerable<TimestampTransform> points) => mover.SetPoints(points);

    public void LateStep()
    {
        // Has to come first: it drops the points already passed, and GetPosition reads two route
        // points that exist only when this returns true.
        var isVisible = mover.PreparePoints();
        if (isVisible)
            (view.Transform.Rotation, view.Transform.Position) = (mover.GetRotation(), mover.GetPosition());
        view.SetActive(isVisible);
    }
}
