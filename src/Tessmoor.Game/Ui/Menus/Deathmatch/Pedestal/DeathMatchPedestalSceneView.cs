using Tessmoor.Game.Art.People.Moves;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.Ui.Menus.Skins.Stage;

namespace Tessmoor.Game.Ui.Menus.Deathmatch.Pedestal;

public interface IDeathMatchPedestalSceneView
{
    /// <summary>Puts the models on the steps, best first, sets them cheering, and shows the stage.</summary>
    void SetPlayers(ManControllerView[] players);

    /// <summary>Where the plates of the steps are on the screen: x and y in pixels, z the depth.</summary>
    Vector3[] GetPlatePoints();
}

/// <summary>
/// The winners' podium, far out of the world's sight, with a camera of its own that paints the whole screen: the
/// player's body, and with it the main camera, is hidden while it shows. It is set up when it is made, since the
/// standings may come in the first frames, and stays hidden until it has winners.
/// </summary>
public sealed partial class DeathMatchPedestalSceneView : Component, IDeathMatchPedestalSceneView
{
    readonly int _countIdleVar = BodyClips.PodiumVariants;
    readonly int _countVictoryVar = BodyClips.VictoryVariants;
    readonly float _startTimeDelaySec = 0.2f;
    readonly float _phaseTimeSec = 0.1f;

    // Filled by the container before the component wakes.
    [Inject]
    readonly IManAnimationHandler _manAnimationHandler = null!;
    readonly CompositeDisposable _animations = [];

    sealed record Parts(FitViewToAspectRatio FitViewToAspectRatio, SceneObject Set);

    // Made in OnAttach, as the component is added, before anything can reach it.
    Parts _parts = null!;
    Transform[] _places = [];
    Transform[] _platePoints = [];
    ManControllerView[] _players = [];

    public void SetPlayers(ManControllerView[] players)
    {
        _players = players;
        _animations.Clear();
        for (var i = 0; i < Math.Min(players.Length, _places.Length); i++)
        {
            var model = players[i];
            model.Transform.SetParent(_places[i], keepWorldPose: false);
            model.Object.SetLayerRecursively(Object.Layer);
            _animations.Add(
                _manAnimationHandler.ChangeAnimator(model, _phaseTimeSec * i + _startTimeDelaySec)
            );
        }
        _parts.Set.SetActive(true);
    }

    public Vector3[] GetPlatePoints()
    {
        _parts.FitViewToAspectRatio.SetRatio();
        return
        [
            .. _platePoints.Select(plate =>
                _parts.FitViewToAspectRatio.ViewCamera.WorldToScreenPoint(plate.Position)
            ),
        ];
    }

    /// <summary>Deals the variants anew and starts the cheering again.</summary>
    public void TestAnimation()
    {
        _manAnimationHandler.Init(_countIdleVar, _countVictoryVar);
        SetPlayers(_players);
    }

    protected override void Wake()
    {
        _parts.Set.SetActive(false);
        _parts.FitViewToAspectRatio.SetRatio();
        _manAnimationHandler.Init(_countIdleVar, _countVictoryVar);
    }

    protected override void LateUpdate()
    {
        if (_parts.Set.IsActiveSelf)
            _parts.FitViewToAspectRatio.SetRatio();
    }

    protected override void OnDestroy() => _animations.Dispose();
}
