/*
 * Answers the server's wish for a foundation with a position that the local finder picks. The push
 * itself is the whole question, so the content of its message is not read.
 */
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Game.Net.Vovu;

/// <summary>Tells the server where a new foundation could go. Without a free place the server is not answered.</summary>
public sealed class AskPlaceForFoundationListener(
    IGameServerClient client,
    INewBuildFindConstructionPlace finder
) : ASfMessageListener<NetMessage>(client, VovuCommands.FoundationWanted)
{
    public const string Foundation = "ThatchFoundation";

    protected override void On(NetMessage message)
    {
        if (!finder.GetOptimalPosition(Foundation, out var place))
        {
            Log.Error("Can`t get position for foundation");
            return;
        }
        // The finder supplies only the position; the rotation sent is zero on both axes, whatever
        // the surroundings.
        Client.Send(
            VovuCommands.FoundationPlace,
            new PositionRotationMessage
            {
                Position = new(place.X, place.Y, place.Z),
                Rotation = new() { Rx = 0, Ry = 0 },
            }
        );
    }
}
