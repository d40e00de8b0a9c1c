/*
 * Holds each touched resource under a key while the resolver is asked for it; the answer reaches
 * Catch with that key and takes the entry out. A grant passes the resource to the callback, then
 * joins it to the hook's transform. Init has to run before answers arrive, because a grant without
 * a hook is dropped.
 */
using System.Text.Json;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.World.Floating;

namespace Tessmoor.Game.Player.Hooks;

/// <summary>Asks the server for each resource that the hook touches, and hangs on it those that are granted.</summary>
public sealed class HookCatch(IResolver<string, string> catchFloatingResolver)
{
    const float JoinSeconds = 0.4f;

    readonly Dictionary<string, PickableComponent> _resources = [];
    Action<PickableComponent>? _callback;
    Transform? _parrent;

    public void Init(Action<PickableComponent> onGranted, Transform hook) =>
        (_callback, _parrent) = (onGranted, hook);

    /// <summary>A floating resource stops drifting at once, and is never asked for again.</summary>
    public void Add(Collider touched)
    {
        var floating = touched.Object.Get<FloatingItemComponent>();
        if (floating is { IsFloating: false })
            return;
        // HookDrawer offers the same colliders frame after frame; the cleared flag turns them away
        // even after a refusal has emptied the table.
        floating?.IsFloating = false;
        if (touched.Object.Get<PickableComponent>() is not { } pickable)
            return;
        var key = floating?.Unique ?? $"{pickable.Object.InstanceId}";
        // Without a floating component, only the pending key prevents a second request.
        if (_resources.TryAdd(key, pickable))
            catchFloatingResolver.StartResolve(key, Catch, showWaitingWindow: false);
    }

    public void Catch(string key, bool isGranted)
    {
        if (!_resources.Remove(key, out var pickable))
        {
            Log.Error(
                $"Error can't find uid = `{key}` in _resources\n{JsonSerializer.Serialize(_resources.Keys)}"
            );
            return;
        }
        if (!isGranted || !pickable.Exists || _parrent is null)
            return;
        _callback?.Invoke(pickable);
        pickable.Disable();
        AnimateJoin.JoinIntoParentTime(pickable.Transform, _parrent, JoinSeconds);
        pickable.IsPickable = false;
    }
}
