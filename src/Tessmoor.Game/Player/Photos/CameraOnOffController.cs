using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Ui.Widgets.Cameras;

namespace Tessmoor.Game.Player.Photos;

/// <summary>
/// Lets the photo camera alone draw the world while it is shown. It switches off whichever cameras run at that
/// moment, whatever the perspective, and afterwards switches on exactly those again, so that the view the player
/// left is the one that comes back and no second camera is woken beside it.
/// </summary>
public sealed class CameraOnOffController(Camera photoCamera)
{
    readonly List<Camera> _switchedOff = [];

    public void Show(bool show)
    {
        if (show)
            SwitchOffTheOthers();
        else
            SwitchOnThoseSwitchedOff();
        photoCamera.Enabled = show;
    }

    void SwitchOffTheOthers()
    {
        foreach (var camera in Camera.All.ToList())
            if (camera != photoCamera && camera.Object.Get<ACamera>() is null)
            {
                camera.Enabled = false;
                _switchedOff.Add(camera);
            }
    }

    void SwitchOnThoseSwitchedOff()
    {
        foreach (var camera in _switchedOff)
            if (camera.Exists)
                camera.Enabled = true;
        _switchedOff.Clear();
    }
}
