using Tessmoor.Game.Net.Drift;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Player.Arms;

namespace Tessmoor.Game.Player.Hooks;

/// <summary>A pick-up by hand. It is complete once the server has granted it and the hand has closed, in either order.</summary>
public sealed class PickupCatch(
    IDriftService drift,
    IResolver<string, string> catchFloatingResolver,
    ArmsDrawer arms,
    SignalBus signalBus
)
{
    Action<string>? _callback;
    string _uid = "";
    bool _isResolve;
    bool _canCatch;

    /// <summary>The hand reaches out.</summary>
    public event Action? Pickup;

    /// <param name="onPicked">Given the unique id that was granted.</param>
    public void Init(Action<string> onPicked)
    {
        _callback = onPicked;
        signalBus.Subscribe<SignalUnblockSignal>(Unblock);
    }

    /// <summary>Does nothing while the hand is reaching for something already.</summary>
    /// <returns>Whether the hand reaches out for it.</returns>
    public bool Act(string unique) => arms.ShowPickUpAction(Catch, () => Check(unique));

    void Check(string unique)
    {
        (_uid, _isResolve, _canCatch) = (unique, false, false);
        Pickup?.Invoke();
        catchFloatingResolver.StartResolve(unique, PickupResolve, showWaitingWindow: false);
    }

    void PickupResolve(string unique, bool isGranted)
    {
        if (unique != _uid)
            return;
        _isResolve = isGranted;
        TryCallback();
    }

    void Catch()
    {
        _canCatch = true;
        TryCallback();
    }

    void TryCallback()
    {
        if (!_isResolve || !_canCatch || _uid == "")
            return;
        (var granted, _uid) = (_uid, "");
        _callback?.Invoke(granted);
    }

    void Unblock()
    {
        if (_uid != "")
            drift.LetGo(_uid);
        _uid = "";
    }
}
