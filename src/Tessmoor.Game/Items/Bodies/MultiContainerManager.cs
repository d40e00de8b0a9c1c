using Tessmoor.Game.Net.Bodies;

namespace Tessmoor.Game.Items.Bodies;

/// <summary>The containers that the server has placed in the room, by the server's ids.</summary>
public interface IMultiContainerManager
{
    /// <summary>Replaces a container of the same id.</summary>
    void Add(string id, SceneObject? view, EMultiContainer kind);

    void Delete(string id);

    /// <summary>Asks the server for the container whose scene object this is, if it is one.</summary>
    void Open(int instanceId);

    /// <summary>A new id for a body's avatar, which no player has.</summary>
    int GetTempId();

    IMultiContainer? Get(string id);
}

public sealed class MultiContainerManager(IContainerOpener opener) : IMultiContainerManager
{
    readonly Dictionary<string, IMultiContainer> _containers = [];

    /// <summary>-1 is the figure in the backpack window.</summary>
    int _counter = -2;

    public void Add(string id, SceneObject? view, EMultiContainer kind)
    {
        if (kind is not EMultiContainer.Player || view is null)
        {
            Log.Error($"Can't find fabric for `{kind}`!");
            return;
        }
        Get(id)?.Dispose();
        _containers[id] = ConverterPlayerToContainer.Convert(view, kind);
    }

    public void Delete(string id)
    {
        if (_containers.Remove(id, out var container))
            container.Dispose();
        else
            Log.Error($"Can`t find for delete container with id = `{id}`");
    }

    public void Open(int instanceId)
    {
        if (_containers.FirstOrDefault(entry => entry.Value.GetInstanceId() == instanceId).Key is { } id)
            opener.Open(id);
    }

    public int GetTempId() => _counter--;

    public IMultiContainer? Get(string id) => _containers.GetValueOrDefault(id);
}
