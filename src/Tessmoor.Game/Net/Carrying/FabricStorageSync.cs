/*
 * Chooses the panel that is compared and reported along with the backpack, and remembers the
 * choice between calls. Asking therefore changes state: each call replaces the remembered panel.
 */
using Tessmoor.Game.Items.Drops;
using Tessmoor.Game.Items.Panels;
using Tessmoor.Game.World.Stations;

namespace Tessmoor.Game.Net.Carrying;

/// <summary>Knows which panel goes with a window. The backpack alone keeps the panel that was there.</summary>
public sealed class FabricStorageSync(
    CellsManager cells,
    StationManager stations,
    DropContainerMultiManager drops
)
{
    static readonly EmptySync Empty = new();

    readonly ChestSync _chest = new(cells, stations);
    readonly CollectorSync _collector = new(cells, stations);
    readonly ContainerSync _container = new(cells, drops);
    IStorageSync _last = Empty;

    /// <summary>
    /// Closing is tested first, so it forgets the panel whichever window closes. Chest then
    /// inventory yields the chest; with a close between them, the empty panel.
    /// </summary>
    public IStorageSync GetStorage(WindowNames window, OpenCloseEnum state) =>
        _last = window switch
        {
            _ when state is OpenCloseEnum.Close => Empty,
            WindowNames.Inventory => _last,
            WindowNames.Chest => _chest,
            WindowNames.Collector => _collector,
            WindowNames.DropContainer => _container,
            _ => Empty,
        };
}
