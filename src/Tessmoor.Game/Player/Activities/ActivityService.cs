/*
 * Rebuilds the buttons' activities and icons on each step, in arrays that the button methods of
 * this class read and press. Init must come first, as it supplies the belt, the arrays and the
 * activities for things in reach. A refresh fills the slots from the belt, then lets the first
 * activity whose check passes take over slot 0; with none, it draws the selected slot's item.
 * Signals only set flags, which later refreshes read.
 */
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Panels;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Player.Hooks;
using Tessmoor.Game.Services.Weapons;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Player.Activities;

/// <summary>
/// Decides every step what each action button does: the activity of its belt cell's item, or, for the first button,
/// whatever can be done with the thing in reach. It also keeps the selected slot's item in the hands.
/// </summary>
public sealed partial class ActivityService(
    IActivityKeeper keeper,
    ArmsDrawer arms,
    HookDrawer hook,
    FishingDrawer fishing,
    ICheckAggressiveEnemyNear enemies,
    IActiveSlotNotifier activeSlot,
    ISelectedWeaponHolder selectedWeapon,
    IAmmoService ammo,
    SignalBus signalBus
) : IStepable, IInitializable, IDisposable
{
    readonly CompositeDisposable _subscriptions = [];
    IStorage? _storage;
    IActivity?[] _activeActivities = [];
    string?[] _icons = [];
    List<IActivityNonThing> _activityNonThings = [];
    int _currentActiveButton;
    string _lastItem = "";
    bool _isDisable = true;
    bool _isReplaceNow;
    bool _isSwim;
    bool _lastCheck;
    /// <summary>
    /// Stays set from the loss of the thing in reach until a refresh is free to clear the hands.
    /// </summary>
    bool _activityChanged;
    /// <summary>
    /// Set by a step that finds no arms animation running, and kept until ActAgain uses it up.
    /// </summary>
    bool _nonThingCanUse;

    public bool IsPaused { get; private set; }

    public void Initialize()
    {
        _subscriptions.Add(signalBus.Subscribe<SignalInit>(_ => _isReplaceNow = true));
        _subscriptions.Add(signalBus.Subscribe<SignalReset>(_ => _isReplaceNow = false));
        _subscriptions.Add(signalBus.Subscribe<SignalSwimming>(swimming => _isSwim = swimming.IsSwim));
        _subscriptions.Add(
            signalBus.Subscribe<SignalWindowSignal>(window =>
                IsPaused = window is (WindowNames.Inventory, OpenCloseEnum.Open)
            )
        );
    }

    public void Dispose() => _subscriptions.Dispose();

    /// <summary>Called once, by whoever shows the buttons. Until then the service does nothing.</summary>
    public void Init(int amountActivity, IStorage belt)
    {
        _storage = belt;
        _activeActivities = new IActivity?[amountActivity];
        _icons = new string?[amountActivity];
        // The keeper gives these up for good, so a second call would get an empty list.
        _activityNonThings = keeper.GetAllNonThing();
        // Comes last, because it refreshes at once and needs the belt, the arrays and the list.
        Activate(true);
    }

    public void Activate(bool isActive)
    {
        _isDisable = !isActive;
        if (isActive)
        {
            RefreshActivities();
            return;
        }
        foreach (var activity in _activeActivities)
            activity?.Disable();
        // The activities are disabled before this drops them. If none has the type None, the
        // keeper gives its weapon activity instead.
        Array.Fill(_activeActivities, keeper.Get(ThingUse.None));
    }

    public void Step()
    {
        RefreshActivities();
        _nonThingCanUse |= !ArmsDrawer.IsAnimate;
    }

    void RefreshActivities()
    {
        if (_isDisable)
        {
            Aim = null;
            return;
        }
        // Slot 0 is also filled from the belt each time, so its own item returns by itself once
        // nothing is in reach.
        for (var slot = 0; slot < _activeActivities.Length; slot++)
            (_activeActivities[slot], _icons[slot]) = ItemIn(slot) is { } item
                ? (keeper.Get(item.Hands), item.Icon)
                : (null, "");

        var inReach = CurrentNonThing();
        // Reads _lastCheck before it is overwritten below. If the thing goes while the arms cannot
        // switch, the flag waits for a later step.
        _activityChanged |= _lastCheck && inReach is null;
        if (_activityChanged && arms.IsCanSwitch && (!hook.IsFlying || fishing.IsFishing) && !_isReplaceNow)
        {
            arms.Disable("");
            _activeActivities[0]?.Disable();
            _activityChanged = false;
        }

        _lastCheck = inReach is not null;
        Aim = inReach?.Aim;
        if (inReach is null)
            DrawArms(_currentActiveButton);
        else
        {
            (_activeActivities[0], _icons[0]) = (inReach, inReach.Icon);
            inReach.Step();
        }
    }

    /// <summary>
    /// The list is in priority order, so the first check that passes wins. An aggressive enemy
    /// nearby hides them all, which leaves slot 0 to the belt.
    /// </summary>
    IActivityNonThing? CurrentNonThing()
    {
        if (!enemies.IsAggressiveEnemyNear())
            foreach (var activity in _activityNonThings)
                if (activity.Check())
                    return activity;
        return null;
    }

    void DrawArms(int slot)
    {
        if (_isSwim || ItemIn(slot) is not { } item || _activeActivities[slot] is null)
        {
            arms.Disable("");
            arms.DisableCurrentObject();
            _lastItem = "";
            return;
        }
        var uid = item.GetUid();
        // Runs on each refresh with nothing in reach, so the slot is announced only when the uid
        // differs from the last one drawn.
        if (uid != _lastItem)
        {
            activeSlot.ChangeSlot(slot);
            arms.Disable("");
        }
        arms.Draw(uid);
        _lastItem = uid;
    }

    /// <summary>
    /// The slot is also the index of the belt's cell, so the belt needs at least as many cells as
    /// there are buttons.
    /// </summary>
    ItemVo? ItemIn(int slot) => _storage?.Cells[slot].Thing;
}
