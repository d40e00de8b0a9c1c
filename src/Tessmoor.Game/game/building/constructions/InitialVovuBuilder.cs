using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Net;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol.Building;

namespace Tessmoor.Game.Building.Constructions;

/// <summary>Builds the room's vovu once both its snapshot and the stations' recipes are there, whichever comes last.</summary>
public sealed class InitialVovuBuilder(NewBuildProxyBuilder builder)
{
    List<NewBuildValue>? _saved;
    bool _isPending;

    public void Save(KeyValueObject payload)
    {
        if (payload.GetData<InitialBuildings>() is not { } snapshot)
            return;
        _saved =
        [
            .. snapshot.List.Select(entry =>
                NewBuildValue.At(
                    entry.Transform,
                    entry.Name == "Body" ? "Chest" : entry.Name,
                    entry.Uid,
                    entry.Skin
                )
            ),
        ];
        if (_isPending)
            Create();
    }

    /// <summary>The recipes are there.</summary>
    public void Create()
    {
        _isPending = _saved is null;
        if (_saved is not null)
            builder.CreateVovu(_saved);
    }
}
