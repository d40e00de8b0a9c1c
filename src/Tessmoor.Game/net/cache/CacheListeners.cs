using Tessmoor.Game.Net.Listeners;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Cache;

/// <summary>Files each reply under the request it answers; one that cannot be read is filed as none.</summary>
public sealed class SetDataListener<T>(
    IGameServerClient client,
    ISetData cache,
    ECommandType keyCommand,
    ECommandType command
) : ASfExtensionListener(client)
    where T : class, new()
{
    public override ECommandType Command => command;

    public override void OnExtensionResponse(KeyValueObject payload) =>
        cache.SetData(keyCommand, payload.GetData<T>(), Runtime.Current.Clock.GetLocalNow().Ticks);
}

/// <summary>Files each reply under the request it answers and the subject it names.</summary>
public sealed class CommandListenerToStorage<T>(
    IGameServerClient client,
    ISetDataKey cache,
    ECommandType keyCommand,
    ECommandType command
) : ASfExtensionListener(client)
    where T : class, IGetKey, new()
{
    public override ECommandType Command => command;

    public override void OnExtensionResponse(KeyValueObject payload)
    {
        if (payload.GetData<T>() is { } reply)
            cache.SetData(keyCommand, reply, Runtime.Current.Clock.GetLocalNow().Ticks);
    }
}
