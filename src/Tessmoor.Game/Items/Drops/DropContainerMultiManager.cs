using Tessmoor.Game.Items.Adding;
using Tessmoor.Game.Items.Drops.Models;
using Tessmoor.Game.Items.Model;
using Tessmoor.Shared.Protocol.Inventory;
using Container = Tessmoor.Game.Items.Drops.Models.Container;

namespace Tessmoor.Game.Items.Drops;

/// <summary>What the drop window shows.</summary>
public interface IDropContainerManager
{
    Container Current { get; }
}

/// <summary>One model serves a whole room: it shows the container that the server described last.</summary>
public sealed class DropContainerMultiManager(ItemSettingsDatabase database) : IDropContainerManager
{
    public Container Current { get; } =
        new([], database, "test", TypeDropContainers.Enemy, isOpenAnimation: true);

    /// <summary>The server's id of that container.</summary>
    public string CurrentUid { get; private set; } = "";

    /// <param name="cells">They go by their place in the list, whatever their indices.</param>
    public void Create(string id, List<NetworkCell> cells)
    {
        CurrentUid = id;
        Current.FillStorage(
            cells.ConvertAll(cell => new ItemForAdd(cell.ItemName, cell.Quantity, cell.Durability))
        );
    }
}
