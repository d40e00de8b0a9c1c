/*
 * Requests one list of rooms at a time and shows its replies in the panel. Subscribe ties each
 * entry of Requests to a listener and to the sort button of the same index. Show, the buttons and
 * Refresh then go through Request, and the replies come back through SetRoomList.
 */
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Ui.Menus.Lobby.Listing;

/// <summary>A tab of only the public rooms. The screen does not offer it.</summary>
public sealed class PublicListRoomsStrategy(RoomListTools tools, IRoomLists lists) : AListRoomsStrategy(tools)
{
    RoomList _lastRequest;

    public override string TabName => "List.Rooms";

    public override void Show()
    {
        base.Show();
        InfoBar.EnablePrivacyLabel(false);
        // The last request is also what the panel falls back to when the sorts are all off.
        Request(Requests[^1]);
        Panel.SetEnableSortButtons(true);
    }

    public override void Close()
    {
        base.Close();
        Panel.SetEnableSortButtons(false);
    }

    public override void Subscribe()
    {
        base.Subscribe();
        // A null reply counts as an empty list.
        foreach (var request in Requests)
            lists.Listen(request, reply => SetRoomList(reply?.List ?? [])).AddTo(Subscriptions);
        Panel.ListenSortButtons([.. Requests.Select(request => (Action)(() => Request(request)))], Refresh);
    }

    public override void Unsubscribe()
    {
        base.Unsubscribe();
        Panel.UnsubscribeSortedButtons();
    }

    public override void AnalyticSend(string roomName) { }

    void Refresh()
    {
        Previews.Clear();
        // Repeats the list asked for last, so a refresh keeps the chosen sort, and asks for extra
        // freshness.
        Request(_lastRequest, isExtraRefresh: true);
    }

    void Request(RoomList list, bool isExtraRefresh = false)
    {
        WaitForRooms();
        _lastRequest = list;
        lists.Request(list, isExtraFreshNeed: isExtraRefresh);
    }
}
