/*
 * Picks a random room from the popular list. The service fills the shared room list and signals
 * through a subject; once the signals pause, OnRoomsReceived hands on a room, or fails if the list
 * is empty. The subscriptions outlive the first pick, so later changes give further rooms until
 * Dispose is called.
 */
using System.Reactive;
using System.Reactive.Subjects;
using Tessmoor.Game.Foundation.Flow;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Ui.Menus.Lobby.Listing;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.App.Launch.Steps;

public interface ISelectClassicRoomFlowStepFactory
{
    SelectClassicRoomFlowStep Create();
}

/// <summary>Hands on one of the popular rooms at random, each time their list has settled.</summary>
public sealed class SelectClassicRoomFlowStep(ISelectRoomService service)
    : ADefaultInFlowStep<RoomData>,
        IDisposable
{
    const string Tag = $"[{nameof(SelectClassicRoomFlowStep)}][{nameof(InternalExecute)}]";
    const double THROTTLE_TIME_SECONDS = 0.5;

    readonly List<RoomData> _rooms = [];
    readonly CompositeDisposable _subscriptions = [];

    public void Dispose() => _subscriptions.Clear();

    protected override void InternalExecute(Action<RoomData> onComplete)
    {
        Log.Info(Tag);
        var changed = new Subject<Unit>();
        service
            .Listen(RoomList.Popular, _rooms, changed, RoomGroup.OtherRooms, isMeOwner: false)
            .AddTo(_subscriptions);
        // Throttle waits for half a second of quiet: changes at 0, 0.2 and 0.4 seconds lead to one
        // pick at about 0.9. Both subscriptions precede the request so that its reply is heard.
        changed
            .Throttle(TimeSpan.FromSeconds(THROTTLE_TIME_SECONDS), MainThread.GameTime)
            .Subscribe(_ => OnRoomsReceived(onComplete))
            .AddTo(_subscriptions);
        service.RequestRooms(RoomList.Popular, _rooms, sortable: true, isExtraRefresh: false);
    }

    void OnRoomsReceived(Action<RoomData> onComplete)
    {
        if (_rooms.Count == 0)
        {
            Error(new FindServerException("Can`t find Classic room"));
            return;
        }
        // Indexing relies on Range leaving out its upper bound.
        var room = _rooms[Chance.Range(0, _rooms.Count)];
        Log.Info($"{Tag}[{nameof(OnRoomsReceived)}] {room.Uid}");
        onComplete(room);
    }

    public sealed class Factory : Factory<SelectClassicRoomFlowStep>, ISelectClassicRoomFlowStepFactory;
}
