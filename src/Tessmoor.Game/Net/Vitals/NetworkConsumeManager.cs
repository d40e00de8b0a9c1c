/*
 * Links eating and drinking to the server's numbering of cells. Apply has Locate translate the
 * storage and cell, refreshes the inventory, and in the callback runs the base effect before
 * sending the request. The server's reply is ignored, so it cannot undo that effect.
 */
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Net.Carrying;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Services.Databases;
using Tessmoor.Game.Ui.Hud.Belt;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Net.Vitals;

/// <summary>Eats and drinks once the server knows what lies in which cell, and tells it so.</summary>
public sealed class NetworkConsumeManager(
    IBackpackSync fresher,
    PlayerBackpacksManager backpacks,
    NetworkConsumeResolver resolver,
    AudioPlayer audio,
    EffectsData effects,
    SignalBus signals
) : Consumator(audio, effects, signals)
{
    public string GetCurrentStorageUid() => fresher.Get() ?? "";

    /// <summary>Nothing is eaten from a cell that the server has no index for.</summary>
    public override void Apply(ItemVo item, string storageUid, int cellIndex, Action onSuccess)
    {
        // Located before the refresh, so the request names the cell as it stood when Apply was
        // called.
        if (Locate(storageUid, cellIndex) is not { } cell)
            return;
        fresher.RefreshCurrentInventory(() =>
        {
            base.Apply(item, storageUid, cellIndex, onSuccess);
            resolver.StartResolve(cell, (_, _) => { }, showWaitingWindow: true);
        });
    }

    ConsumeSendData? Locate(string storageUid, int cellIndex)
    {
        if (storageUid == fresher.Panel?.Uid)
            return new() { Uid = GetCurrentStorageUid(), Index = cellIndex };
        // Belt cells go without a Uid, and an index of BELT_LENGTH or above is refused.
        if (storageUid == backpacks.GetBeltStorage().Uid)
            return cellIndex < PlayerBackpackSettings.BELT_LENGTH ? new() { Index = cellIndex } : null;
        // With an offset of 10, cell 3 becomes index 13; an offset of 0 or less gives null.
        return PlayerBackpackSettings.GetContainerOffset(storageUid) is > 0 and var offset
            ? new() { Uid = InventorySync.PlayerUid, Index = offset + cellIndex }
            : null;
    }
}
