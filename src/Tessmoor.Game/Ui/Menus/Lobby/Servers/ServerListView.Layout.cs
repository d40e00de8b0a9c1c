/*
 * Composes the server window: a header with the close button, a scrolling column for the rows with
 * a notice for when it is empty, and a bottom row to refresh or connect. Elements that the view
 * needs later are caught in locals while the tree is built, then stored together in _parts.
 */
using Tessmoor.Game.Ui.Widgets.Switches;

namespace Tessmoor.Game.Ui.Menus.Lobby.Servers;

public sealed partial class ServerListView
{
    protected override Element Compose()
    {
        ColumnLayout parent;
        Element emptyNotice;
        UISimpleButton closeButton;
        UISimpleButton refreshButton;
        UISwitchButton2 connectionButtons;
        var root = FullWindow(
            Header(closeButton = BackButton(), Title("ServerList.Title")),
            Panel(
                    Paragraph("ServerList.Description"),
                    ScrollList(parent = Column().Gap(Gaps.Tiny))
                        .Holding(
                            emptyNotice = LobbyLooks.EmptyNotice(
                                Glyphs.Offline,
                                "ServerList.Empty.Title",
                                "ServerList.Empty.Advice"
                            )
                        ),
                    Row(
                        refreshButton = Button("Lobby.Refresh", Glyphs.Refresh),
                        Spacer(),
                        connectionButtons = LobbyLooks
                            .ReadyButton("ServerList.Connect", ButtonStyle.Main)
                            .AtLeast(Sizes.Field)
                    )
                )
                .Sized(Sizes.WidePopup, Sizes.Popup)
                .At(Anchor.Centre)
        );
        // The order matters: closeButton and refreshButton have the same type, so swapping them
        // would compile and exchange their actions.
        _parts = new(parent, emptyNotice, closeButton, refreshButton, connectionButtons);
        return root;
    }
}
