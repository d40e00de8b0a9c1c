/*
 * Answers the server's request for a foundation place by asking the finder for a spot and sending
 * it back as a position with a rotation. The request's payload is not read, because the kind is
 * fixed by the constant here.
 */
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Game.Building.Network;

/// <summary>Tells the server where a new foundation could go. Without a free place the server is not answered.</summary>
public sealed class AskPlaceForFoundationListener(
    IGameServerClient client,
    INewBuildFindConstructionPlace finder
) : ASfExtensionListener(client)
{
    public const string Foundation = "ThatchFoundation";

    public override ECommandType Command => ECommandType.AskPlaceForFoundation;

    public override void OnExtensionResponse(KeyValueObject payload)
    {
        // On false the point means nothing, so the method logs and returns before anything is
        // sent.
        if (!finder.GetOptimalPosition(Foundation, out var place))
        {
            Log.Error("Can`t get position for foundation");
            return;
        }
        // The finder yields only a point, so the rotation goes out as zero on both axes.
        Client.Send(
            ECommandType.ReplyPlaceForFoundation,
            new PositionRotationMessage
            {
                Position = new(place.X, place.Y, place.Z),
                Rotation = new() { Rx = 0, Ry = 0 },
            }
        );
    }
}
