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

    sealed record Parts(
        FitViewToAspectRatio FitViewToAspectRatio,
        AutoPositionSkinView Alignment,
        SceneObject Set,
        Transform Place,
        Transform SecretPlace
    );

    // Made in OnAttach, as the component is added, before anything can reach it.
    Parts _parts = null!;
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

    public void SetVisibilityStage(bool isVisible) => _parts.Set.SetActive(isVisible);

    public void SetPlayer(SceneObject player)
    {
        player.Transform.SetParent(_parts.Place, keepWorldPose: false);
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
        _angle = _parts.Place.LocalEulerAngles.Y;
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
        _parts.Place.LocalEulerAngles = _parts.Place.LocalEulerAngles with { Y = _angle };
    }

    void Fit()
    {
        _fittedTo = Screen.Size;
        _parts.FitViewToAspectRatio.SetRatio();
        if (_parts.Alignment.IsRunning)
            _parts.Alignment.Realign();
    }

    void Hide(SceneObject player) => player.Transform.SetParent(_parts.SecretPlace, keepWorldPose: false);
}
