using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Toolkit.Helpers.Maths;

namespace Tessmoor.Game.Ui.Menus.Skins.Stage;

public readonly record struct CameraSceneViewData(
    float AspectRatio,
    Vector3 CameraPosition,
    int CameraFieldOfView,
    Vector3 BackgroundPosition
)
{
    /// <summary>
    /// A ratio beyond either setting gets that setting; one narrower than the narrow setting also sees higher, so that
    /// it sees as far to the sides as that setting does, and nothing on the stage is cut off at the edges.
    /// </summary>
    public static CameraSceneViewData Lerp(CameraSceneViewData lower, CameraSceneViewData upper, float ratio)
    {
        var t = Scalar.InverseLerp(lower.AspectRatio, upper.AspectRatio, ratio);
        var fieldOfView = float.Lerp(lower.CameraFieldOfView, upper.CameraFieldOfView, t);
        if (ratio < lower.AspectRatio && ratio > 0)
            fieldOfView = Widened(lower.CameraFieldOfView, lower.AspectRatio / ratio);
        return new(
            ratio,
            Vector3.Lerp(lower.CameraPosition, upper.CameraPosition, t),
            (int)MathF.Round(fieldOfView),
            Vector3.Lerp(lower.BackgroundPosition, upper.BackgroundPosition, t)
        );
    }

    /// <summary>The vertical field of view, in degrees, whose half height is that many times the given one's.</summary>
    static float Widened(float degrees, float times) =>
        float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(degrees) / 2) * times));
}

/// <summary>Frames a stage for the shape of the screen, between a setting for narrow screens and one for wide ones.</summary>
public sealed class FitViewToAspectRatio(
    CameraSceneViewData lowerRatioSettings,
    CameraSceneViewData upperRatioSettings,
    Transform backgroundTransform,
    Camera viewCamera
)
{
    public Camera ViewCamera => viewCamera;

    /// <summary>The last result.</summary>
    public CameraSceneViewData LerpRatioSettings { get; private set; }

    public void SetRatio() => LerpRatio(Screen.Size.X / Screen.Size.Y);

    public void LerpRatio(float ratio) =>
        ApplyRatio(
            LerpRatioSettings = CameraSceneViewData.Lerp(lowerRatioSettings, upperRatioSettings, ratio)
        );

    public void ApplyRatio(CameraSceneViewData data)
    {
        backgroundTransform.LocalPosition = data.BackgroundPosition;
        viewCamera.Transform.LocalPosition = data.CameraPosition;
        viewCamera.FieldOfView = data.CameraFieldOfView;
    }
}
