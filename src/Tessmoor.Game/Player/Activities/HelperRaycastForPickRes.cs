using Tessmoor.Game.Scenes;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Player.Activities;

/// <summary>
/// What the crosshair rests on among the resources that are gathered with a tool, shared by the gathering activities.
/// No resource of this kind stands in the world yet, so it reports no target: no collider, no use and no grower.
/// </summary>
public sealed class HelperRaycastForPickRes : IStepable
{
    readonly int _resourcesMask = GameLayers.Mask(GameLayers.ResOnIsland);
    readonly int _existingMask = GameLayers.Mask(GameLayers.ResOnIslandExisting);
    int _pause;

    public bool IsPaused => false;

    /// <summary>The targeted resource's collider; none without a target.</summary>
    public Collider? GetCollider { get; private set; }

    /// <summary>The name of the hand use that the target needs ("None" for bare hands); absent without a target.</summary>
    public string? GetUseItem { get; private set; }

    /// <summary>The target is the crop of a grower station.</summary>
    public bool IsRayCastForGrowerStation { get; private set; }

    /// <summary>The layers on which resources to gather and those already gathered from lie.</summary>
    public (int Resources, int Existing) Masks => (_resourcesMask, _existingMask);

    /// <summary>Looks only every other frame of the game scene.</summary>
    public int Pause => _pause;

    public void Step()
    {
        if (Scene.Name == GameScenes.Game)
            _pause = 1 - _pause;
    }
}
