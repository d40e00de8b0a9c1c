using Tessmoor.Game.Services.Players;
using Tessmoor.Game.Ui.Menus.Deathmatch.Pedestal;

namespace Tessmoor.Game.Debug.Panels;

public interface IPlayerDataServiceChanger
{
    /// <summary>Makes the podium dress every player at random, for players a made-up result names are nobody here.</summary>
    void PrepareEnvironment();
}

public sealed class PlayerDataServiceChanger(IDeathMatchPedestalSceneController pedestal)
    : IPlayerDataServiceChanger
{
    public void PrepareEnvironment() => pedestal.SetPlayerDataService(new RandomPlayersDataService());
}
