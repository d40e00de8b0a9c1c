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
    UIProgressBarHideable _power = null!;
    Label _damageText = null!;
    Animator _damageAnimator = null!;

    sealed record Parts(UIGameWorldRaycast WorldTap);

    Parts? _parts;
    Parts Part => Built(_parts);
    Image _catchMark = null!;
    Label _aimName = null!;
    Label _refusal = null!;
    string? _aim;
    string? _refused;

    // Filled by the container before the component wakes.
    [Inject]
    readonly ILocalizationProvider _localization = null!;
    bool _isClassic;

    /// <summary>Raised after the movement has been asked to jump.</summary>
    public event Action? JumpButton;

    public UITouchpad LookTouchpad { get; private set; } = null!;
    public UIStick MoveTouchpad { get; private set; } = null!;

    /// <summary>One for each of the belt's first cells.</summary>
    internal IReadOnlyList<UIControlButton> ActionButtons => _actionButtons;
    internal BeltStrip Belt { get; private set; } = null!;
    internal UISwitchButton2 Jump { get; private set; } = null!;
    internal UISwitchButton2 ChangeMode { get; private set; } = null!;
    internal UISimpleButton Settings { get; private set; } = null!;
    internal UISimpleButton Shop { get; private set; } = null!;
    internal UISimpleButton Replace { get; private set; } = null!;
    internal UISimpleButton CommandWheel { get; private set; } = null!;
    internal SpecialButtonForHUD Backpack { get; private set; } = null!;
    internal SpecialButtonForHUD Crafting { get; private set; } = null!;
    internal SpecialButtonForHUD ThirdPersonCamera { get; private set; } = null!;
    internal SpecialButtonForHUD Photo { get; private set; } = null!;

    public void ShowEnemyDamage(int amount)
    {
        if (!this.Exists)
            return;
        _damageText.Text = $"{amount}";
        _damageAnimator.SetTrigger(Damage);
    }

    /// <summary>A ring around the crosshair while it rests on something the hook can catch.</summary>
    public bool MarksCatch => _catchMark.Object.IsActiveSelf;

    /// <summary>The name under the crosshair, of what it rests on; none while it rests on nothing to act on.</summary>
    public string? AimName => _aimName.Object.IsActiveSelf ? _aimName.Text : null;

    /// <summary>Why the construction shown may not stand where it is, under the crosshair; none while it may.</summary>
    public string? RefusalShown => _refusal.Object.IsActiveSelf ? _refusal.Text : null;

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
                _refusal.Localized(refusal);
            _refusal.Object.SetActive(refusal is not null);
        }
        var aim = refusal is null ? inReach ?? Part.WorldTap.AimedCatch?.Uid : null;
        if (aim == _aim)
            return;
        _aim = aim;
        var key = $"{aim}.Name";
        var isNamed = aim is not null && _localization.Find(key, out _);
        if (isNamed)
            _aimName.Localized(key);
        _aimName.Object.SetActive(isNamed);
    }

    protected override void LateUpdate()
    {
        if (Part.WorldTap.AimsAtCatch != MarksCatch)
            _catchMark.Object.SetActive(Part.WorldTap.AimsAtCatch);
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

    internal void EmptyPower() => _power.Set(0);

    internal void HideDamage() => _damageText.Text = "";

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
