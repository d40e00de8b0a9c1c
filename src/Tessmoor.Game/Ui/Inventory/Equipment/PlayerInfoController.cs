/*
 * Runs the figure's panel: clothes in one column, belt in the other. Initialize ties the view to
 * both storages, and OnShow registers them with the selection together with two filters. Filter
 * judges the selected item against a slot, while PutFilter judges a whole move, including what
 * would come back in exchange. DistributionItemOnBelt is the way in without dragging, used by
 * DropController when everything is taken.
 */
using Tessmoor.Game.Items.Adding;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Player.Preview;
using Tessmoor.Game.Player.Vitals;
using Tessmoor.Game.Services.Identity;
using Tessmoor.Game.Services.Save;
using Tessmoor.Game.Ui.Hud.Hints;
using Tessmoor.Game.Ui.Inventory.Dragging;
using Tessmoor.Game.Ui.Shop.Popups;
using Tessmoor.Game.Ui.Widgets.Hints;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using static Tessmoor.Shared.Items.ThingClass;

namespace Tessmoor.Game.Ui.Inventory.Equipment;

/// <summary>The figure with its clothes and its belt, and the rules that keep each slot to its kind of item.</summary>
public sealed class PlayerInfoController(
    PlayerBackpacksManager backpacks,
    DragItemView dragItemView,
    HintController hints,
    Player3dManager player3d,
    Player3dView player3dView,
    SignalBus signals,
    INicknameService nickname,
    PlayerManager players,
    PutInPlayerManager putInPlayer,
    SelectionManager selection,
    PlayerStatus status
) : UiController<PlayerInfoView>, IInitializable
{
    public const string NoDragBackpack = "NoDragBackpack";

    /// <summary>The hands, the rucksack and a slot that takes nothing; the figure is the fifth.</summary>
    static readonly (string Placeholder, string? Hint)[] Belt =
    [
        ("left_back_01", "Hand"),
        ("left_back_02", "Hand"),
        ("left_back_04", "Backpack"),
        ("left_back_03", null),
    ];

    /// <summary>
    /// The order is the slot order of the equipment storage and must match Fits and
    /// DistributionItemOnBelt. The shirt slot is the one that takes a Cape.
    /// </summary>
    static readonly (string Placeholder, string Hint)[] Clothes =
    [
        ("hat_background", "Hat"),
        ("shirt_background", "Shirt"),
        ("pants_background", "Pants"),
        ("shoes_background", "Shoes"),
    ];

    /// <summary>
    /// True while the selection holds this controller's filters and storages.
    /// </summary>
    bool _isListen;

    /// <summary>
    /// Asked for at each use instead of being kept.
    /// </summary>
    IStorage BeltStorage => backpacks.GetBeltStorage();
    IStorage EquipmentStorage => backpacks.GetEquipmentStorage();
    IStorage MainBackpack => backpacks.GetBackpack();

    public void Initialize()
    {
        View.SetEquipment(EquipmentStorage);
        View.SetBelt(BeltStorage);
        CreateHints();
    }

    protected override void OnShow()
    {
        player3d.Listen(View.Touchpad);
        // A second show without a hide in between first undoes the earlier one, so that nothing is
        // registered twice.
        if (_isListen)
            OnHide();
        selection.Listen(Refresh);
        selection.Register(EquipmentStorage, BeltStorage);
        selection.PutFilter(PutFilter);
        selection.Filter(Filter);
        View.Listen(
            (index, storage) => selection.OnClick(index, storage),
            (index, storage) => selection.OnDrag(index, storage),
            (index, storage) => selection.OnClick(index, storage),
            OnBeltDrag,
            ChangeName,
            dragItemView
        );
        View.SetPlayerView(player3dView.TargetTexture);
        Refresh();
        _isListen = true;
    }

    protected override void OnHide()
    {
        if (!_isListen)
            return;
        selection.Unlisten(Refresh);
        selection.Unregister(EquipmentStorage, BeltStorage);
        selection.Unfilter(Filter);
        selection.PutUnfilter(PutFilter);
        _isListen = false;
    }

    public void Refresh()
    {
        ShowName();
        View.Refresh();
        var (left, right) = View.GetItemsFrom();
        View.SetEffects([.. left, .. right]);
        // A placeholder goes into each slot without an item. Positions in Clothes and Belt are
        // used as cell indexes, so each storage needs at least four cells.
        foreach (var (index, (placeholder, _)) in Clothes.Index())
            if (EquipmentStorage.Cells[index].Thing is null)
                View.SetSpriteRightColumn(index, placeholder);
        foreach (var (index, (placeholder, _)) in Belt.Index())
            if (BeltStorage.Cells[index].Thing is null)
                View.SetSpriteLeftColumn(index, placeholder);
        RefreshPlayerBackpack();
    }

    /// <summary>Renames the player, for good and for everybody in the room.</summary>
    public void ChangeName() => signals.OpenWindow<ChangeNameWindow>();

    public void RefreshPlayerBackpack()
    {
        // With no rucksack worn the signal carries false and an empty uid.
        var worn = BeltStorage.Cells[PlayerBackpacksManager.RucksackCell].Thing;
        signals.Fire(new SignalPlayerBackpackActivate(worn is not null, worn?.GetUid() ?? ""));
    }

    /// <summary>Whether the selection may go with that cell. A click with nothing selected passes anyway.</summary>
    public bool Filter(Cell? selected, int index, CellContainer container)
    {
        // An empty selection fails here, as does an item of the wrong kind for the slot.
        if (container.Storage == EquipmentStorage)
            return selected?.Thing is { } item && Fits(item.Kind, index);
        // The rucksack slot lets any item pass at this stage, since PutFilter checks its kind.
        // Slot 3 takes nothing, and the remaining slots take tools and weapons.
        if (container.Storage == BeltStorage)
            return selected?.Thing is { } held
                && index switch
                {
                    PlayerBackpacksManager.RucksackCell => true,
                    3 => false,
                    _ => IsHeld(held.Kind),
                };
        return true;
    }

    /// <summary>
    /// The first rule that applies decides, so their order matters. A move onto the rucksack slot
    /// can also shift backpack contents, through CheckBackpacks.
    /// </summary>
    public bool PutFilter(PutFilterData drop)
    {
        // The target is the cell dropped on; j is the index in the source storage and i the index
        // in the destination.
        var (target, from, to, j, i) = (
            drop.Cell,
            drop.ContainerFrom,
            drop.ContainerTo,
            drop.IndexFrom,
            drop.IndexTo
        );
        if (i >= to.Storage.Length || target.IsBlocked)
            return false;
        // A swap sends the target's item back to the hand, so it must be a tool or weapon too. An
        // empty target passes this rule.
        if (
            from.Storage == BeltStorage
            && j is 0 or 1
            && target.Thing is { } swapped
            && !IsHeld(swapped.Kind)
        )
            return false;
        // The source is tested before CheckBackpacks, which may move items. The main backpack,
        // "Extend" and "AddInv" storages pass; a drag from any other storage is refused.
        if (to.Storage == BeltStorage && i == PlayerBackpacksManager.RucksackCell)
            return IsRucksackSource(from.Storage) && CheckBackpacks(from.Storage.Cells[j], target);
        // The exchanged item must fit the slot left behind: a hat dragged from slot 0 onto boots
        // is refused, because boots belong in slot 3.
        if (from.Storage == EquipmentStorage && target.Thing is { } other)
            return Fits(other.Kind, j);
        // A worn rucksack cannot be put inside itself. If no backpack is found for its uid, the
        // selected one stands in for the comparison.
        if (
            from.Storage == BeltStorage
            && j == PlayerBackpacksManager.RucksackCell
            && from.Storage.Cells[j].Thing is { } rucksack
            && backpacks.SelectedBackpack is { } worn
        )
            return (backpacks.GetBackpack(rucksack.GetUid()) ?? worn) != to.Storage;
        return true;
    }

    /// <summary>A rucksack put on takes the contents of the one taken off, if they fit.</summary>
    public bool CheckBackpacks(Cell dragged, Cell current)
    {
        if (dragged.Thing is not { Kind: Backpack } rucksack)
            return false;
        var worn = backpacks.SelectedBackpack;
        // With no rucksack in the slot, or nothing in the current one, there is nothing to carry
        // over.
        if (current.Thing is null || backpacks.GetQuantityItemsInCurrentBackpack() == 0)
            return true;
        var uid = rucksack.GetUid();
        // The same backpack on both sides needs no transfer. One not found by uid is treated as
        // the worn one.
        if (worn is not null && (backpacks.GetBackpack(uid) ?? worn).Uid == worn.Uid)
            return true;
        // With a size of 20 and 5 items inside, 15 are free: 12 carried items fit, while 16 bring
        // up the hint and a refusal.
        var free = backpacks.GetSizeBackpackForItem(uid) - backpacks.GetQuantityItemsInBackpack(uid);
        if (free < backpacks.GetQuantityItemsInCurrentBackpack())
        {
            ShowHintNoSpace();
            return false;
        }
        // The contents move during the check itself, before the rucksack does, so a true answer
        // may already have changed both backpacks.
        backpacks.TransferItemsFromCurrentToBackpack(uid);
        return true;
    }

    public void ShowHintNoSpace() =>
        hints.Show(
            View.GetBeltCellPosition(PlayerBackpacksManager.RucksackCell),
            NoDragBackpack,
            HintDirection.Right,
            HintType.Status,
            onClose: null
        );

    /// <summary>Puts a taken item straight into its slot, if that is free.</summary>
    /// <returns>Whether it went there. A rucksack never replaces one that is worn.</returns>
    public bool DistributionItemOnBelt(ItemVo item, int durability)
    {
        // A tool or weapon tries hand 0, then hand 1; if both are filled, the check below refuses
        // it. For other kinds the storage is null, so the index -1 is not used.
        var (storage, index) = item.Kind switch
        {
            Tools or Weapon or LongrangedWeapon => (BeltStorage, BeltStorage.Cells[0].Thing is null ? 0 : 1),
            Hat => (EquipmentStorage, 0),
            Cape => (EquipmentStorage, 1),
            Pants => (EquipmentStorage, 2),
            Boots => (EquipmentStorage, 3),
            Backpack => (BeltStorage, PlayerBackpacksManager.RucksackCell),
            _ => (null, -1),
        };
        // Swapping rucksacks here would move the worn one's contents before the server has heard of it.
        if (storage?.Cells[index] is not { Thing: null } cell)
            return false;
        cell.Put(item, 1, durability);
        storage.Fire();
        // This changes what is worn, which the rest of the game learns from the signal.
        if (item.Kind is Backpack)
            RefreshPlayerBackpack();
        return true;
    }

    public void CreateHints()
    {
        foreach (var (index, (_, hint)) in Clothes.Index())
            View.SetHintOnRight(index, hint);
        // The last belt slot has no hint because it takes nothing.
        foreach (var (index, (_, hint)) in Belt.Index())
            if (hint is not null)
                View.SetHintOnLeft(index, hint);
    }

    // The figure is back in front after a rename, or after anything else put over it.
    protected override void OnHasFocus(bool inFocus)
    {
        if (inFocus && _isListen)
            ShowName();
    }

    void ShowName()
    {
        // Without health data the name is left as it is. The name in the player's data goes before
        // the one from the nickname service.
        if (status.Health is not null)
            View.SetName(players.GetPlayerJson()?.Name ?? nickname.GetName());
    }

    void OnBeltDrag(int index, IStorage storage)
    {
        // Dragging from the last belt cell, index 3 of 4, sorts items into their places instead of
        // starting a drag.
        if (index + 1 == storage.Length)
            putInPlayer.DistributionItemsInRightPlaces();
        else
            selection.OnDrag(index, storage);
    }

    /// <summary>Only the rucksack's own storages may not fill the rucksack slot.</summary>
    bool IsRucksackSource(IStorage storage) =>
        storage == MainBackpack || storage.Uid == "Extend" || storage.Uid.Contains("AddInv");

    static bool IsHeld(Shared.Items.ThingClass kind) => kind is Tools or Weapon or LongrangedWeapon;

    /// <summary>
    /// A slot outside 0 to 3 fits nothing.
    /// </summary>
    static bool Fits(Shared.Items.ThingClass kind, int slot) =>
        (slot, kind) is (0, Hat) or (1, Cape) or (2, Pants) or (3, Boots);
}
