using Tessmoor.Game.Services.Identity;
using Tessmoor.Game.Services.Players;
using Tessmoor.Game.Ui.Menus.Deathmatch.Pedestal;

namespace Tessmoor.Game.Debug.Panels;

public interface IPlayerDataServiceChanger
{
    /// <summary>Makes the podium dress every player but the local one at random: the others a made-up result names are nobody here.</summary>
    void PrepareEnvironment();
}

public sealed class PlayerDataServiceChanger(
    IDeathMatchPedestalSceneController pedestal,
    ILocalPlayerIdService localId,
    ILocalPlayerDataService localData
) : IPlayerDataServiceChanger
{
    public void PrepareEnvironment() =>
        pedestal.SetPlayerDataService(new RandomPlayersDataService(localId, localData));
}
