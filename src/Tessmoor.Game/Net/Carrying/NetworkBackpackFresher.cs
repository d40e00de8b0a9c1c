using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Panels;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.World.Helpers;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Net.Carrying;

/// <summary>What the server is told of the things that the player moves about in the backpack and the open panel.</summary>
public interface IBackpackSync
{
    /// <summary>The storage of the open chest, collector or drop container.</summary>
    IStorage? Panel { get; }

    /// <summary>What the server calls the open panel.</summary>
    string? Get();

    /// <summary>A report waits for the server's answer; the next one should wait for it, so that they go in order.</summary>
    bool IsSending { get; }

    /// <summary>Brings the server up to date. If it refuses, the player's cells go back to the snapshot.</summary>
    /// <param name="onSuccess">Runs at once when nothing has changed, and never after a refusal or a time-out.</param>
    void RefreshCurrentInventory(Action onSuccess);
}

/// <summary>
/// The player moves things about without asking the server. This takes a snapshot when a window opens or the server
/// refreshes it, and reports the cells that differ when it closes.
/// </summary>
public sealed class NetworkBackpackFresher : IBackpackSync
{
    readonly InvSyncResolver _invSyncResolver;
    readonly FabricStorageSync _fabricStorageSync;
    readonly InventorySync _inventory;
    IStorageSync? _panel;

    public NetworkBackpackFresher(
        InvSyncResolver invSyncResolver,
        FabricStorageSync fabricStorageSync,
        PlayerBackpackManipulator manipulator,
        PlayerBackpacksManager backpacks,
        SelectionManager selection,
        BaseGlobalListener listener
    )
    {
        (_invSyncResolver, _fabricStorageSync, _inventory) = (
            invSyncResolver,
            fabricStorageSync,
            new(manipulator)
        );
        listener.ListenWindow(OnWindow);
        listener.ListenRefreshInventoryNow(OnWindow);
        selection.Dropping += cell =>
        {
            if (cell == backpacks.GetBeltStorage().Cells[PlayerBackpacksManager.RucksackCell])
                BeforeRucksackComesOff();
        };
    }

    public IStorage? Panel => _panel?.Storage;

    public string? Get() => _panel?.Uid;

    public bool IsSending => _invSyncResolver.IsPending;

    public void RefreshCurrentInventory(Action onSuccess) => SendChanges(_panel, onSuccess, _inventory.Reset);

    void OnWindow(WindowNames window, OpenCloseEnum state)
    {
        var old = _panel;
        _panel = _fabricStorageSync.GetStorage(window, state);
        if (state is OpenCloseEnum.Close)
            SendChanges(old);
        else
            TakeSnapshots();
    }

    /// <summary>Its cells go with it, and what was packed into them unreported would look thrown away.</summary>
    void BeforeRucksackComesOff()
    {
        if (
            !_inventory
                .GetModified()
                .Exists(cell =>
                    cell.Index
                        is PlayerBackpacksManager.RucksackCell
                            or >= PlayerBackpackSettings.RucksackOffset
                )
        )
            return;
        SendChanges(_panel);
        TakeSnapshots();
    }

    void TakeSnapshots()
    {
        _inventory.SaveInitial();
        _panel?.SaveInitial();
    }

    void SendChanges(IStorageSync? panel, Action? onAccepted = null, Action? onRefused = null)
    {
        List<BackpackSync> changes = [new() { Uid = _inventory.Uid, List = _inventory.GetModified() }];
        if (panel?.GetModified() is [_, ..] beside)
            changes.Add(new() { Uid = panel.Uid, List = beside });

        if (changes is [{ List: [] }])
            onAccepted?.Invoke();
        else
            _invSyncResolver.StartResolve(
                new() { Inv = changes },
                (_, isAccepted) => (isAccepted ? onAccepted : onRefused)?.Invoke(),
                showWaitingWindow: true
            );
    }
}
