/*
 * Packs what the local player's hands do into messages for the room. Both Notify overloads end in
 * the one that takes text, which fills in the missing place, stamps the server time, raises a
 * local signal and then sends. Stop takes a shorter way, with only a name and a time.
 * ToolNotifierMock offers the same interface with empty methods, so callers need not check whether
 * a room exists.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Net;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Player.Activities;

/// <summary>Tells the room what the hands do. A position or rotation that is left out is the player's own.</summary>
public interface IToolNotifier
{
    void Notify(ToolType name, ECommandType command, Vector3? position = null, Vector3? rotation = null);

    void Notify(string name, ECommandType command, Vector3? position = null, Vector3? rotation = null);

    void Stop(ToolType name);
}

public sealed class ToolNotifier(
    Movement movement,
    IServerTimeService time,
    IGameServerClient client,
    SignalBus signalBus
) : IToolNotifier
{
    /// <summary>
    /// The tool travels as the text of its enum member, so renaming a member changes what the room
    /// receives.
    /// </summary>
    public void Notify(
        ToolType name,
        ECommandType command,
        Vector3? position = null,
        Vector3? rotation = null
    ) => Notify($"{name}", command, position, rotation);

    public void Notify(string name, ECommandType command, Vector3? position = null, Vector3? rotation = null)
    {
        // Only null falls back to the player's own values; a zero vector counts as given and is
        // sent as it is.
        var (at, angles) = (position ?? movement.Position, rotation ?? movement.Rotate);
        var message = new NamePositionRotationTime
        {
            Name = name,
            Position = new(at.X, at.Y, at.Z),
            Rotation = new() { Rx = angles.X, Ry = angles.Y },
            Time = time.ServerNowTimeTick,
        };
        // Local listeners get the very message object that is sent next, so a change they make to
        // it would reach the room as well.
        signalBus.Fire(new NamePositionRotationTimeSignal(command, message));
        client.Send(command, message);
    }

    /// <summary>
    /// Sends directly and raises no local signal, unlike Notify.
    /// </summary>
    public void Stop(ToolType name) =>
        client.Send(
            ECommandType.SendToolStop,
            new NameTime { Name = $"{name}", Time = time.ServerNowTimeTick }
        );
}

/// <summary>For a game with nobody to tell.</summary>
public sealed class ToolNotifierMock : IToolNotifier
{
    public void Notify(
        ToolType name,
        ECommandType command,
        Vector3? position = null,
        Vector3? rotation = null
    ) { }

    public void Notify(
        string name,
        ECommandType command,
        Vector3? position = null,
        Vector3? rotation = null
    ) { }

    public void Stop(ToolType name) { }
}
