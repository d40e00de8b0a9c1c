/*
 * Frames the lobby with tabs, a server name and the panels for listing and creating rooms. A click
 * on a tab goes through SelectTab, which updates the switch and the next-server button, and then
 * to the caller's onTab.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Ui.Menus.Lobby.Creation;
using Tessmoor.Game.Ui.Menus.Lobby.Listing;
using Tessmoor.Game.Ui.Widgets.Switches;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.Ui.Windows.Mapping;

namespace Tessmoor.Game.Ui.Menus.Lobby;

public sealed partial class LobbyScreenView : UiView
{
    UITabSwitchGroup _buttons = null!;
    UISimpleButton _closeButton = null!;
    UISimpleButton _selectNextServerButton = null!;
    Label _serverNameText = null!;
    bool _hasNextServer;

    public InfoRoomBar InfoRoomBar { get; private set; } = null!;
    public ListRooms ListRooms { get; private set; } = null!;
    public CreateRoomView CreateRoomView { get; private set; } = null!;
    public BlobElementView CreateRoomBadge { get; private set; } = null!;

    public void Listen(Action onClose, Action onNextServer, Action<string> onTab)
    {
        // Each call to Listen reports one showing of the lobby.
        AnalyticsEvents.LobbyEvent("show");
        _closeButton.Listen(onClose);
        _selectNextServerButton.Listen(onNextServer);
        _buttons.Listen(tab =>
        {
            // Runs before onTab, so that the callback finds the new tab already selected.
            SelectTab(tab);
            onTab(tab);
        });
    }

    public void Unlisten() => _closeButton.Unlisten();

    /// <summary>Another server refreshes the list of rooms, so it is offered only beside that list.</summary>
    public void SelectTab(string tab)
    {
        _buttons.SetSwitch(tab);
        // Both conditions are needed: with another server on offer, the rooms tab shows the button
        // and a different tab hides it.
        _selectNextServerButton.Object.SetActive(_hasNextServer && tab == LobbyTabs.Rooms);
    }

    /// <summary>
    /// Only stores the answer; the button follows at the next SelectTab.
    /// </summary>
    public void OfferNextServer(bool hasNextServer) => _hasNextServer = hasNextServer;

    public void SetServerName(string name) => _serverNameText.Text = name.ToUpperInvariant();

    public void HidePanels()
    {
        ListRooms.Hide();
        CreateRoomView.Hide();
    }
}
