/*
 * Repeats another player's construction in this client and reports the outcome under the same uid
 * and name. The build runs while the report is being filled in, so it is over before anything is
 * sent.
 */
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;

namespace Tessmoor.Game.Net.Vovu;

/// <summary>Builds what another player built, and tells the server whether that worked.</summary>
public sealed class NotifyBuildCreateListener(IGameServerClient client, INewBuild newBuild)
    : ASfMessageListener<UidNameTransformSkin>(client, VovuCommands.Built)
{
    protected override void On(UidNameTransformSkin built) =>
        Client.Send(
            VovuCommands.BuiltHere,
            new UidNameResult
            {
                Uid = built.Uid,
                Name = built.Name,
                Result = TryBuild(built) ? "true" : "false",
            }
        );

    bool TryBuild(UidNameTransformSkin built)
    {
        try
        {
            // A false from Build and an exception both reach the server as "false"; the catch
            // keeps a failed build from swallowing the report.
            return newBuild.Build(NewBuildValue.At(built.Transform, built.Name, built.Uid, built.Skin));
        }
        catch (Exception failure)
        {
            Log.Error($"Exception {failure.Message}\n{failure.StackTrace}");
            return false;
        }
    }
}
