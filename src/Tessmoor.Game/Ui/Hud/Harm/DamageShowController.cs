/*
 * Answers damage signals with a red glow over the screen. The controller decides whether a flash
 * may start and how fast and opaque it is; the view triggers the animation and calls back at its
 * end cue. That callback lowers the flag that holds effect damage back, while direct hits flash
 * regardless of it.
 */
using Tessmoor.Game.Player.Vitals;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Ui.Hud.Harm;

/// <summary>Flashes at every hit, and at a loss of health unless a flash is already playing.</summary>
public sealed class DamageShowController(PlayerStatus status, SignalBus signals)
    : UiController<DamageShowView>,
        IInitializable,
        IDisposable
{
    readonly CompositeDisposable _subscriptions = [];
    bool _isShowNow;

    /// <summary>
    /// Any loss counts as low: 99 of 100 does, 100 of 100 does not.
    /// </summary>
    bool IsLowHealth => status.Health.Value < status.Health.Maximum;

    public void Initialize()
    {
        View.Object.SetActive(true);
        signals.Subscribe<SignalDamage>(hit => Flash(hit.IsHighAnimationSpeed)).AddTo(_subscriptions);
        signals.Subscribe<SignalEffectDamage>(OnEffectDamage).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();

    /// <summary>A flash that is hidden with the HUD never reports its end.</summary>
    protected override void OnShow() => _isShowNow = false;

    void OnEffectDamage()
    {
        if (!_isShowNow && IsLowHealth)
            Flash(isFast: true);
    }

    void Flash(bool isFast)
    {
        // Raised only below full health; a flash at full health leaves the flag as it was, so it
        // does not hold back effect damage.
        _isShowNow |= IsLowHealth;
        View.Flash(speed: isFast ? 2 : 1, alpha: IsLowHealth ? 0.75f : 1, () => _isShowNow = false);
    }
}

/// <summary>A red glow that rises from the edges of the screen and ebbs.</summary>
public sealed class DamageShowView : UiView
{
    const string Glow = "Glow";
    const string Ended = "EndShow";

    static readonly Parameter Damage = "Damage";
    static readonly AnimatorLayer Flashing = Cues.Flash(Glow, Damage, Ended);

    sealed record Parts(Animator Animator, CanvasGroup Group);

    Parts? _parts;
    Parts Part => Built(_parts);
    Action? _onEndShow;

    /// <summary>
    /// A second call replaces the callback, so only the latest one runs at the end cue.
    /// </summary>
    public void Flash(float speed, float alpha, Action onEndShow)
    {
        (Part.Animator.Speed, Part.Group.Alpha, _onEndShow) = (speed, alpha, onEndShow);
        Part.Animator.SetTrigger(Damage);
    }

    protected override Element Compose()
    {
        Animator animator;
        CanvasGroup group;
        group = Area(Decoration("hurt").Fill().Cued(Glow)).Fill().With<CanvasGroup>();
        // The cue reads the field when it fires, so the animator, built once, serves every flash.
        var root = animator = group.With(Cues.Playing(Flashing).On(Ended, () => _onEndShow?.Invoke()));
        _parts = new(animator, group);
        return root;
    }
}
