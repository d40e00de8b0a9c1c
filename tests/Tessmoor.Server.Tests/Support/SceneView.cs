using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Containers;
using Tessmoor.Shared.Protocol.World;

namespace Tessmoor.Server.Tests.Support;

/// <summary>What a client knows of its room from the server's pushes alone.</summary>
sealed class SceneView
{
    /// <summary>The last refresh of each storage; "0" is the player's own.</summary>
    public Dictionary<string, BackpackRefreshEntity> Storages { get; } = [];
    public Dictionary<string, int> Vitals { get; } = [];
    public Dictionary<string, FloatingResCreateEntity> Afloat { get; } = [];
    public List<string> Bodies { get; } = [];

    /// <summary>The vovu, by the uid of each construction.</summary>
    public Dictionary<string, BuildingData> Vovu { get; } = [];
    public BackpackRefreshEntity Own => Storages["0"];

    public void Apply(ECommandType command, KeyValueObject payload)
    {
        switch (command)
        {
            case ReturnInvRefresh:
                Storages[payload.GetText("Uid")] = Read<BackpackRefreshEntity>();
                break;
            case initialCharacteristic or ReturnEffectChange:
                foreach (var vital in Read<CharacteristicList>().List)
                    Vitals[vital.Name] = vital.Value;
                break;
            case initialFloatingResources:
                Read<FloatingResInitEntity>().List.ForEach(resource => Afloat.Add(resource.Uid, resource));
                break;
            case NotifyFloatingResourceCreate:
                Afloat.Add(payload.GetText("Uid"), Read<FloatingResCreateEntity>());
                break;
            case NotifyFloatingResourceDelete or ReturnFloatingResourceDelete:
                Afloat.Remove(payload.GetText("Uid"));
                break;
            case initialContainers or NotifyContainerCreate:
                Bodies.AddRange(Read<ContainersList>().List.Select(body => body.Id));
                break;
            case initialBuildings:
                Read<InitialBuildings>().List.ToList().ForEach(piece => Vovu[piece.Uid] = piece);
                break;
            case NotifyBuildCreate:
                Stand(Read<UidNameTransformSkin>());
                break;
            case NotifyBuildDestroy:
                Vovu.Remove(payload.GetText("Uid"));
                break;
            case NotifyContainerDelete:
                Bodies.Remove(payload.GetText("Id"));
                break;
        }

        T Read<T>()
            where T : class, new() => MessageCodec.Read<T>(payload);
    }

    /// <summary>
    /// What the client does itself: its author builds a construction on the screen at once, and the server takes it off
    /// again if it cannot be kept. A create that does not read as one is nothing a client would have built.
    /// </summary>
    public void Author(ECommandType command, KeyValueObject payload)
    {
        if (command is not SendBuildCreate)
            return;
        try
        {
            Stand(MessageCodec.Read<UidNameTransformSkin>(payload));
        }
        catch (System.Text.Json.JsonException) { }
    }

    void Stand(UidNameTransformSkin built) =>
        Vovu[built.Uid] = new()
        {
            Uid = built.Uid,
            Name = built.Name,
            Skin = built.Skin,
            Transform = built.Transform,
        };
}
