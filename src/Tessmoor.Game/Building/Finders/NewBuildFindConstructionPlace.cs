using Tessmoor.Game.Building.Helpers;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Building.View;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Building;
using static Tessmoor.Shared.Building.NewConstructionTypes;

namespace Tessmoor.Game.Building.Finders;

/// <summary>Proposes where the next piece of a kind should go, and turns the view there when asked by signal.</summary>
public sealed class NewBuildFindConstructionPlace : INewBuildFindConstructionPlace, IDisposable
{
    const float LookSeconds = 0.3f;

    readonly NewConstructions _constructions;
    readonly ILookAt _lookAt;
    readonly SignalBus _signalBus;
    readonly Dictionary<NewConstructionTypes, INewBuildFinderPlace> _finders;
    readonly PreviewRayCaster _caster;

    public NewBuildFindConstructionPlace(
        NewConstructions constructions,
        ILookAt lookAt,
        SignalBus signalBus,
        PreviewRayCaster caster,
        NewBuildPreviewHelper helper,
        NewBuildSettings settings,
        NewBuildData data
    )
    {
        (_constructions, _lookAt, _signalBus, _caster) = (constructions, lookAt, signalBus, caster);
        var tools = new NewBuildFinderTools(caster, helper, settings, data);
        var floor = new NewBuildFindPositionForFloor(tools);
        _finders = new()
        {
            [Floor] = floor,
            [FloorHalf] = floor,
            [InWater] = floor,
            [Ordinary] = new NewBuildFindPositionForOrdinary(tools),
            [Wall] = new NewBuildFindPositionForWall(tools),
            [WallDecor] = new NewBuildFindPositionForWallDecor(helper),
            [Pillar] = new NewBuildFindPositionForPillar(tools),
            [BigLadder] = new NewBuildFinderForBigLadder(tools),
        };
        signalBus.Subscribe<SignalFindConstructionPlace>(TryFindBuildPlace);
        signalBus.Subscribe<SignalUnloadLevel>(Dispose);
    }

    /// <summary>
    /// Turns the view to the best place, of whatever kind, unless that lies under the player's feet: the view would
    /// look straight down, and the ghost fill it.
    /// </summary>
    public void TryFindBuildPlace(SignalFindConstructionPlace signal)
    {
        if (
            GetOptimalPosition(signal.Item1, out var point)
            && _caster.GetCamera() is { } camera
            && NewBuildFinderBase.IsAcross(point, camera.Transform.Position)
        )
            _lookAt.Look(point, LookSeconds);
    }

    /// <returns>Whether there is a place; the point means nothing otherwise.</returns>
    public bool GetOptimalPosition(string uid, out Vector3 point)
    {
        point = Vector3.Zero;
        if (_constructions.Get(uid) is not { } kind)
            return false;
        if (_finders.TryGetValue(kind.Type, out var finder))
            return finder.Find(kind, out point);
        Log.Error($"Нет поисковика места для {kind.Type}. Срочно добавьте!");
        return false;
    }

    public void Dispose()
    {
        _signalBus.Unsubscribe<SignalFindConstructionPlace>(TryFindBuildPlace);
        _signalBus.Unsubscribe<SignalUnloadLevel>(Dispose);
    }
}

/// <summary>Looks for a place for one construction type.</summary>
public interface INewBuildFinderPlace
{
    bool Find(NewConstructionsValue construction, out Vector3 point);
}
