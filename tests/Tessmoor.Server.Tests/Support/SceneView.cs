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
            case NotifyContainerDelete:
                Bodies.Remove(payload.GetText("Id"));
                break;
        }

        T Read<T>()
            where T : class, new() => MessageCodec.Read<T>(payload);
    }
}
