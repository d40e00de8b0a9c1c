using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Services.Players;
using Tessmoor.Game.World.Clock;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Ui.Menus.Deathmatch.Pedestal;

public interface IDeathMatchPedestalSceneController
{
    /// <summary>Puts up to three players on the podium, best first.</summary>
    void SetPlayer(int[] ids);

    /// <summary>Where the podium's plates are on the screen, in the order of the places.</summary>
    Vector3[] GetPlatePoints();

    /// <summary>Puts other records of the players in place, to try the stage without a match.</summary>
    void SetPlayerDataService(IPlayersDataService players);
}

/// <summary>
/// Makes a model of each winner for the podium and hides the world behind it. A winner whose record this client
/// never had, because the winner was dead, still loading or gone before this player came, stands in the first skin
/// with nothing worn and nothing in hand. The others stand as they were last seen: in their skin, their clothes and
/// with the item in hand.
/// </summary>
public sealed class DeathMatchPedestalSceneController(
    Container container,
    IDeathMatchPedestalSceneView view,
    OtherPlayerFabricView fabric,
    Sun sun,
    Movement movement,
    IPlayersDataService players
) : IDeathMatchPedestalSceneController
{
    readonly List<ManControllerView> _players = [];
    IPlayersDataService _playersData = players;

    public void SetPlayer(int[] ids)
    {
        sun.Init();
        sun.Object.SetActive(false);
        movement.Object.SetActive(false);

        foreach (var model in _players)
            model.Object.Destroy();
        _players.Clear();

        foreach (var id in ids)
        {
            var record = _playersData.Knows(id) ? _playersData.GetData(id) : Unknown;
            var model = fabric.CreatePlayerModel(
                record.Skin == ESkinType.None ? ESkinType.Survivor : record.Skin,
                unlit: true
            );
            container.Inject(model.Object);
            model.ClothEquipment.Equip(record.Wear);
            model.WeaponEquipment.Equip(record.Item);
            _players.Add(model);
        }
        view.SetPlayers([.. _players]);
    }

    public Vector3[] GetPlatePoints() => view.GetPlatePoints();

    public void SetPlayerDataService(IPlayersDataService players) => _playersData = players;

    static PlayerData Unknown => new() { Skin = ESkinType.Survivor };
}
