using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Shop;

namespace Tessmoor.Game.Net.Shop;

/// <summary>The names of the skins that the server says the player owns.</summary>
public interface ISkinService
{
    /// <summary>Every request calls each subscriber once: with an empty list when it fails.</summary>
    void RequestSkins();

    /// <summary>The last list that was received; a failed request leaves it as it was.</summary>
    List<string> GetCachedSkins();

    void Subscribe(Action<List<string>> onSkinsReceived);

    void UnSubscribe(Action<List<string>> onSkinsReceived);
}

public sealed class SkinService(RxResolver resolver) : IDisposable
{
    const double TimeoutSeconds = 10;

    readonly CompositeDisposable _compositeDisposable = [];
    List<string> _cachedSkins = [];
    Action<List<string>>? _onSkinsReceived;

    public void RequestSkins()
    {
        // This service lasts for the whole run, so it lets go of each request that has ended.
        var request = new SingleAssignmentDisposable().AddTo(_compositeDisposable);
        request.Disposable = resolver
            .Resolve(ShopCommands.OwnedSkins, new NetMessage(), TimeoutSeconds)
            .Finally(() => _compositeDisposable.Remove(request))
            .Subscribe(Receive, error => Fail(error.Message));
    }

    public List<string> GetCachedSkins() => _cachedSkins;

    public void Subscribe(Action<List<string>> onSkinsReceived) => _onSkinsReceived += onSkinsReceived;

    public void UnSubscribe(Action<List<string>> onSkinsReceived) => _onSkinsReceived -= onSkinsReceived;

    public void Dispose()
    {
        _onSkinsReceived = null;
        _compositeDisposable.Dispose();
    }

    void Receive(SkinsList reply)
    {
        if (reply.GetResult() != ResultType.Ok)
        {
            Fail(reply.Result);
            return;
        }
        AnalyticsEvents.SuccessLoadSkins();
        _cachedSkins = reply.Skins;
        _onSkinsReceived?.Invoke(reply.Skins);
    }

    void Fail(string reason)
    {
        AnalyticsEvents.ErrorLoadSkins(reason);
        _onSkinsReceived?.Invoke([]);
    }
}

public sealed class ProxySkinService(SkinService skins) : ISkinService
{
    public void RequestSkins() => skins.RequestSkins();

    public List<string> GetCachedSkins() => skins.GetCachedSkins();

    public void Subscribe(Action<List<string>> onSkinsReceived) => skins.Subscribe(onSkinsReceived);

    public void UnSubscribe(Action<List<string>> onSkinsReceived) => skins.UnSubscribe(onSkinsReceived);
}
