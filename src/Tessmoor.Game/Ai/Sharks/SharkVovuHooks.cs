using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.Ai.Sharks;

/// <summary>What becomes of a construction that a shark has bitten.</summary>
public interface ISharkVovuDestroy
{
    void DestroySuccess(SceneObject building);

    void DestroyBad(SceneObject building);
}

/// <summary>Alone on the vovu, a bitten construction is simply destroyed.</summary>
public sealed class SingleGameSharkVovuDestroy(IBuildProxyHelper buildHelper) : ISharkVovuDestroy
{
    public void DestroySuccess(SceneObject building) => buildHelper.Destroy(building);

    public void DestroyBad(SceneObject building) { }
}

/// <summary>Whether a shark must leave the vovu alone now.</summary>
public interface ICheckerVovuStartAttack
{
    bool StopAttack();
}

/// <summary>In a room the server decides: never stop.</summary>
public sealed class MultiPlayerCheckerVovuStartAttack : ICheckerVovuStartAttack
{
    public bool StopAttack() => false;
}

/// <summary>Alone on the vovu, no shark attacks while the player is moving constructions about.</summary>
public sealed class SingleGameCheckerVovuStartAttack : ICheckerVovuStartAttack, IDisposable
{
    readonly List<IDisposable> _subscriptions = [];
    bool _isReplaceModeNow;

    public SingleGameCheckerVovuStartAttack(SignalBus signalBus)
    {
        _subscriptions.Add(signalBus.Subscribe<SignalInit>(_ => _isReplaceModeNow = true));
        _subscriptions.Add(signalBus.Subscribe<SignalCraft>(_ => _isReplaceModeNow = true));
        _subscriptions.Add(signalBus.Subscribe<SignalReset>(_ => _isReplaceModeNow = false));
        _subscriptions.Add(signalBus.Subscribe<SignalUnloadLevel>(_ => Dispose()));
    }

    public bool StopAttack() => _isReplaceModeNow;

    public void Dispose()
    {
        foreach (var subscription in _subscriptions)
            subscription.Dispose();
        _subscriptions.Clear();
        _isReplaceModeNow = false;
    }
}
