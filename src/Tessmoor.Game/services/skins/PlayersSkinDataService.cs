using Tessmoor.Game.Services.Players;

namespace Tessmoor.Game.Services.Skins;

public interface IPlayersSkinDataService
{
    /// <summary>The pictures of the skin that the player wears; none for a skin that has none.</summary>
    SkinIconVo? GetSkinData(int playerId);
}

public sealed class PlayersSkinDataService(IPlayersDataService players, SkinIconDatabase icons)
    : IPlayersSkinDataService
{
    public SkinIconVo? GetSkinData(int playerId) => icons.GetSkin(players.GetData(playerId).Skin);
}
