using System.Reactive;
using System.Reactive.Subjects;
using Tessmoor.Game.Building.Model;

namespace Tessmoor.Game.Building.Constructions;

/// <summary>Builds the room's vovu once both its snapshot and the stations' recipes are there, whichever comes last.</summary>
public sealed class InitialVovuBuilder(NewBuildProxyBuilder builder)
{
    readonly AsyncSubject<Unit> _built = new();
    List<NewBuildValue>? _saved;
    bool _isPending;

    /// <summary>Ends once the first snapshot has been built; a late subscriber hears it at once.</summary>
    public IObservable<Unit> Built => _built;

    /// <summary>Keeps the room's snapshot, and builds it at once where the recipes came first.</summary>
    public void Save(List<NewBuildValue> snapshot)
    {
        _saved = snapshot;
        if (_isPending)
            Create();
    }

    /// <summary>The recipes are there.</summary>
    public void Create()
    {
        _isPending = _saved is null;
        if (_saved is null)
            return;
        builder.CreateVovu(_saved);
        _built.OnNext(Unit.Default);
        _built.OnCompleted();
    }
}
