using Tessmoor.Rooms.Client;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net;

/// <summary>
/// Hands each command to its listeners in the order they were added. The lists are replaced, never changed, so
/// adding or removing during a dispatch counts from the next message, and a dispatch allocates nothing.
/// </summary>
sealed class CommandDispatcher(NetworkLogFilter log)
{
    readonly Dictionary<ECommandType, CommandListener[]> _listeners = [];

    public void Add(CommandListener listener) =>
        _listeners[listener.Command] = [.. _listeners.GetValueOrDefault(listener.Command, []), listener];

    public void Remove(CommandListener listener)
    {
        var listeners = _listeners.GetValueOrDefault(listener.Command, []);
        if (Array.IndexOf(listeners, listener) is >= 0 and var index)
            _listeners[listener.Command] = [.. listeners[..index], .. listeners[(index + 1)..]];
    }

    public void Dispatch(RoomEvent received)
    {
        if (
            received is not { Command: { } command, Params: { } payload }
            || !_listeners.TryGetValue(MessageCodec.CommandOf(command), out var listeners)
        )
            return;
        log.LogReceiveCommands(command, payload);
        foreach (var listener in listeners)
            listener.Hear(payload);
    }
}
