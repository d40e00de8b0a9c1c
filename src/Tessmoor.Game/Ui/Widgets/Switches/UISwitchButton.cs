namespace Tessmoor.Game.Ui.Widgets.Switches;

/// <summary>A button made of two faces, of which one shows; at first the enabled one. Without both it shows no change.</summary>
public abstract class TwoFacedButton(Element? enabled, Element? disabled) : UISimpleButton
{
    protected Element? EnabledFace => enabled;

    /// <returns>Whether it has both faces.</returns>
    protected bool ShowFace(bool isEnabled)
    {
        if (enabled is null || disabled is null)
            return false;
        enabled.SetActive(isEnabled);
        disabled.SetActive(!isEnabled);
        return true;
    }

    protected override Element? Compose() =>
        enabled is null && disabled is null
            ? null
            : (Element)Stack(new[] { enabled, disabled?.Hidden() }.OfType<Element>());
}

/// <summary>While disabled it is dimmed and does not click.</summary>
public sealed class UISwitchButton(Element? enabled = null, Element? disabled = null)
    : TwoFacedButton(enabled, disabled)
{
    public void Set(bool enable)
    {
        SetBlockedWithChangeTransparency(!enable);
        ShowFace(enable);
    }
}

/// <summary>Clicks with either face.</summary>
public class UISwitchButton2(Element? enabled, Element? disabled) : TwoFacedButton(enabled, disabled)
{
    public bool IsEnable { get; set; }

    public virtual void Set(bool isEnable)
    {
        if (ShowFace(isEnable))
            IsEnable = isEnable;
    }

    /// <summary>For an enabled face that is a button in its own right.</summary>
    public void ListenEnabled(Action<int> click, int uid) =>
        EnabledFace?.Object.Require<UISimpleButton>().Listen(click, uid);

    protected override void Start()
    {
        base.Start();
        IsEnable = EnabledFace is { Object.IsActiveSelf: true };
    }
}

/// <summary>In which state of its button a graphic is faded.</summary>
public enum GraphicsDisableMod
{
    OnDisable,
    OnEnable,
}

public sealed record DisableGraphics(Graphic Graphic, GraphicsDisableMod DisableMod);

/// <summary>Also fades other graphics with its state.</summary>
public sealed class UISwitchButton3(
    Element? enabled,
    Element? disabled,
    params DisableGraphics[] graphicsForDisable
) : UISwitchButton2(enabled, disabled)
{
    public override void Set(bool isEnable)
    {
        base.Set(isEnable);
        foreach (var (graphic, mode) in graphicsForDisable)
            graphic.Color = graphic.Color.WithAlpha(
                isEnable == (mode == GraphicsDisableMod.OnEnable) ? 0.5f : 1
            );
    }
}

/// <summary>While disabled, a click does something else, such as explaining why.</summary>
public sealed class UISwitchButton4(Element enabled, Element disabled) : TwoFacedButton(enabled, disabled)
{
    Action? _cacheEnableAction;
    bool _isDisabled;

    public void Disable(Action? disableAction)
    {
        if (!_isDisabled)
            _cacheEnableAction = Callback;
        (_isDisabled, Callback) = (true, disableAction);
        EnableButton(false);
    }

    public void Enable()
    {
        (_isDisabled, Callback) = (false, _cacheEnableAction ?? Callback);
        EnableButton(true);
    }

    /// <summary>Changes only the look.</summary>
    public void EnableButton(bool value) => ShowFace(value);
}
