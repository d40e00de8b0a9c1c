using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Net.Arrival;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Shared.Protocol.Building;

namespace Tessmoor.Game.Net.Vovu;

/// <summary>
/// Keeps the vovu of a room that the player enters, to be built once the stations' recipes are there too; and starts
/// the minor systems, whether or not the snapshot could be read.
/// </summary>
public sealed class InitialBuildingsListener(
    IGameServerClient client,
    InitialVovuBuilder vovu,
    MinorSystemsInitializer minorSystems
) : ASfListener(client)
{
    public override void Initialize() =>
        Client.Listen(VovuCommands.Snapshot, OnSnapshot, onUnreadable: OnUnreadable).AddTo(Registrations);

    /// <summary>The room goes on with a vovu of nothing, so that what waits for the vovu does not wait for ever.</summary>
    void OnUnreadable()
    {
        vovu.Save([]);
        minorSystems.Initialize();
    }

    void OnSnapshot(InitialBuildings snapshot)
    {
        vovu.Save([.. snapshot.List.Select(ValueOf)]);
        minorSystems.Initialize();
    }

    /// <summary>A chest of old is a "Body".</summary>
    static NewBuildValue ValueOf(BuildingData entry) =>
        NewBuildValue.At(entry.Transform, entry.Name == "Body" ? "Chest" : entry.Name, entry.Uid, entry.Skin);
}
