/*
 * Turns a collision with a floating item into one signal for each usable entry of its loot, then
 * destroys the item; it stores nothing itself.
 */
using Tessmoor.Engine.Collision;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.World.Floating;
using Tessmoor.Game.World.Loot;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Spawning;

namespace Tessmoor.Game.World.Stations.Collectors;

/// <summary>
/// Sweeps up the floating items that drift into a collector's volume and tells what they held. The builder gives it
/// its station's uid.
/// </summary>
public sealed class CollectorController : Component, ITriggerEnter
{
    [Inject]
    readonly ItemSettingsDatabase _items = null!;

    [Inject]
    readonly PickablesManager _pickables = null!;

    [Inject]
    readonly SignalBus _signalBus = null!;

    public string Uid { get; set; } = "";

    public void OnTriggerEnter(Collider other)
    {
        // Special pickups turn back here too, neither reported nor destroyed.
        if (
            other.Owner is not { Tag: Tags.Item } struck
            || struck.Get<PickableComponent>() is not { } pickable
            || pickable.Type is TypeGeneratedItems.Special or TypeGeneratedItems.Special2
        )
            return;

        foreach (var entry in _pickables.Get(pickable.Uid)?.GetEntries() ?? [])
        {
            // Nothing is ruled out before the lookup, so that it logs no error for a missing
            // definition.
            if (
                !entry.Special
                && entry.Uid != ItemVo.Nothing
                && _items.Get(entry.Uid, logError: true) is { } item
            )
                _signalBus.Fire(new SignalCollectItems(Uid, item, entry.Count));
        }
        // Reached even when no entry was reported, as for an unknown uid, so the item goes either
        // way.
        pickable.Destroy();
    }
}
