using Tessmoor.Game.Art.People.Moves;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Player.Avatars.Animation;
using Tessmoor.Game.Player.Avatars.Outfit;
using Tessmoor.Game.Player.Effects;
using Tessmoor.Game.Player.Hooks;
using Tessmoor.Game.Services.Databases;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Player.Avatars.Tools;

/// <summary>What a player holds, remembered while a state such as building shows something else.</summary>
public sealed class CurrentItemContainer
{
    public string ItemInHand { get; set; } = "";
}

/// <param name="parent">Where the arrows that the avatar shoots fly.</param>
/// <summary>Shows the item in an avatar's hand and replays what its player does with it.</summary>
public sealed class ItemSwitcher(
    OtherPlayerAnimatorComponent animator,
    BotWeaponEquipment equipment,
    IOtherPlayerArmsSettingsDatabase armsSettings,
    BotHookDrawer hookDrawer,
    FxSpawner effects,
    Transform parent
)
{
    public const string Hands = "Hands";
    public const string Hammer = "Hammer";
    public const string Journal = "Journal";

    IWeaponMultiplayer? _handler;
    bool _isLocked;
    bool _isTwoHand;

    public event Action<IWeaponMultiplayer>? ItemStart;

    /// <summary>The item that is in the hand or on its way there.</summary>
    public string Uid { get; private set; } = "";

    public BotHookDrawer HookDrawer => hookDrawer;
    public SceneObject? Held => equipment.GetCurrentWeapon();

    /// <summary>While locked, <see cref="SetWeapon"/> is ignored.</summary>
    public void Lock(bool isLocked) => _isLocked = isLocked;

    public void SetWeapon(string uid)
    {
        if (_isLocked)
            return;
        Uid = uid;
        Choose(uid);
        if (uid.Length > 0)
            Animate(uid);
        if (uid == Hands)
            equipment.Equip("");
        // Also for bare hands, or an item that is still on its way would arrive in them.
        animator.SubscribeEquipFromEvent(PutInHand);
    }

    public void Act(ToolUse use, NamePositionRotationTime message)
    {
        if (_handler is null)
            return;
        switch (use)
        {
            case ToolUse.Start:
                var started = Choose(message.Name);
                ItemStart?.Invoke(started);
                started.Start(message);
                break;
            case ToolUse.Act:
                _handler.Act(message);
                break;
            case ToolUse.Hit:
                _handler.Hit(message);
                break;
            case ToolUse.Ammo:
                _handler.Ammo(message);
                break;
        }
    }

    public void Stop(NameTime message) => _handler?.Stop(message);

    IWeaponMultiplayer Choose(string uid)
    {
        // The stop of a throw would reach the next handler, and the hook would stay out for ever.
        if (_handler is HookCatchMultiplayer hook)
            hook.Stop(new NameTime());
        return _handler = uid switch
        {
            nameof(ToolType.HookCatch) or nameof(ToolType.HookBone) => new HookCatchMultiplayer(
                hookDrawer,
                animator,
                equipment
            ),
            nameof(ToolType.Pickup) or Hands => new PickupMultiplayer(animator, equipment),
            nameof(ToolType.Rifle) or nameof(ToolType.Pistol) or nameof(ToolType.SignalPistol) =>
                new FirearmMulti(animator, equipment, effects),
            nameof(ToolType.Bow) => new BowMulti(animator, equipment, effects, parent),
            _ => new WeaponMultiplayer(animator, equipment),
        };
    }

    void Animate(string uid)
    {
        armsSettings.TryGetWeaponSettings(uid, out var setting);
        if (setting.IsTwoHand == _isTwoHand)
            animator.SwitchTool();
        _isTwoHand = setting.IsTwoHand;
        animator.SetTool(setting);
    }

    void PutInHand()
    {
        equipment.Equip(Uid == Hands ? "" : Uid);
        if (Uid.Contains(nameof(ToolType.Hook), StringComparison.Ordinal))
            hookDrawer.ChangeHook(Held, isChain: Uid == nameof(ToolType.HookBone));
        if (Uid == Journal)
            Held?.Get<IAnimationSetBool>()?.Set(true);
    }
}
