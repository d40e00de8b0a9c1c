/*
 * Gives the controller the lobby's controls and turns their presses into callbacks. A pressed tab
 * goes through SelectTab, which updates the header, and then to onTab, which changes the content.
 * OfferNextServer stores a flag that SelectTab reads, so it is called first.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Launch.Servers;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Lobby.Creation;
using Tessmoor.Game.Ui.Menus.Lobby.Listing;
using Tessmoor.Game.Ui.Widgets.Switches;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.Ui.Windows.Mapping;

namespace Tessmoor.Game.Ui.Menus.Lobby;

public sealed partial class LobbyScreenView : UiView
{
    sealed record Parts(
        UITabSwitchGroup Buttons,
        UISimpleButton CloseButton,
        UISimpleButton SelectNextServerButton,
        Label ServerNameText,
        InfoRoomBar InfoRoomBar,
        ListRooms ListRooms,
        CreateRoomView CreateRoomView,
        BlobElementView CreateRoomBadge
    );

    Parts? _parts;
    Parts Part => Built(_parts);
    bool _hasNextServer;

    public InfoRoomBar InfoRoomBar => Part.InfoRoomBar;
    public ListRooms ListRooms => Part.ListRooms;
    public CreateRoomView CreateRoomView => Part.CreateRoomView;
    public BlobElementView CreateRoomBadge => Part.CreateRoomBadge;

    public void Listen(Action onClose, Action onNextServer, Action<string> onTab)
    {
        AnalyticsEvents.LobbyEvent("show");
        Part.CloseButton.Listen(onClose);
        Part.SelectNextServerButton.Listen(onNextServer);
        Part.Buttons.Listen(tab =>
        {
            // The header follows before the callback runs, so the button for the next server
            // already fits the new tab.
            SelectTab(tab);
            onTab(tab);
        });
    }

    public void Unlisten() => Part.CloseButton.Unlisten();

    /// <summary>Another server refreshes the list of rooms, so it is offered only beside that list.</summary>
    public void SelectTab(string tab)
    {
        Part.Buttons.SetSwitch(tab);
        Part.SelectNextServerButton.Object.SetActive(_hasNextServer && tab == LobbyTabs.Rooms);
    }

    /// <summary>
    /// Changes nothing on the screen until the next SelectTab.
    /// </summary>
    public void OfferNextServer(bool hasNextServer) => _hasNextServer = hasNextServer;

    /// <summary>In capitals, and in the language chosen where the game names the server itself.</summary>
    public void SetServerName(ServerEntity? server)
    {
        // Called with a null key too; the plain name is written afterwards, so it is the text that
        // remains.
        Part.ServerNameText.Localized(server?.NameKey, text => text.ToUpperInvariant());
        // A server without a key shows its own name, so "north" reads "NORTH", and no server at
        // all leaves the label empty.
        if (server?.NameKey is null)
            Part.ServerNameText.Text = (server?.Name ?? "").ToUpperInvariant();
    }

    public void HidePanels()
    {
        ListRooms.Hide();
        CreateRoomView.Hide();
    }
}
