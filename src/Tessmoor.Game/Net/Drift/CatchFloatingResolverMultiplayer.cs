using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.World;

namespace Tessmoor.Game.Net.Drift;

/// <summary>Reserves floating resources by uid, any number at once, without a waiting window or a time-out.</summary>
/// <remarks>Each reservation waits through <see cref="Asking"/> for the reply of its own uid; this only hears of a reply that nobody awaits.</remarks>
public sealed class CatchFloatingResolverMultiplayer(IGameServerClient client)
    : ASfMessageListener<UidNameResult>(client, DriftCommands.TakeHold.Reply),
        IResolver<string, string>
{
    readonly Dictionary<string, IDisposable> _waits = [];

    public void StartResolve(
        string data,
        Action<string, bool>? callback,
        bool showWaitingWindow = false,
        Action? onNotResponse = null
    )
    {
        // Asked again before the answer: the later caller hears it.
        if (_waits.Remove(data, out var earlier))
            earlier.Dispose();
        _waits[data] = Client.Ask(
            DriftCommands.TakeHold,
            new UidEntity(data),
            reply =>
            {
                _waits.Remove(data);
                callback?.Invoke(data, reply?.GetResult() ?? false);
            },
            isAwaited: reply => reply?.Uid == data
        );
    }

    protected override void On(UidNameResult reply)
    {
        if (!_waits.ContainsKey(reply.Uid))
            Log.Error($"[{nameof(CatchFloatingResolverMultiplayer)}] OnExtensionResponse {false}");
    }
}
