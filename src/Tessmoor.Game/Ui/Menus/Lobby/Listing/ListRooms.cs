/*
 * Shows the rooms, or a notice when there are none, and takes the invitation code, the sorts and
 * the refresh, passing each on to a callback. Listen stores the room callbacks, which SetRooms
 * later hands to the list, so it has to come before SetRooms for a selection to be heard. The sort
 * and refresh buttons have their own pair, ListenSortButtons and UnsubscribeSortedButtons.
 */
using Tessmoor.Game.Ui.Widgets.Switches;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Ui.Menus.Lobby.Listing;

/// <summary>The panel with the list of rooms and the field for an invitation code. It decides nothing.</summary>
public sealed partial class ListRooms : ElementLobby
{
    public const int LenghtInvitationCode = 6;

    sealed record Parts(
        Element CodeEntry,
        UIToggleSwitchButtonGroup SortedButtons,
        UISimpleButton RefreshButton,
        Element EmptyNotice,
        RoomListLobby List,
        CodeParts Code
    );

    sealed record CodeParts(TextField InputFieldCode, UISwitchButton2 ButtonConnection);

    Parts? _parts;
    Parts Part => Built(_parts);
    ToggleOneOnController? _sortToggles;
    Action<RoomData>? _onSelect;
    Action? _onUnselect;

    /// <summary>
    /// Decides both the look of the connection button and what a press does: five characters leave
    /// it off, six turn it on.
    /// </summary>
    bool HasWholeCode => Part.Code.InputFieldCode.Text.Length >= LenghtInvitationCode;

    /// <param name="onCode">Hears each change of the code, in capitals.</param>
    public void Listen(Action<RoomData> onSelect, Action onUnselect, Action<string> onCode, Action onConnect)
    {
        (_onSelect, _onUnselect) = (onSelect, onUnselect);
        Part.Code.ButtonConnection.Listen(() =>
        {
            // With too short a code a press moves the focus to the field and does not connect.
            if (HasWholeCode)
                onConnect();
            else
                Part.Code.InputFieldCode.Focus();
        });
        Part.Code.InputFieldCode.Changed += typed =>
        {
            Part.Code.ButtonConnection.Set(HasWholeCode);
            // Written back without a notification, or this handler would start itself again.
            // Typing "ab12cd" leaves "AB12CD" in the field, and that is what onCode gets.
            Part.Code.InputFieldCode.SetWithoutNotify(typed.ToUpperInvariant());
            onCode(Part.Code.InputFieldCode.Text);
        };
        HideRooms();
    }

    public void UnListen()
    {
        Part.Code.ButtonConnection.Unlisten();
        Part.Code.InputFieldCode.ClearListeners();
        (_onSelect, _onUnselect) = (null, null);
        Part.List.Dispose();
    }

    public override void Hide()
    {
        base.Hide();
        HideRooms();
    }

    /// <summary>Replaces the rows, and selects the first.</summary>
    public void SetRooms(RoomData[] rooms)
    {
        // Clears the old rows and the notice first, so nothing from the previous reply stays
        // beside the new rooms.
        HideRooms();
        Part.List.SetData(rooms, _onSelect, _onUnselect);
        Part.EmptyNotice.SetActive(rooms is []);
    }

    public void HideRooms()
    {
        Part.List.DisableRoomUIEntities();
        // The notice stands for a reply with no rooms, so it must not show while the rows are
        // merely hidden.
        Part.EmptyNotice.SetActive(false);
    }

    /// <summary>The first sort starts on. Switching a sort off stands for the last one.</summary>
    public void ListenSortButtons(Action[] sorts, Action onRefresh)
    {
        Part.RefreshButton.Listen(onRefresh);
        _sortToggles = new ToggleOneOnController(Part.SortedButtons);
        // Needs at least one sort, as the last is read by index and an empty array throws.
        _sortToggles.Listen(sorts, allOff: sorts[^1], enableOnStartIndex: 0);
    }

    public void UnsubscribeSortedButtons()
    {
        Part.RefreshButton.Unlisten();
        // Null until ListenSortButtons has run, and then there is nothing to release.
        _sortToggles?.Unlisten();
    }

    public void SetEnableSortButtons(bool enable) => Part.SortedButtons.Object.SetActive(enable);

    public void EnableConnectionByCode(bool enable)
    {
        Part.CodeEntry.SetActive(enable);
        Part.RefreshButton.Object.SetActive(enable);
    }

    public void ClearInputField() => Part.Code.InputFieldCode.Text = "";
}
