/*
 * Matches each reply to its request by uid, since several may be under way. StartResolve files the
 * callback and sends; On takes the callback out and hands it the uid and the outcome.
 */
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.World;

namespace Tessmoor.Game.Net.Drift;

/// <summary>Reserves floating resources by uid, any number at once, without a waiting window or a time-out.</summary>
public sealed class CatchFloatingResolverMultiplayer(IGameServerClient client)
    : ASfMessageListener<UidNameResult>(client, DriftCommands.TakeHold.Reply),
        IResolver<string, string>
{
    readonly Dictionary<string, Action<string, bool>?> _callbacks = [];

    public void StartResolve(
        string data,
        Action<string, bool>? callback,
        bool showWaitingWindow = false,
        Action? onNotResponse = null
    )
    {
        // A second request for the same uid replaces the first callback. A null callback is filed
        // too, so that its reply is still recognised.
        _callbacks[data] = callback;
        Client.Send(DriftCommands.TakeHold, new UidEntity(data));
    }

    protected override void On(UidNameResult reply)
    {
        if (_callbacks.Remove(reply.Uid, out var callback))
            callback?.Invoke(reply.Uid, reply.GetResult());
        else
            Log.Error($"[{nameof(CatchFloatingResolverMultiplayer)}] OnExtensionResponse {false}");
    }
}
