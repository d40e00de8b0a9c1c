using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Net.Lobby;

/// <summary>
/// The questions that come before a new room, most of them before one that replaces the player's own. Each fails
/// with a logged <see cref="TimeoutException"/> when no answer comes.
/// </summary>
public interface IRoomCreation
{
    IObservable<CreateRoomSettingsMessage> Settings();

    IObservable<RoomLimitReachedMessage> OwnRoomLimit();

    IObservable<CreateRoomVideoStateMessage> Videos();

    /// <summary>Counts a video that was watched, and answers with the new count.</summary>
    IObservable<CreateRoomVideoStateMessage> VideoWatched();
}

public sealed class RoomCreation(RxResolver resolver) : IRoomCreation
{
    public IObservable<CreateRoomSettingsMessage> Settings() => Ask(LobbyCommands.CreationSettings);

    public IObservable<RoomLimitReachedMessage> OwnRoomLimit() => Ask(LobbyCommands.OwnRoomLimit);

    public IObservable<CreateRoomVideoStateMessage> Videos() => Ask(LobbyCommands.VideoCount);

    public IObservable<CreateRoomVideoStateMessage> VideoWatched() => Ask(LobbyCommands.VideoWatched);

    IObservable<T> Ask<T>(Request<NetMessage, T> request)
        where T : class, new() => resolver.Resolve(request, new NetMessage());
}
