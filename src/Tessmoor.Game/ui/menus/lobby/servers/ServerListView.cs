/*
 * Lists servers as they come in one by one, with a waiting row at the end while another is
 * expected. AddServer fills the waiting row and, unless the server is the last, appends a new one.
 * A click on a row reports the server's address and enables the connect button. Listen empties the
 * list, so it has to be called before servers are added.
 */
using Tessmoor.Game.App.Launch.Servers;
using Tessmoor.Game.Ui.Menus.Lobby.Selectable;
using Tessmoor.Game.Ui.Widgets.Switches;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Lobby.Servers;

public sealed partial class ServerListView : UiView
{
    readonly OneSelectionHandler _selectionHandler = new();
    readonly List<ServerUiEntity> _rows = [];
    ColumnLayout _parent = null!;
    Element _emptyNotice = null!;
    UISimpleButton _closeButton = null!;
    UISimpleButton _refreshButton = null!;
    UISwitchButton2 _connectionButtons = null!;

    /// <summary>The row that the next server goes into, if one is expected.</summary>
    ServerUiEntity? _lastAddedEntity;

    public void Listen(Action onClose, Action onRefresh, Action onConnect)
    {
        Clear();
        _closeButton.Listen(onClose);
        _connectionButtons.Listen(onConnect);
        _refreshButton.Listen(() =>
        {
            // Clearing before onRefresh lets a handler that adds servers at once start from an
            // empty list.
            Clear();
            onRefresh();
        });
    }

    /// <param name="onClick">Is given the server's address.</param>
    /// <param name="isLast">Unless it is, a waiting row follows it.</param>
    public void AddServer(ServerEntity server, Action<string> onClick, bool isLast)
    {
        // Without a waiting row, as for the first server, one is made and filled at once. Adding
        // A, B and C makes three rows: A's call makes two, B's one, and C's none, as it is the
        // last.
        var row = _lastAddedEntity ?? AddWaitingRow();
        row.StopWaitingAnimation();
        // The row being filled is the last in _rows, so the count is its number. Read it before
        // the next waiting row is added.
        row.SetData(_rows.Count, server);
        _selectionHandler.Subscribe(row.SelectableEntity);
        row.Listen(
            () =>
            {
                onClick(server.Ip);
                _connectionButtons.Set(true);
            },
            unSelection: null
        );
        _lastAddedEntity = isLast ? null : AddWaitingRow();
    }

    public void Clear()
    {
        _connectionButtons.Set(false);
        _selectionHandler.UnSelectionPressed();
        foreach (var row in _rows)
        {
            row.UnListen();
            _selectionHandler.Unsubscribe(row.SelectableEntity);
            row.Object.Destroy();
        }

        _rows.Clear();
        // Otherwise the next AddServer would fill a destroyed row.
        _lastAddedEntity = null;
        _emptyNotice.SetActive(true);
    }

    protected override void OnHide()
    {
        _refreshButton.Unlisten();
        _connectionButtons.Unlisten();
        _closeButton.Unlisten();
    }

    ServerUiEntity AddWaitingRow()
    {
        var row = New<ServerUiEntity>().Inside(_parent);
        _rows.Add(row);
        row.StartWaitingAnimation(_rows.Count);
        _emptyNotice.SetActive(false);
        return row;
    }
}
