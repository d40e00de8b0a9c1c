/*
 * Holds the server rows and the selection among them. The controller calls Listen first, then
 * AddServer once per server in list order; each server fills the row that was waiting for it.
 * Selecting a row reports its address and switches the connect button on, and Clear returns the
 * view to its empty state.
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

    sealed record Parts(
        ColumnLayout Parent,
        Element EmptyNotice,
        UISimpleButton CloseButton,
        UISimpleButton RefreshButton,
        UISwitchButton2 ConnectionButtons
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>The row that the next server goes into, if one is expected.</summary>
    ServerUiEntity? _lastAddedEntity;

    public void Listen(Action onClose, Action onRefresh, Action onConnect)
    {
        Clear();
        Part.CloseButton.Listen(onClose);
        Part.ConnectionButtons.Listen(onConnect);
        Part.RefreshButton.Listen(() =>
        {
            Clear();
            onRefresh();
        });
    }

    /// <param name="onClick">Is given the server's address.</param>
    /// <param name="isLast">Unless it is, a waiting row follows it.</param>
    public void AddServer(ServerEntity server, Action<string> onClick, bool isLast)
    {
        // With two servers, the first call finds no waiting row, so it makes row 1 and then
        // waiting row 2; the second call fills row 2 and adds none.
        var row = _lastAddedEntity ?? AddWaitingRow();
        row.StopWaitingAnimation();
        // The row in hand is the last one in _rows, so the count is its number, counted from 1.
        row.SetData(_rows.Count, server);
        _selectionHandler.Subscribe(row.SelectableEntity);
        row.Listen(
            () =>
            {
                onClick(server.Ip);
                Part.ConnectionButtons.Set(true);
            },
            unSelection: null
        );
        _lastAddedEntity = isLast ? null : AddWaitingRow();
    }

    public void Clear()
    {
        Part.ConnectionButtons.Set(false);
        // Comes before the loop because it calls into the selected row, which the loop destroys.
        _selectionHandler.UnSelectionPressed();
        foreach (var row in _rows)
        {
            row.UnListen();
            _selectionHandler.Unsubscribe(row.SelectableEntity);
            row.Object.Destroy();
        }

        _rows.Clear();
        _lastAddedEntity = null;
        Part.EmptyNotice.SetActive(true);
    }

    protected override void OnHide()
    {
        Part.RefreshButton.Unlisten();
        Part.ConnectionButtons.Unlisten();
        Part.CloseButton.Unlisten();
    }

    ServerUiEntity AddWaitingRow()
    {
        var row = New<ServerUiEntity>().Inside(Part.Parent);
        _rows.Add(row);
        row.StartWaitingAnimation(_rows.Count);
        Part.EmptyNotice.SetActive(false);
        return row;
    }
}
