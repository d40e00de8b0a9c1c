using Tessmoor.Game.Net.Listeners;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Cache;

/// <summary>Files each reply under the request it answers; one that cannot be read is filed as none.</summary>
public sealed class SetDataListener<T>(
    IGameServerClient client,
    ISetData cache,
    Request<NetMessage, T> request
) : ASfMessageListener<T>(client, request.Reply)
    where T : class, new()
{
    protected override void On(T reply) => Store(reply);

    protected override void OnUnreadable() => Store(null);

    void Store(T? reply) => cache.SetData(request, reply, Runtime.Current.Clock.GetLocalNow().Ticks);
}

/// <summary>Files each reply under the request it answers and the subject it names.</summary>
public sealed class CommandListenerToStorage<TAsk, TReply>(
    IGameServerClient client,
    ISetDataKey cache,
    Request<TAsk, TReply> request
) : ASfMessageListener<TReply>(client, request.Reply)
    where TAsk : class, IGetKey, new()
    where TReply : class, IGetKey, new()
{
    protected override void On(TReply reply) =>
        cache.SetData(request, reply, Runtime.Current.Clock.GetLocalNow().Ticks);
}
