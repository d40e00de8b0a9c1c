/*
 * Keeps one view of the arms' model active and hides the rest, beginning with Ordinary on waking.
 * Later views are asked for by a signal on a bus that ArmsDrawer hands over when it wakes. The bus
 * and the enabling may come in either order, since both try to subscribe.
 */
namespace Tessmoor.Game.Player.Arms;

public enum TypeArms
{
    Ordinary,
    DublonChest,
    DublonChest2,
    DublonChest3,
    DublonChest4,
    DublonChest5,
}

public readonly record struct SignalArmsSwitcher(TypeArms Item1);

/// <summary>Shows one variant of the arms' model.</summary>
public sealed class ArmsSwitcher(params ArmsSwitcher.State[] states) : Component
{
    SignalBus? _signalBus;
    IDisposable? _listening;

    public void SetView(TypeArms type)
    {
        // Checked before anything is touched, so a type without a view leaves the present one
        // showing instead of hiding them all.
        if (!states.Any(state => state.Type == type))
        {
            Log.Error($"[ArmsSwitcher] The arms' template is broken: it has no view for {type}");
            return;
        }
        foreach (var state in states)
            state.View.SetActive(state.Type == type);
    }

    public void SetSignal(SignalBus signalBus)
    {
        _signalBus = signalBus;
        Listen();
    }

    public void OnSwitch(SignalArmsSwitcher signal) => SetView(signal.Item1);

    protected override void Wake() => SetView(TypeArms.Ordinary);

    protected override void OnEnable() => Listen();

    protected override void OnDisable()
    {
        _listening?.Dispose();
        _listening = null;
    }

    /// <summary>
    /// A missing bus leaves the field null for the next call to try again, and a live subscription
    /// is kept, so signals are not handled twice.
    /// </summary>
    void Listen() => _listening ??= _signalBus?.Subscribe<SignalArmsSwitcher>(OnSwitch);

    public readonly record struct State(TypeArms Type, SceneObject View);
}
