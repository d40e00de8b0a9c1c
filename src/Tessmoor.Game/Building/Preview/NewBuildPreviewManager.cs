using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Helpers;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Building.View;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Building.Preview;

/// <summary>
/// Shows one kind at a time. Every frame the ghost goes where the view meets the storey, snaps to what its type
/// stands on, turns and takes the look of whether it may stand there.
/// </summary>
public sealed class NewBuildPreviewManager : INewBuildPreview
{
    readonly NewConstructions _constructions;
    readonly NewBuildPreviewHelper _helper;
    readonly ILookAt _lookAt;
    readonly MovementController? _movementController;
    readonly NewBuildSettings _settings;
    readonly PreviewRayCaster _caster;
    readonly NewBuildPreviewView _view;
    readonly CompositeDisposable _subscriptions = [];
    readonly List<float> _wallAngles;

    Camera? _camera;
    float _angle;
    NewConstructionsValue? _construction;
    IConstructionSource? _constructionSource;
    string _currentUid = "";
    string? _currentSkin;
    Vector3 _hit;
    int _indexAngle;
    bool _isAlwaysWrong;
    bool _isRight;
    bool _isShow;
    string? _refusal;
    string _oldUid = "";
    PreviewTrigger? _trigger;

    public NewBuildPreviewManager(
        NewConstructions constructions,
        NewBuildPreviewHelper helper,
        ILookAt lookAt,
        SignalBus signalBus,
        NewBuildSettings settings,
        PreviewRayCaster caster,
        NewBuildView view,
        MovementController? movementController = null
    )
    {
        (_constructions, _helper, _lookAt, _settings, _caster) = (
            constructions,
            helper,
            lookAt,
            settings,
            caster
        );
        (_view, _movementController, _camera) = (view.PreviewView, movementController, Camera.Main);
        _wallAngles = settings.GetAngles(NewConstructionTypes.Wall);
        _subscriptions.Add(signalBus.Subscribe<SignalReset>(() => _trigger?.Reset()));
        _subscriptions.Add(signalBus.Subscribe<SignalUnloadLevel>(_subscriptions.Dispose));
    }

    /// <summary>The angle that the ghost shows or will show.</summary>
    public float Angle => _angle;

    public void SetConstructionSource(IConstructionSource source) => _constructionSource = source;

    public void Show(string uid, bool alwaysWrong)
    {
        _currentSkin = null;
        _isAlwaysWrong = alwaysWrong;
        _construction = _constructions.Get(uid);
        if (_construction is null)
        {
            (_isRight, _isShow) = (false, false);
            return;
        }
        if (uid != _oldUid)
        {
            _isShow = false;
            var source =
                _constructionSource ?? throw new InvalidOperationException("No construction source is set.");
            if (source.GetConstructionTemplate(uid) is not { } template)
            {
                (_isRight, _oldUid) = (false, "");
                return;
            }
            _view.Create(template);
            _view.DisableBadComponentsForPreview();
            _trigger = _view.CreateTrigger(_construction.Size);
            CorrectAngle();
        }
        // Each showing starts from the vovu as it stands now: a wall must not snap to a floor destroyed since.
        _helper.Init(_construction, _trigger!);
        (_oldUid, _isRight, _isShow) = (uid, false, true);
        _view.Object.SetActive(true);
    }

    public void SetSkin(string skin)
    {
        _currentSkin = skin;
        _view.SetSkin(skin);
    }

    public void Hide()
    {
        _isShow = false;
        if (_view.Exists)
            _view.Object.SetActive(false);
    }

    public void Rotate()
    {
        if (_construction is null || GetAngles() is not { Count: > 0 } angles)
            return;
        _indexAngle = (_indexAngle + 1) % angles.Count;
        _angle = angles[_indexAngle];
    }

    public bool IsPreviewRight() => _isRight;

    /// <summary>
    /// Why the ghost shown may not stand where it is, as one of <see cref="Refusals"/>; none while it may, while
    /// nothing is shown, and while the view turns by itself.
    /// </summary>
    public string? Refusal => _isShow && !_isRight ? _refusal : null;

    public NewBuildValue GetPreview()
    {
        var kind = _construction ?? throw new InvalidOperationException("No construction has been shown.");
        var value = new NewBuildValue
        {
            Uid = kind.Uid,
            Position = _hit,
            Angle = new Vector3(0, _angle, 0),
            Skin = _currentSkin ?? "",
        };
        if (_currentUid != "")
            (value.Unique, _currentUid) = (_currentUid, "");
        return value;
    }

    public void SetCurrentUid(string uid) => _currentUid = uid;

    public void Tick()
    {
        if (!_isShow || _construction is not { } kind)
            return;
        // A miss keeps the last point as well as the last validity, so that what is built is what was shown.
        if (!_caster.Cast(kind.Size, out var hit))
            return;
        // While the view turns by itself the point is not on the grid, so nothing may be built there yet.
        var isTurning = _lookAt.IsLookNow;
        _hit = isTurning ? hit : _helper.ToGrid(kind, hit);
        _refusal = _isAlwaysWrong || isTurning ? null : _helper.Refuse(_hit, _angle, kind);
        _isRight = !_isAlwaysWrong && !isTurning && _helper.CheckPlace(_hit, _angle, kind);
        TurnByType(kind.Type);

        if (!_camera.Exists)
            _camera = Camera.Main;
        if (_camera is not { Exists: true } camera)
            return;
        if (Vector3.Distance(_hit, camera.Transform.Position) > _settings.MaxDistanceForBuild)
            (_isRight, _refusal) = (false, _refusal ?? Refusals.TooFar);
        if (!_view.Exists)
            return;
        _view.SetPosition(_hit);
        _view.SetRotation(_angle);
        _view.SetMaterial(_isRight);
        _view.ApplyChanger();
    }

    List<float> GetAngles() =>
        _construction?.Type == NewConstructionTypes.FloorHalf
            ? _helper.GetBuilderForFloorHalf()?.Angles ?? []
            : _settings.GetAngles(_construction?.Type ?? default);

    void CorrectAngle()
    {
        if (GetAngles() is not { Count: > 0 } angles)
            return;
        if (_indexAngle >= angles.Count)
            _indexAngle = 0;
        _angle = angles[_indexAngle];
    }

    void TurnByType(NewConstructionTypes type)
    {
        switch (type)
        {
            case NewConstructionTypes.Wall:
                TurnWall();
                break;
            case NewConstructionTypes.WallDecor when _helper.GetBuilderForDecorWall() is { } decor:
                _angle = decor.LastAngle;
                break;
            case NewConstructionTypes.FloorHalf
                when _helper.GetBuilderForFloorHalf() is { Angles: { Count: > 0 } angles }:
                if (_indexAngle >= angles.Count)
                    _indexAngle = 0;
                _angle = angles[_indexAngle];
                break;
        }
    }

    /// <summary>A wall takes the angle of the edge it snapped to, and shows its outer side to the player.</summary>
    void TurnWall()
    {
        if (_wallAngles is { Count: > 0 } angles)
        {
            if (_indexAngle >= angles.Count)
                _indexAngle = 0;
            _angle = angles[_indexAngle];
        }
        if (_helper.GetBuilderForWall() is not { } wall)
            return;
        var rotated = wall.IsLastWallRotated;
        if (rotated)
            _angle += 90;
        if (wall.IsLastWallOnHalf)
            _angle += 45;
        var copy = _view.GetPosition();
        var player = _movementController?.GetPosition ?? Vector3.Zero;
        if (!rotated && copy.X > player.X || rotated && copy.Z <= player.Z)
        {
            _angle += 180;
            if (_angle >= 360)
                _angle -= 360;
        }
    }
}
