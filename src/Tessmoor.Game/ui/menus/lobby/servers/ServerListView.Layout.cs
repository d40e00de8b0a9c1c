/*
 * Builds the server list window, from the back button down to the connect button, and assigns the
 * controls that Listen, AddServer and Clear work with. The column starts without rows;
 * AddWaitingRow puts them in later.
 */
namespace Tessmoor.Game.Ui.Menus.Lobby.Servers;

public sealed partial class ServerListView
{
    /// <summary>
    /// The fields are null until the assignments inside this tree have run, so nothing may use them
    /// earlier.
    /// </summary>
    protected override Element Compose() =>
        FullWindow(
            Header(_closeButton = BackButton(), Title("ServerList.Title")),
            Panel(
                    Paragraph("ServerList.Description"),
                    ScrollList(_parent = Column().Gap(Gaps.Tiny))
                        .Holding(
                            _emptyNotice = LobbyLooks.EmptyNotice(
                                Glyphs.Offline,
                                "ServerList.Empty.Title",
                                "ServerList.Empty.Advice"
                            )
                        ),
                    Row(
                        _refreshButton = Button("Lobby.Refresh", Glyphs.Refresh),
                        Spacer(),
                        _connectionButtons = LobbyLooks
                            .ReadyButton("ServerList.Connect", ButtonStyle.Main)
                            .AtLeast(Sizes.Field)
                    )
                )
                .Sized(Sizes.WidePopup, Sizes.Popup)
                .At(Anchor.Centre)
        );
}
