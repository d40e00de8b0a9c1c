/*
 * Swaps two scene objects according to the construction's local yaw. Attaching shows the ordinary
 * one without looking at the angle, so the rotated one appears only once Change or Apply has run.
 * Both of these ask IsTurned and leave the switching to Show, which sets the two objects to
 * opposite states.
 */
using Tessmoor.Game.Building.Constructions;

namespace Tessmoor.Game.Building.Look;

/// <summary>Shows one of two variants of a construction by its yaw: by default the second on the diagonals.</summary>
public sealed class ChangeSceneObjectByAngle(
    SceneObject ordinary,
    SceneObject rotated,
    params float[] anglesForChange
) : Component, IConstructionChangerAfterBuild
{
    static readonly float[] Diagonals = [45, 135, 225, 315, -45, -135, -225, -315];

    readonly float[] _anglesForChange = anglesForChange is { Length: > 0 } ? anglesForChange : Diagonals;

    protected override void OnAttach()
    {
        ordinary.SetActive(true);
        rotated.SetActive(false);
    }

    public void Change()
    {
        // Swaps only when the variant now visible is the wrong one. Under an inactive parent
        // neither counts as active in the hierarchy, so nothing happens here, whereas Apply sets
        // both regardless.
        var turned = IsTurned();
        if (turned && ordinary.IsActiveInHierarchy)
            Show(turned);
        else if (!turned && rotated.IsActiveInHierarchy)
            Show(turned);
    }

    public void Apply() => Show(IsTurned());

    void Show(bool turned)
    {
        ordinary.SetActive(!turned);
        rotated.SetActive(turned);
    }

    bool IsTurned()
    {
        // Brings the yaw into one turn before comparing: -45 becomes 315 and 405 becomes 45, and
        // both match a diagonal.
        var yaw = Scalar.Repeat(Transform.LocalEulerAngles.Y, 360);
        return Array.Exists(_anglesForChange, angle => Scalar.Approximately(yaw, angle));
    }
}
