using Tessmoor.Game.App.Session;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Net.Avatars;

/// <summary>What the hands do with a tool, as the room is told of it.</summary>
public enum ToolUse
{
    Start,
    Act,
    Hit,

    /// <summary>A ranged weapon lets fly its ammunition.</summary>
    Ammo,
}

/// <summary>Tells the room what the hands do. A position or rotation that is left out is the player's own.</summary>
public interface IToolNotifier
{
    void Notify(ToolType name, ToolUse use, Vector3? position = null, Vector3? rotation = null);

    void Notify(string name, ToolUse use, Vector3? position = null, Vector3? rotation = null);

    void Stop(ToolType name);
}

public sealed class ToolNotifier(
    Movement movement,
    IServerTimeService time,
    IGameServerClient client,
    SignalBus signalBus
) : IToolNotifier
{
    public void Notify(ToolType name, ToolUse use, Vector3? position = null, Vector3? rotation = null) =>
        Notify($"{name}", use, position, rotation);

    public void Notify(string name, ToolUse use, Vector3? position = null, Vector3? rotation = null)
    {
        var (at, angles) = (position ?? movement.Position, rotation ?? movement.Rotate);
        var message = new NamePositionRotationTime
        {
            Name = name,
            Position = new(at.X, at.Y, at.Z),
            Rotation = new() { Rx = angles.X, Ry = angles.Y },
            Time = time.ServerNowTimeTick,
        };
        signalBus.Fire(new NamePositionRotationTimeSignal(use, message));
        client.Send(NoticeOf(use), message);
    }

    public void Stop(ToolType name) =>
        client.Send(
            AvatarCommands.StopTool,
            new NameTime { Name = $"{name}", Time = time.ServerNowTimeTick }
        );

    static Notice<NamePositionRotationTime> NoticeOf(ToolUse use) =>
        use switch
        {
            ToolUse.Start => AvatarCommands.StartTool,
            ToolUse.Act => AvatarCommands.UseTool,
            ToolUse.Hit => AvatarCommands.HitWithTool,
            _ => AvatarCommands.LoadTool,
        };
}

/// <summary>For a game with nobody to tell.</summary>
public sealed class ToolNotifierMock : IToolNotifier
{
    public void Notify(ToolType name, ToolUse use, Vector3? position = null, Vector3? rotation = null) { }

    public void Notify(string name, ToolUse use, Vector3? position = null, Vector3? rotation = null) { }

    public void Stop(ToolType name) { }
}
