using System.Collections;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Ui.Widgets.Cameras;

namespace Tessmoor.Game.Ui.Menus.Skins.Stage;

/// <summary>Moves its object sideways until, seen through the camera, it stands over the skin window's play button.</summary>
public sealed class AutoPositionSkinView(Camera camera) : Component
{
    SceneUiCamera? _uiCamera;
    SkinSelectView? _skinSelectView;

    /// <summary>Takes a frame or two, in which the window is laid out.</summary>
    public void Realign() => StartRoutine(Align());

    protected override void OnEnable() => Realign();

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator Align()
    {
        yield return null;
        while (_skinSelectView is null || _uiCamera is null)
        {
            _skinSelectView = Scene.FindAll<SkinSelectView>(includeInactive: true).FirstOrDefault();
            _uiCamera = Scene.FindAll<SceneUiCamera>(includeInactive: true).FirstOrDefault();
            yield return null;
        }
        var button = _skinSelectView.PlayButton.Rect;
        var pixel = _uiCamera.WorldToScreenPoint(button.TransformPoint(new Vector3(button.Rect.Centre, 0)));
        var under = camera.ScreenToWorldPoint(
            pixel with
            {
                Z = Transform.Position.Z - camera.Transform.Position.Z,
            }
        );
        Transform.Position = Transform.Position with { X = under.X };
    }
}
