using Tessmoor.Game.Services.Players;

namespace Tessmoor.Game.Services.Skins;

public interface IPlayersSkinDataService
{
    /// <summary>The pictures of the skin that the player wears; none for a skin that has none, or a player without a record.</summary>
    SkinIconVo? GetSkinData(int playerId);
}

public sealed class PlayersSkinDataService(IPlayersDataService players, SkinIconDatabase icons)
    : IPlayersSkinDataService
{
    public SkinIconVo? GetSkinData(int playerId) =>
        players.Knows(playerId) ? icons.GetSkin(players.GetData(playerId).Skin) : null;
}
