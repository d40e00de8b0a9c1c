using Tessmoor.Game.Services.Identity;

namespace Tessmoor.Game.Services.Players;

public interface IPlayersDataService
{
    /// <returns><see cref="PlayerData.Empty"/>, with an error logged, for an unknown user id.</returns>
    PlayerData GetData(int playerId);

    /// <summary>
    /// Whether the player has a record here: one who was dead or still loading when this client came has none. One
    /// who has left keeps his, as he was last seen.
    /// </summary>
    bool Knows(int playerId);
}

/// <summary>The players by user id. A call about an unknown id does nothing.</summary>
public interface IPlayerDataHolder
{
    Dictionary<int, PlayerData> Players { get; }

    void Dressing(int id, List<string> wear);

    void SetItem(int id, string itemUid);
}

public sealed class PlayersDataService(ILocalPlayerIdService localId, ILocalPlayerDataService localData)
    : IPlayersDataService,
        IPlayerDataHolder
{
    public Dictionary<int, PlayerData> Players { get; } = [];

    public PlayerData GetData(int playerId)
    {
        if (localId.ItIsMe(playerId))
            Players[playerId] = localData.GetData();
        if (Players.TryGetValue(playerId, out var player))
            return player;
        Log.Error($"[{nameof(PlayersDataService)}] can`t find playerId = `{playerId}`");
        return PlayerData.Empty;
    }

    public bool Knows(int playerId) => localId.ItIsMe(playerId) || Players.ContainsKey(playerId);

    public void Dressing(int id, List<string> wear)
    {
        if (!Players.TryGetValue(id, out var player))
            return;
        player.Wear = wear;
        player.ManController?.Dressing(wear);
    }

    public void SetItem(int id, string itemUid)
    {
        if (!Players.TryGetValue(id, out var player))
            return;
        player.ManController?.Item = itemUid;
        player.Item = itemUid;
    }
}

/// <summary>
/// Makes players up, to try the result windows without a match. The local player, whom a made-up result names too,
/// stands as himself.
/// </summary>
public sealed class RandomPlayersDataService(ILocalPlayerIdService localId, ILocalPlayerDataService localData)
    : IPlayersDataService
{
    public PlayerData GetData(int playerId) =>
        localId.ItIsMe(playerId) ? localData.GetData() : PlayerData.RandomSkin;

    public bool Knows(int playerId) => true;
}
