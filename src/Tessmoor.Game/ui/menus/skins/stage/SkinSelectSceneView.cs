using Tessmoor.Game.Toolkit.Helpers;

namespace Tessmoor.Game.Ui.Menus.Skins.Stage;

public interface ISkinSelectSceneView
{
    /// <summary>Takes a new model in, to wait out of sight.</summary>
    void InitPlayer(SceneObject player);

    void SetVisibilitySkin(bool isVisible);

    void SetPlayer(SceneObject player);

    /// <summary>Gives the turntable a push; it runs down by itself.</summary>
    void RotatePlayer(float delta);

    /// <summary>The stage is drawn over the scene's backdrop, so it shows only with its window.</summary>
    void SetVisibilityStage(bool isVisible);
}

public sealed partial class SkinSelectSceneView : Component, ISkinSelectSceneView
{
    // Speeds are degrees a frame; the fade is what they lose in a second.
    const float RotateSpeed = 4;
    const float FadeSpeed = 10;
    const float StopSpeed = 0.1f;
    const float MaxSpeedMultiplication = 2;
    const float SpeedDeltaLimit = 1.2f;

    FitViewToAspectRatio _fitViewToAspectRatio = null!;
    AutoPositionSkinView _alignment = null!;
    SceneObject _set = null!;
    Transform _place = null!;
    Transform _secretPlace = null!;
    SceneObject? _active;
    Vector2 _fittedTo;
    float _currentSpeed;
    float _angle;

    public void InitPlayer(SceneObject player)
    {
        Hide(player);
        player.SetLayerRecursively(Object.Layer);
    }

    public void SetVisibilitySkin(bool isVisible) => _active?.SetActive(isVisible);

    public void SetVisibilityStage(bool isVisible) => _set.SetActive(isVisible);

    public void SetPlayer(SceneObject player)
    {
        player.Transform.SetParent(_place, keepWorldPose: false);
        if (_active is not null && _active != player)
            Hide(_active);
        _active = player;
    }

    public void RotatePlayer(float delta)
    {
        const float Fastest = RotateSpeed * MaxSpeedMultiplication;
        var push = Math.Clamp(delta, -SpeedDeltaLimit, SpeedDeltaLimit) * RotateSpeed;
        _currentSpeed = Math.Clamp(_currentSpeed - push, -Fastest, Fastest);
    }

    protected override void Start()
    {
        Fit();
        _angle = _place.LocalEulerAngles.Y;
    }

    protected override void LateUpdate()
    {
        if (Screen.Size != _fittedTo)
            Fit();

        // Compared by size, so that the step of a long frame cannot start a resting stage backwards.
        var slower = MathF.Abs(_currentSpeed) - FadeSpeed * Frame.Delta;
        if (slower < StopSpeed)
            return;
        _currentSpeed = MathF.CopySign(slower, _currentSpeed);
        _angle += _currentSpeed;
        _place.LocalEulerAngles = _place.LocalEulerAngles with { Y = _angle };
    }

    void Fit()
    {
        _fittedTo = Screen.Size;
        _fitViewToAspectRatio.SetRatio();
        if (_alignment.IsRunning)
            _alignment.Realign();
    }

    void Hide(SceneObject player) => player.Transform.SetParent(_secretPlace, keepWorldPose: false);
}
