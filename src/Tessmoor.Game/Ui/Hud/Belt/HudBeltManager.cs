using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Services.Databases;
using Tessmoor.Shared.Arms;

namespace Tessmoor.Game.Ui.Hud.Belt;

/// <summary>Answers what hangs on the belt, and which of it is in the player's hand.</summary>
public sealed class HudBeltManager([Inject("belt")] IStorage belt, IWeaponSettingsDatabase weapons)
{
    int _itemSelected = -1;

    /// <summary>The uid of what was last chosen with <see cref="SelectItem"/>; empty for nothing.</summary>
    public string GetSelectedItem() => belt.Cells.ElementAtOrDefault(_itemSelected)?.Thing?.GetUid() ?? "";

    /// <returns>-1 when there is no hook on the belt.</returns>
    public int GetHookIndex() => Array.FindIndex(belt.Cells, IsHook);

    public bool IsHookSelected() => IsHook(belt.Selected);

    /// <returns>None unless the selected cell holds a melee weapon.</returns>
    public WeaponVariablesVo? PressCellWeapon() =>
        IsWeapon(belt.Selected?.Thing) ? weapons.Get(belt.Selected?.Thing?.GetUid()) : null;

    public bool IsWeapon(ItemVo? item) => item?.Kind is ThingClass.Weapon;

    /// <returns>-1 when it is not on the belt.</returns>
    public int ItemIndexOf(ThingType uid) => Array.FindIndex(belt.Cells, cell => cell.Contains(uid));

    public bool OnBelt(ThingType uid) => ItemIndexOf(uid) >= 0;

    public bool OnBelt(ItemVo item) => OnBelt(item.Uid);

    public bool PressCellButton(ThingType uid) => OnBelt(uid);

    public bool PressOnItem(ThingType uid) => OnBelt(uid);

    /// <summary>Selects the first cell.</summary>
    public void Select() => SelectItem(0);

    public void SelectItem(int index)
    {
        _itemSelected = index;
        foreach (var (at, cell) in belt.Cells.Index())
            cell.Selected = at == index;
    }

    public void DeselectItem() => SelectItem(-1);

    static bool IsHook(Cell? cell) =>
        cell?.Thing?.GetUid() is "Hook" or "ChristmasHook" or "MetalHook" or "HookBone";
}
