using Tessmoor.Game.Ui.Widgets.Cameras;

namespace Tessmoor.Game.Services.Display;

/// <summary>Gives the scene's canvas another reference resolution while a full-screen window is open.</summary>
public interface IResolutionChangeHandler
{
    Vector2 Resolution { get; }

    void TurnOn();

    /// <summary>Goes back to 1280 x 720, whatever the canvas had before.</summary>
    void TurnOff();
}

public abstract class AResolutionChangeHandler : IResolutionChangeHandler
{
    readonly Canvas? _canvas;

    protected AResolutionChangeHandler(ISceneUiCamera camera)
    {
        _canvas = camera.Transform.Parent?.Object.Get<Canvas>();
        if (_canvas is null)
            Log.Error($"[{nameof(AResolutionChangeHandler)}] can`t find CanvasScaler");
    }

    public abstract Vector2 Resolution { get; }

    public void TurnOn() => _canvas?.ReferenceSize = Resolution;

    public void TurnOff() => _canvas?.ReferenceSize = Canvas.Hd;
}

public sealed class FullHdResolutionChangeHandler(ISceneUiCamera camera) : AResolutionChangeHandler(camera)
{
    public override Vector2 Resolution => Canvas.FullHd;
}
