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
