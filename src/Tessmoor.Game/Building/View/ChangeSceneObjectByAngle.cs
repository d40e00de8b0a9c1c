/*
 * Picks the visible variant by comparing the object's local yaw with a list of angles. Attaching
 * shows the ordinary one whatever the yaw; Apply then sets both from the yaw, while Change
 * switches only when the wrong one is showing.
 */
using Tessmoor.Game.Building.Constructions;

namespace Tessmoor.Game.Building.View;

/// <summary>Shows one of two variants of a construction, the second at the angles listed, by default the diagonals.</summary>
public sealed class ChangeSceneObjectByAngle(
    SceneObject ordinary,
    SceneObject rotated,
    float[]? anglesForChange = null
) : Component, IConstructionChangerAfterBuild
{
    /// <summary>
    /// The comparison does not wrap angles, so each diagonal is listed in both forms, such as 315
    /// and -45.
    /// </summary>
    static readonly float[] Diagonals = [45, 135, 225, 315, -45, -135, -225, -315];

    readonly float[] _anglesForChange = anglesForChange ?? Diagonals;

    public void Change()
    {
        // Under an inactive parent both read as inactive, and Change then does nothing.
        var (isOrdinary, isRotated) = (ordinary.IsActiveInHierarchy, rotated.IsActiveInHierarchy);
        var isTurned = IsTurned();
        if (isTurned && isOrdinary)
            Show(rotatedOne: true);
        else if (!isTurned && isRotated)
            Show(rotatedOne: false);
    }

    public void Apply() => Show(IsTurned());

    protected override void OnAttach() => Show(rotatedOne: false);

    bool IsTurned()
    {
        var yaw = Transform.LocalEulerAngles.Y;
        return Array.Exists(_anglesForChange, angle => Scalar.Approximately(angle, yaw));
    }

    void Show(bool rotatedOne)
    {
        ordinary.SetActive(!rotatedOne);
        rotated.SetActive(rotatedOne);
    }
}
