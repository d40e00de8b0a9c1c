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
        if (Readers.GetValueOrDefault(command) is { } read)
            read(this, payload);
    }

    /// <summary>What each push that the view follows does to it.</summary>
    static readonly Dictionary<ECommandType, Action<SceneView, KeyValueObject>> Readers = new()
    {
        [CarryingCommands.Refresh.Command] = (view, payload) =>
            view.Storages[payload.GetText("Uid")] = CarryingCommands.Refresh.Read(payload),
        [VitalsCommands.Status.Command] = (view, payload) => view.Count(VitalsCommands.Status.Read(payload)),
        [VitalsCommands.Changed.Command] = (view, payload) =>
            view.Count(VitalsCommands.Changed.Read(payload)),
        [DriftCommands.Afloat.Command] = (view, payload) =>
            DriftCommands
                .Afloat.Read(payload)
                .List.ForEach(resource => view.Afloat.Add(resource.Uid, resource)),
        [DriftCommands.Appeared.Command] = (view, payload) =>
            view.Afloat.Add(payload.GetText("Uid"), DriftCommands.Appeared.Read(payload)),
        [DriftCommands.Taken.Command] = (view, payload) => view.Afloat.Remove(payload.GetText("Uid")),
        [DriftCommands.Sunk.Command] = (view, payload) => view.Afloat.Remove(payload.GetText("Uid")),
        [BodyCommands.Lying.Command] = (view, payload) => view.Lie(BodyCommands.Lying.Read(payload)),
        [BodyCommands.Left.Command] = (view, payload) => view.Lie(BodyCommands.Left.Read(payload)),
        [VovuCommands.Snapshot.Command] = (view, payload) =>
            VovuCommands.Snapshot.Read(payload).List.ToList().ForEach(piece => view.Vovu[piece.Uid] = piece),
        [VovuCommands.Built.Command] = (view, payload) => view.Stand(VovuCommands.Built.Read(payload)),
        [VovuCommands.TakenDown.Command] = (view, payload) => view.Vovu.Remove(payload.GetText("Uid")),
        [BodyCommands.Emptied.Command] = (view, payload) => view.Bodies.Remove(payload.GetText("Id")),
    };

    void Count(CharacteristicList vitals)
    {
        foreach (var vital in vitals.List)
            Vitals[vital.Name] = vital.Value;
    }

    void Lie(ContainersList bodies) => Bodies.AddRange(bodies.List.Select(body => body.Id));

    /// <summary>
    /// What the client does itself: its author builds a construction on the screen at once, and the server takes it off
    /// again if it cannot be kept. A create that does not read as one is nothing a client would have built.
    /// </summary>
    public void Author(Declaration sent, KeyValueObject payload)
    {
        if (sent != VovuCommands.Create)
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
