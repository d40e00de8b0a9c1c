using System.Reactive;
using Tessmoor.Game.Net.Shop;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Services.Skins.Unlocking;

public interface ISkinUnlockService
{
    /// <summary>Fires whenever the lock of any skin changes.</summary>
    IObservable<Unit> LockUpdate { get; }

    /// <summary>The strategy to ask about the skin. A skin without one counts as locked.</summary>
    ISkinUnlockStrategies? IsLocked(ESkinType skin);

    void UnlockEffort(ESkinType skin);
}

/// <summary>The server owns every unlock: a skin opens when the server's list names it, and never locks again.</summary>
public sealed class SkinUnlockService(
    SkinLockDatabase locks,
    List<ISkinUnlockStrategies> strategies,
    ISkinService skins
) : ISkinUnlockService, IInitializable, IDisposable
{
    readonly ReactiveCommand _lockUpdate = new();
    readonly CompositeDisposable _subscriptions = [];

    public IObservable<Unit> LockUpdate => _lockUpdate;

    public void Initialize()
    {
        foreach (var strategy in strategies)
            strategy.AnySkinChanged.Subscribe(_lockUpdate.Execute).AddTo(_subscriptions);
        skins.Subscribe(RefreshSkins);
    }

    public ISkinUnlockStrategies? IsLocked(ESkinType skin)
    {
        if (locks.GetSkinVo(skin) is not { } record)
            return null;
        var found = strategies.Find(strategy => strategy.LockType == record.LockType);
        if (found is null)
            Log.Error($"[{nameof(SkinUnlockService)}] can`t find strategy for {skin}");
        return found;
    }

    public void UnlockEffort(ESkinType skin) => IsLocked(skin)?.UnlockEffort(skin);

    public void Dispose()
    {
        skins.UnSubscribe(RefreshSkins);
        _subscriptions.Dispose();
    }

    void RefreshSkins(List<string> names)
    {
        foreach (var skin in names.ConvertAll(name => WireName.Parse(name, ESkinType.None)))
            if (skin != ESkinType.None && IsLocked(skin) is { } strategy && strategy.Locks(skin))
                strategy.ChangeToUnlocked(skin, true);
    }
}
