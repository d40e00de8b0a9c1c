using Tessmoor.Game.Player.Place;
using Tessmoor.Game.Services.Identity;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Game.Net.Arrival;

public interface IInitPlaceSender
{
    /// <summary>Tells the server where the player would like to stand.</summary>
    void Send();

    /// <summary>Once the server has put the player there, turns her, and her camera, to the others.</summary>
    void Arrived();
}

public sealed class InitPlaceSender(
    IGameServerClient client,
    ILocalPlayerIdService localId,
    PlayerPlace playerPlace
) : IInitPlaceSender
{
    public void Send()
    {
        var place = playerPlace.GetFreePlaceForPlayer();
        client.Send(
            ArrivalCommands.ChoosePlace,
            new TransformId(localId.GetId(), new Vector3Net(place.X, place.Y, place.Z))
        );
    }

    public void Arrived() => playerPlace.TurnToTheOthers();
}

/// <summary>In a death match the server chooses the place.</summary>
public sealed class DummyInitPlaceSender : IInitPlaceSender
{
    public void Send() { }

    /// <summary>A fighter faces the way the server placed her.</summary>
    public void Arrived() { }
}
