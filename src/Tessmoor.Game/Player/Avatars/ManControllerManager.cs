/*
 * Drives one avatar, turning calls from outside into changes of its model, its held item and its
 * animation state. The item container is shared with the state animations, so the item in hand is
 * remembered whatever a state shows in its place. Reported completes on the first Rotate, or on
 * Gone if the avatar is removed before that, so nobody waits for a report that cannot come.
 */
using System.Globalization;
using System.Reactive;
using System.Reactive.Subjects;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Player.Avatars.Animation;
using Tessmoor.Game.Player.Avatars.Tools;
using Tessmoor.Game.Player.Hooks;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Player.Avatars;

public sealed class ManControllerManager : IManController
{
    readonly CurrentItemContainer _currentItem = new();
    /// <summary>
    /// Keeps its value until completion and then gives it to late subscribers too; once it has
    /// completed, further calls change nothing.
    /// </summary>
    readonly AsyncSubject<Unit> _reported = new();
    readonly ItemSwitcher _switcher;
    readonly StateAnimationManager _states;
    long _stateTime;

    public ManControllerManager(ManControllerView view, ESkinType skin, ItemSwitcher switcher)
    {
        (View, Skin, _switcher) = (view, skin, switcher);
        _states = new StateAnimationManager(view.Animator, switcher, _currentItem);
    }

    public ManControllerView View { get; }
    public BotHookDrawer HookDrawer => _switcher.HookDrawer;
    public ESkinType Skin { get; }
    public IObservable<Unit> Reported => _reported;

    public string Item
    {
        // The uid is stored before the switcher sees it, so it is remembered even when a locked
        // switcher ignores the change.
        set => _switcher.SetWeapon(_currentItem.ItemInHand = value);
    }

    public void SetPosition(Vector3 position) => View.Position.SetPosition(position);

    public void Move(Vector3 position)
    {
        if (!View.Movement.IsEndMove(position))
            View.Movement.MoveToPoint(position);
    }

    /// <remarks>A move is reported as a position and then these angles, so with them the report is whole.</remarks>
    public void Rotate(Vector3 angles)
    {
        View.Rotate.Rotate(angles);
        // Angles above 180 become negative, so 350 is passed on as -10 while 30 stays 30.
        _states.LookAt(angles.X is > 180 and <= 360 ? angles.X - 360 : angles.X);
        EndReport();
    }

    public void Dressing(List<string> itemUids) => View.ClothEquipment.Equip(itemUids);

    public void ToolAct(ToolUse use, NamePositionRotationTime message) => _switcher.Act(use, message);

    public void ToolStop(NameTime message) => _switcher.Stop(message);

    public void AnimationView(byte state, long time)
    {
        // Drops a state older than the last one shown. An equal time passes, which the local
        // player's figure relies on, as it sends 0 each time.
        if (time < _stateTime)
            return;
        _stateTime = time;
        _states.Set(state);
    }

    public void TriggerAnimation(string trigger)
    {
        // Text that is not a number from 0 to 255 is ignored, such as "300".
        if (byte.TryParse(trigger, CultureInfo.InvariantCulture, out var number))
            _states.SetTriggerAnimation(number);
    }

    public void Die() => View.Animator.Death();

    public void Gone() => EndReport();

    void EndReport()
    {
        _reported.OnNext(Unit.Default);
        _reported.OnCompleted();
    }
}
