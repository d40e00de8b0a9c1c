/*
 * Holds the room template chosen for a deathmatch join, written through the holder interface and
 * read through the service interface.
 */
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.App.Session.Deathmatch;

public interface IDeathMatchJoinDataService
{
    /// <summary>The payload of the join: the chosen room template, or none.</summary>
    UidEntity? RoomData { get; }
}

public interface IDeathMatchJoinDataHolder
{
    void SetRoom(string? uid);
}

public sealed class DeathMatchJoinDataService : IDeathMatchJoinDataService, IDeathMatchJoinDataHolder
{
    public UidEntity? RoomData { get; private set; }

    /// <summary>
    /// Null or an empty uid clears an earlier choice, so RoomData never carries an empty uid.
    /// </summary>
    public void SetRoom(string? uid) => RoomData = string.IsNullOrEmpty(uid) ? null : new() { Uid = uid };
}

public sealed class MockDeathMatchJoinDataService : IDeathMatchJoinDataService
{
    public UidEntity? RoomData => null;
}
