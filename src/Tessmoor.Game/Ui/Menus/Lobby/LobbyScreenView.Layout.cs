/*
 * Builds the lobby window: a header with the tabs and the server, and below it the panels beside
 * the info bar. The controls are caught in locals while the tree is being written, and gathered in
 * _parts at the end, through which the rest of the class reaches them.
 */
using Tessmoor.Game.Ui.Menus.Lobby.Creation;
using Tessmoor.Game.Ui.Menus.Lobby.Listing;
using Tessmoor.Game.Ui.Widgets.Switches;
using Tessmoor.Game.Ui.Windows.Mapping;

namespace Tessmoor.Game.Ui.Menus.Lobby;

public sealed partial class LobbyScreenView
{
    protected override Element Compose()
    {
        InfoRoomBar infoRoomBar;
        ListRooms listRooms;
        CreateRoomView createRoomView;
        // Assigned deep inside the tab's content, as the badge hangs on the creation tab.
        BlobElementView createRoomBadge;
        UITabSwitchGroup buttons;
        UISimpleButton closeButton;
        UISimpleButton selectNextServerButton;
        Label serverNameText;
        var root = FullWindow(
            Header(
                closeButton = BackButton(),
                buttons = Tabs(
                        Tab(LobbyTabs.Rooms, "Lobby.Tab.Rooms", Glyphs.People),
                        Tab(LobbyTabs.CreateRoom, "Lobby.Tab.Create", Glyphs.Plus)
                            .Holding(
                                createRoomBadge = Badge(Outlined("Lobby.New"))
                                    .At(Anchor.Bottom, y: -Gaps.Large)
                                    .With(new BlobElementView("lobby.blob.create_room"))
                            )
                    )
                    .Wide(560),
                Spacer(),
                Pill(
                    Icon(Glyphs.Globe, Sizes.SmallIcon),
                    serverNameText = Text().Verbatim().AtMost(Sizes.Sidebar)
                ),
                selectNextServerButton = IconButton(Glyphs.Right).Named("NextServer")
            ),
            Row(
                    Stack(listRooms = New<ListRooms>(), createRoomView = New<CreateRoomView>()).Grow(),
                    infoRoomBar = New<InfoRoomBar>()
                )
                .Gap(Gaps.Large)
                .Align(Alignment.Stretch)
        );
        // In the order of the Parts record. The two buttons have the same type, so swapping them
        // would compile and exchange closing with the next server.
        _parts = new(
            buttons,
            closeButton,
            selectNextServerButton,
            serverNameText,
            infoRoomBar,
            listRooms,
            createRoomView,
            createRoomBadge
        );
        return root;
    }
}
