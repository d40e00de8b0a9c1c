/*
 * Keeps one controller for each beast uid and passes server messages on to it. Create has to come
 * before SetPoints for the same uid, and LateTick then moves every stored beast once.
 */
using Tessmoor.Shared.Protocol.World;

namespace Tessmoor.Game.World.Beasts;

/// <summary>The room's beasts, which go where the server sends them.</summary>
public sealed class BeastMultiplayerCommander(BeastCreator creator) : ILateTickable, IDisposable
{
    readonly Dictionary<int, IBeastController> _controllers = [];

    public void Create(CreateBeastEntity announced)
    {
        // A uid that is already present keeps its first controller, and the rest of the list is
        // still handled. A beast for which the creator returns null is skipped, so a later route
        // for it ends in the error of SetPoints.
        foreach (var beast in announced.List)
            if (_controllers.ContainsKey(beast.Uid))
                Log.Error(
                    $"[{nameof(BeastMultiplayerCommander)}] Try Create beast with same uid = `{beast.Uid}'"
                );
            else if (creator.Create(beast) is { } controller)
                _controllers[beast.Uid] = controller;
    }

    public void SetPoints(FollowPointsEntity route)
    {
        if (_controllers.TryGetValue(route.Uid, out var controller))
            controller.SetPoints(route.Points);
        else
            Log.Error(
                $"[{nameof(BeastMultiplayerCommander)}] Try set point to null beast with uid = `{route.Uid}'"
            );
    }

    public void LateTick()
    {
        foreach (var controller in _controllers.Values)
            controller.LateStep();
    }

    public void Dispose() => _controllers.Clear();
}
