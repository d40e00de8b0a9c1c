/*
 * Shows the rows of rooms, the code field and the sort buttons, and passes what the player does to
 * handlers. Listen stores the row handlers and SetRooms hands them to the list, so Listen has to
 * come first. The sort and refresh buttons are wired and released by their own pair of methods.
 */
using Tessmoor.Game.Ui.Widgets.Switches;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Ui.Menus.Lobby.Listing;

/// <summary>The panel with the list of rooms and the field for an invitation code. It decides nothing.</summary>
public sealed partial class ListRooms : ElementLobby
{
    public const int LenghtInvitationCode = 6;

    Element _codeEntry = null!;
    TextField _inputFieldCode = null!;
    UISwitchButton2 _buttonConnection = null!;
    UIToggleSwitchButtonGroup _sortedButtons = null!;
    UISimpleButton _refreshButton = null!;
    Element _emptyNotice = null!;
    RoomListLobby _list = null!;
    ToggleOneOnController? _sortToggles;
    Action<RoomData>? _onSelect;
    Action? _onUnselect;

    bool HasWholeCode => _inputFieldCode.Text.Length >= LenghtInvitationCode;

    /// <param name="onCode">Hears each change of the code, in capitals.</param>
    public void Listen(Action<RoomData> onSelect, Action onUnselect, Action<string> onCode, Action onConnect)
    {
        (_onSelect, _onUnselect) = (onSelect, onUnselect);
        // A press with too short a code sends nothing and moves the focus to the field: four
        // characters focus it, six connect.
        _buttonConnection.Listen(() =>
        {
            if (HasWholeCode)
                onConnect();
            else
                _inputFieldCode.Focus();
        });
        _inputFieldCode.Changed += typed =>
        {
            _buttonConnection.Set(HasWholeCode);
            // Written without notifying, since an ordinary change would call this handler again.
            // onCode then reads the field, not the typed text, and so gets the capitals.
            _inputFieldCode.SetWithoutNotify(typed.ToUpperInvariant());
            onCode(_inputFieldCode.Text);
        };
        HideRooms();
    }

    public void UnListen()
    {
        _buttonConnection.Unlisten();
        _inputFieldCode.ClearListeners();
        (_onSelect, _onUnselect) = (null, null);
        _list.Dispose();
    }

    public override void Hide()
    {
        base.Hide();
        HideRooms();
    }

    /// <summary>Replaces the rows, and selects the first.</summary>
    public void SetRooms(RoomData[] rooms)
    {
        HideRooms();
        _list.SetData(rooms, _onSelect, _onUnselect);
        // The notice is turned on only here, once rooms have been delivered; HideRooms keeps it
        // off, so that waiting does not look like an empty list.
        _emptyNotice.SetActive(rooms is []);
    }

    public void HideRooms()
    {
        _list.DisableRoomUIEntities();
        _emptyNotice.SetActive(false);
    }

    /// <summary>The first sort starts on. Switching a sort off stands for the last one.</summary>
    public void ListenSortButtons(Action[] sorts, Action onRefresh)
    {
        _refreshButton.Listen(onRefresh);
        _sortToggles = new ToggleOneOnController(_sortedButtons);
        // With four sorts, switching the active one off runs the fourth. There must be at least
        // one sort, as an empty array throws at sorts[^1].
        _sortToggles.Listen(sorts, allOff: sorts[^1], enableOnStartIndex: 0);
    }

    public void UnsubscribeSortedButtons()
    {
        _refreshButton.Unlisten();
        // Null if the sort buttons were never listened to; then only the refresh button is
        // released.
        _sortToggles?.Unlisten();
    }

    public void SetEnableSortButtons(bool enable) => _sortedButtons.Object.SetActive(enable);

    /// <summary>
    /// The refresh button follows the code entry, not the sort buttons, which have their own
    /// switch.
    /// </summary>
    public void EnableConnectionByCode(bool enable)
    {
        _codeEntry.SetActive(enable);
        _refreshButton.Object.SetActive(enable);
    }

    public void ClearInputField() => _inputFieldCode.Text = "";
}
