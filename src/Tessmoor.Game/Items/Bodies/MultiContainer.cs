/*
 * Wraps the scene object of a room container so that it can be found by instance id and destroyed,
 * and reads a container's kind from the server's entry. MultiContainerManager keeps the wrappers
 * by server id, and disposes one when it is deleted or replaced.
 */
using Tessmoor.Game.World;
using Tessmoor.Shared.Protocol.Containers;

namespace Tessmoor.Game.Items.Bodies;

public enum EMultiContainer
{
    NotRecognized,
    Beast,
    Player,
    Container,
}

/// <summary>One of the room's containers in the scene. Disposing destroys its object.</summary>
public interface IMultiContainer : IDisposable
{
    EMultiContainer Kind { get; }

    int GetInstanceId();
}

public sealed class MultiContainer(SceneObject view, EMultiContainer kind) : IMultiContainer
{
    public EMultiContainer Kind => kind;

    public int GetInstanceId() => view.InstanceId;

    public void Dispose()
    {
        view.SetActive(false);
        view.Destroy();
    }
}

public static class ConverterPlayerToContainer
{
    public static IMultiContainer Convert(SceneObject body, EMultiContainer kind)
    {
        // Changes the layer of the object passed in, which the wrapper then destroys when
        // disposed.
        body.Layer = GameLayers.DropContainer;
        return new MultiContainer(body, kind);
    }
}

public static class ContainerKinds
{
    /// <summary>
    /// The match is exact and case-sensitive; a null type also ends as NotRecognized.
    /// </summary>
    public static EMultiContainer GetContainerType(this ContainerData entry)
    {
        if (entry.MessageType is "Body")
            return EMultiContainer.Player;
        if (entry.MessageType is "Shark")
            return EMultiContainer.Beast;
        Log.Error($"ContainerType `{entry.MessageType}` is not recognized!");
        return EMultiContainer.NotRecognized;
    }
}
