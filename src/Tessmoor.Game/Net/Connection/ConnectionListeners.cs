using Tessmoor.Game.App.Session;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.World.Signals;
using Tessmoor.Rooms.Client;

namespace Tessmoor.Game.Net.Connection;

public sealed class ConnectionLostListener(IGameServerClient client, ILostConnectionService service)
    : ASfEventListener(client)
{
    protected override string EventType => RoomEvent.ConnectionLost;

    protected override void OnEvent(RoomEvent happened) => service.LostConnection();
}

/// <summary>Shows a status for as long as the connection is slow.</summary>
public sealed class NetworkLagMonitor(IGameServerClient client, SignalBus signals) : ASfEventListener(client)
{
    const string Status = "BadConnection";

    bool _isShown;

    protected override string EventType => RoomEvent.PingPong;

    protected override void OnEvent(RoomEvent happened)
    {
        var isBad = happened.LagValue > NetworkSettings.LAG_MAX;
        if (isBad == _isShown)
            return;
        _isShown = isBad;
        if (isBad)
            signals.Fire(new SignalShowStatus(Status));
        else
            signals.Fire(new SignalHideStatus(Status));
    }
}

/// <summary>Shows a status for as long as the link is down and the client is bringing it back.</summary>
public sealed class ReconnectionMonitor(IGameServerClient client, SignalBus signals) : ITickable
{
    public const string Status = "Reconnecting";

    bool _isShown;

    public void Tick()
    {
        if (client.IsReconnected == _isShown)
            return;
        _isShown = !_isShown;
        if (_isShown)
            signals.Fire(new SignalShowStatus(Status));
        else
            signals.Fire(new SignalHideStatus(Status));
    }
}

/// <summary>Removes the avatar of a player who leaves our room.</summary>
public sealed class UserExitRoomListener(IGameServerClient client, IOtherPlayerManager players)
    : ASfEventListener(client)
{
    protected override string EventType => RoomEvent.UserExitRoom;

    protected override void OnEvent(RoomEvent happened)
    {
        if (
            happened is { User: { } user, Room: { } room }
            && room.Id == Client.LastJoinedRoom?.Id
            && user.Id != Client.MySelf?.Id
        )
            players.Destroy(user.Id);
    }
}

/// <summary>Keeps the badge beside another player's name at the level that the room gives them.</summary>
public sealed class UserLevelListener(IGameServerClient client, IOtherPlayerManager players)
    : ASfEventListener(client)
{
    protected override string EventType => RoomEvent.UserVariables;

    protected override void OnEvent(RoomEvent happened)
    {
        if (happened.User is { } user && user.Id != Client.MySelf?.Id)
            players.SetLevel(user.Id, user.GetLevel());
    }
}
