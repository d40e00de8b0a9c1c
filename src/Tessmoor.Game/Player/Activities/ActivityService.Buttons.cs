namespace Tessmoor.Game.Player.Activities;

// What the action buttons ask and tell.
public sealed partial class ActivityService
{
    /// <summary>The first button offers something in reach, and may be pressed.</summary>
    public bool IsBlinkingIcon => _nonThingCanUse && _activeActivities is [{ Type: ThingUse.NonThing }, ..];

    /// <returns>Whether it selected that slot or made its item act.</returns>
    public bool PressButton(int index)
    {
        if (
            _isDisable
            || hook.IsFlying
            || fishing.IsFishing
            || !arms.IsCanSwitch
            || _activeActivities[index] is null
        )
            return false;
        if (CurrentNonThing() is { } inReach && index == 0)
        {
            inReach.Act(null);
            return false;
        }

        var selected = _activeActivities[_currentActiveButton];
        if (index == _currentActiveButton)
            return ActAgain(selected, index);
        arms.Disable("");
        selected?.Disable();
        _currentActiveButton = index;
        DrawArms(index);
        return true;
    }

    /// <summary>The uid of what the first button would act on, in reach of the crosshair; none for nothing.</summary>
    public string? Aim { get; private set; }

    /// <summary>The service's own array, which every step overwrites.</summary>
    public string?[] GetActiveIcons() => _icons;

    public bool[] GetUses() => [.. Enumerable.Range(0, _activeActivities.Length).Select(IsInUse)];

    /// <summary>One entry of <see cref="GetUses"/>, for those who ask every frame. A weapon without ammunition counts as busy.</summary>
    public bool IsInUse(int slot) =>
        _activeActivities[slot] is { IsUse: true }
        || (RangedWeaponIn(slot) is { } uid && !ammo.HasAmmoForWeapon(uid));

    /// <returns>Whether the slot shows a counter.</returns>
    public bool TryGetAmountAmmo(int slot, out int amount)
    {
        (amount, var isShown) = RangedWeaponIn(slot) is { } uid ? ammo.GetVisualizationInfo(uid) : default;
        return isShown;
    }

    public float GetDurability(int slot) =>
        slot switch
        {
            0 when _activeActivities is [IActivityWithDurability tool, ..] => tool.GetDurability(),
            0 when IsBlinkingIcon => 0,
            _ => _storage?.Cells[slot].DurabilityPercent ?? 0,
        };

    /// <param name="activity">What the slot held at the last step: perhaps something that has left the reach since.</param>
    bool ActAgain(IActivity? activity, int slot)
    {
        RefreshActivities();
        if (activity is null or { Type: ThingUse.NonThing })
        {
            if (_nonThingCanUse)
                activity?.Act(null);
            _nonThingCanUse = false;
            return false;
        }
        if (ItemIn(slot) is not { } item)
            return false;

        if (item.Kind is ThingClass.Weapon or ThingClass.LongrangedWeapon)
            selectedWeapon.Set(item.GetUid());
        if (_activityNonThings.Find(gathering => gathering.IsMyTool(item)) is { } owner)
            owner.Act(null);
        else
            activity.Act(item);
        return true;
    }

    string? RangedWeaponIn(int slot) =>
        ItemIn(slot) is { Kind: ThingClass.LongrangedWeapon } weapon ? weapon.GetUid() : null;
}
