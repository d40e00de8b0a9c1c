using Tessmoor.Game.Services.Save;

namespace Tessmoor.Game.Player.Body;

/// <summary>In a room, the level of the player's own record holds nothing back.</summary>
public sealed class OnlinePlayerManager(PlayerManager players)
{
    const int RoomLevel = 99;

    public void Initialize() => players.GetPlayerJson()?.Level = RoomLevel;
}
