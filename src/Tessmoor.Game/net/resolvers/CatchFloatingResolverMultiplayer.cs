/*
 * Sends one reservation request per uid and keeps its callback in a dictionary until a reply names
 * the same uid, so replies may come in any order. The entry leaves the dictionary before its
 * callback runs, so a callback may ask for the same uid again.
 */
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Resolvers;

/// <summary>Reserves floating resources by uid, any number at once, without a waiting window or a time-out.</summary>
public sealed class CatchFloatingResolverMultiplayer(IGameServerClient client)
    : ASfExtensionListener(client),
        IResolver<string, string>
{
    readonly Dictionary<string, Action<string, bool>?> _callbacks = [];

    public override ECommandType Command => ECommandType.ReturnFloatingResourceBlock;

    public void StartResolve(
        string data,
        Action<string, bool>? callback,
        bool showWaitingWindow = false,
        Action? onNotResponse = null
    )
    {
        // A second request for a uid that still waits replaces the earlier callback. A null
        // callback is stored too, so that its reply is still recognised.
        _callbacks[data] = callback;
        Client.Send(ECommandType.SendFloatingResourceBlock, new UidEntity(data));
    }

    public override void OnExtensionResponse(KeyValueObject payload)
    {
        // A reply that cannot be read, or whose uid is not waiting, is only logged.
        if (payload.GetData<UidNameResult>() is { } reply && _callbacks.Remove(reply.Uid, out var callback))
            callback?.Invoke(reply.Uid, reply.GetResult());
        else
            Log.Error($"[{nameof(CatchFloatingResolverMultiplayer)}] OnExtensionResponse {false}");
    }
}
