using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Gauges;
using Tessmoor.Game.Ui.Widgets.Switches;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Ui.Hud.Controls;

/// <summary>The controls of the player's body and hands, and the buttons that open the game's windows.</summary>
public sealed partial class PlayerControlView : UiView
{
    const float TouchSeconds = 0.1f;

    static readonly Parameter Damage = "Damage";

    readonly List<UIControlButton> _actionButtons = [];

    sealed record Parts(
        UIGameWorldRaycast WorldTap,
        UITouchpad LookTouchpad,
        UIStick MoveTouchpad,
        BeltStrip Belt,
        MenuButtons Menu,
        CornerButtons Corner,
        AimParts Aim
    );

    sealed record MenuButtons(
        SpecialButtonForHUD ThirdPersonCamera,
        UISimpleButton Shop,
        SpecialButtonForHUD Photo,
        UISimpleButton Settings
    );

    sealed record CornerButtons(
        UISimpleButton CommandWheel,
        UISimpleButton Replace,
        SpecialButtonForHUD Crafting,
        SpecialButtonForHUD Backpack,
        UISwitchButton2 Jump,
        UISwitchButton2 ChangeMode
    );

    sealed record AimParts(
        UIProgressBarHideable Power,
        Animator DamageAnimator,
        Label DamageText,
        Label AimName,
        Label Refusal,
        Image CatchMark
    );

    Parts? _parts;
    Parts Part => Built(_parts);
    string? _aim;
    string? _refused;

    // Filled by the container before the component wakes.
    [Inject]
    readonly ILocalizationProvider _localization = null!;
    bool _isClassic;

    /// <summary>Raised after the movement has been asked to jump.</summary>
    public event Action? JumpButton;

    public UITouchpad LookTouchpad => Part.LookTouchpad;
    public UIStick MoveTouchpad => Part.MoveTouchpad;

    /// <summary>One for each of the belt's first cells.</summary>
    internal IReadOnlyList<UIControlButton> ActionButtons => _actionButtons;
    internal BeltStrip Belt => Part.Belt;
    internal UISwitchButton2 Jump => Part.Corner.Jump;
    internal UISwitchButton2 ChangeMode => Part.Corner.ChangeMode;
    internal UISimpleButton Settings => Part.Menu.Settings;
    internal UISimpleButton Shop => Part.Menu.Shop;
    internal UISimpleButton Replace => Part.Corner.Replace;
    internal UISimpleButton CommandWheel => Part.Corner.CommandWheel;
    internal SpecialButtonForHUD Backpack => Part.Corner.Backpack;
    internal SpecialButtonForHUD Crafting => Part.Corner.Crafting;
    internal SpecialButtonForHUD ThirdPersonCamera => Part.Menu.ThirdPersonCamera;
    internal SpecialButtonForHUD Photo => Part.Menu.Photo;

    public void ShowEnemyDamage(int amount)
    {
        if (!this.Exists)
            return;
        Part.Aim.DamageText.Text = $"{amount}";
        Part.Aim.DamageAnimator.SetTrigger(Damage);
    }

    /// <summary>A ring around the crosshair while it rests on something the hook can catch.</summary>
    public bool MarksCatch => Part.Aim.CatchMark.Object.IsActiveSelf;

    /// <summary>The name under the crosshair, of what it rests on; none while it rests on nothing to act on.</summary>
    public string? AimName => Part.Aim.AimName.Object.IsActiveSelf ? Part.Aim.AimName.Text : null;

    /// <summary>Why the construction shown may not stand where it is, under the crosshair; none while it may.</summary>
    public string? RefusalShown => Part.Aim.Refusal.Object.IsActiveSelf ? Part.Aim.Refusal.Text : null;

    /// <summary>
    /// Names what the crosshair rests on: what is in reach of the first button, or else what adrift the hook would
    /// catch. A thing without a name of its own goes unnamed. While a construction is shown where it may not stand,
    /// the reason stands there instead.
    /// </summary>
    /// <param name="inReach">The uid of what is in reach; none for nothing.</param>
    /// <param name="refusal">The text key of the reason; none while nothing is refused.</param>
    public void ShowAim(string? inReach, string? refusal)
    {
        if (refusal != _refused)
        {
            _refused = refusal;
            if (refusal is not null)
                Part.Aim.Refusal.Localized(refusal);
            Part.Aim.Refusal.Object.SetActive(refusal is not null);
        }
        var aim = refusal is null ? inReach ?? Part.WorldTap.AimedCatch?.Uid : null;
        if (aim == _aim)
            return;
        _aim = aim;
        var key = $"{aim}.Name";
        var isNamed = aim is not null && _localization.Find(key, out _);
        if (isNamed)
            Part.Aim.AimName.Localized(key);
        Part.Aim.AimName.Object.SetActive(isNamed);
    }

    protected override void LateUpdate()
    {
        if (Part.WorldTap.AimsAtCatch != MarksCatch)
            Part.Aim.CatchMark.Object.SetActive(Part.WorldTap.AimsAtCatch);
    }

    /// <summary>Presses a button and lets go of it a moment later, as a finger would.</summary>
    internal static void Touch(UISimpleButton button)
    {
        var finger = new PointerEvent();
        button.OnPointerDown(finger);
        Tweens.After(
            TouchSeconds,
            () =>
            {
                if (button.Exists)
                    button.OnPointerUp(finger);
            }
        );
    }

    /// <summary>In a classic room the quick chat takes the place of the second action button, for good.</summary>
    internal void SetMode(bool isClassic)
    {
        _isClassic = isClassic;
        CommandWheel.Object.SetActive(isClassic);
        Shop.Object.SetActive(HudPlaces.HasShop(isClassic));
        while (isClassic && _actionButtons.Count > 1)
        {
            _actionButtons[^1].Object.SetActive(false);
            _actionButtons.RemoveAt(_actionButtons.Count - 1);
        }
    }

    internal void SetEditorLayout(bool inEditor)
    {
        foreach (var button in _actionButtons)
            button.Object.SetActive(!inEditor);
        Backpack.Show(!inEditor);
        Crafting.Show(!inEditor);
        Belt.Object.SetActive(!inEditor);
        Jump.Object.SetActive(!inEditor);
        CommandWheel.Object.SetActive(_isClassic && !inEditor);
        Replace.Object.SetActive(!inEditor);
        Photo.Show(!inEditor);
        ChangeMode.Object.SetActive(inEditor);
    }

    internal void AnnounceJump() => JumpButton?.Invoke();

    internal void EmptyPower() => Part.Aim.Power.Set(0);

    internal void HideDamage() => Part.Aim.DamageText.Text = "";

    internal void StartReload(float seconds)
    {
        foreach (var button in _actionButtons)
            button.Reload?.StartProgress(seconds);
    }

    internal void OnScreenStateChange(SignalScreenStateChange change)
    {
        HideDamage();
        if (change.Item1 != ScreenState.None)
            MoveTouchpad.StopMove();
    }

    protected override void OnHide()
    {
        foreach (var pad in (IJoypad[])[LookTouchpad, MoveTouchpad])
        {
            pad.StopMove();
            pad.Unlisten();
        }
        foreach (var button in Object.GetAllInChildren<UISimpleButton>(includeInactive: true))
            button.Unlisten();
    }
}
