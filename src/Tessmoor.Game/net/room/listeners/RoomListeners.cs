using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Room.Listeners;

/// <summary>Takes a command that needs no action, so that it does not count as unheard.</summary>
public sealed class ReturnPlayerReadyListener(IGameServerClient client) : ASfExtensionListener(client)
{
    public override ECommandType Command => ECommandType.ReturnPlayerReady;

    public override void OnExtensionResponse(KeyValueObject payload) { }
}

/// <inheritdoc cref="ReturnPlayerReadyListener"/>
public sealed class ReturnMessageSpamListener(IGameServerClient client) : ASfExtensionListener(client)
{
    public override ECommandType Command => ECommandType.ReturnMessageSpam;

    public override void OnExtensionResponse(KeyValueObject payload) { }
}

public sealed class RoomLeaveListener(IGameServerClient client, LevelManager levels)
    : ASfExtensionListener(client)
{
    public override ECommandType Command => ECommandType.ReturnRoomLeave;

    public override void OnExtensionResponse(KeyValueObject payload) => levels.LoadScene(GameScenes.Lobby);
}

/// <summary>Hears that the server has closed the room.</summary>
public sealed class NotifyRoomLeave(IGameServerClient client, SignalBus signals, LevelManager levels)
    : ASfExtensionListener(client)
{
    public override ECommandType Command => ECommandType.NotifyRoomLeave;

    public override void OnExtensionResponse(KeyValueObject payload) =>
        signals.Fire(
            new SignalOpenOneButtonWindow(new("NotFound", () => levels.LoadScene(GameScenes.Lobby)))
        );
}
