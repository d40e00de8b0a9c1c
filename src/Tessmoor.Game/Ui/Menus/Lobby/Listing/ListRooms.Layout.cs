/*
 * Builds the panel with the room list: the entry for an invitation code, a row of sort buttons
 * with a refresh button, and the list itself. CodeEntry returns its field and button through an
 * out parameter, and Compose stores them in _parts with the rest. The sort buttons carry no
 * request of their own; their position alone ties them to one.
 */
using Tessmoor.Game.Art.People;
using Tessmoor.Game.Ui.Widgets.Switches;

namespace Tessmoor.Game.Ui.Menus.Lobby.Listing;

public sealed partial class ListRooms
{
    protected override Element Compose()
    {
        Element codeEntry;
        // Popular, Biggest, Duration and Hot stand for Popular, Biggest, LongestPlayed and Busiest
        // in AListRoomsStrategy.Requests. Moving a button without moving its request would make it
        // sort by something else.
        UIToggleSwitchButtonGroup sortedButtons;
        UISimpleButton refreshButton;
        // Held inside the list, so it takes the place of the rows when there are none.
        Element emptyNotice;
        RoomListLobby list;
        var root = Panel(
            codeEntry = CodeEntry(out var code),
            Row(
                sortedButtons = Sorts(
                        Sort("Lobby.Sort.Popular", Glyphs.Star),
                        Sort("Lobby.Sort.Biggest", Glyphs.Hammer),
                        Sort("Lobby.Sort.Duration", Glyphs.Clock),
                        Sort("Lobby.Sort.Hot", "Flame")
                    )
                    .Grow(),
                refreshButton = IconButton(Glyphs.Refresh).Named("Refresh")
            ),
            list = New<RoomListLobby>()
                .Grow()
                .Holding(
                    emptyNotice = LobbyLooks
                        .EmptyNotice(Glyphs.Anchor, "Lobby.Empty.Title", "Lobby.Empty.Advice")
                        .Hidden()
                )
        );
        _parts = new(codeEntry, sortedButtons, refreshButton, emptyNotice, list, code);
        return root;
    }

    static Element CodeEntry(out CodeParts code)
    {
        // The field takes ASCII letters and digits, up to the length of an invitation code, so
        // spaces and dashes cannot be typed into it.
        var field = TextField("Lobby.Code.Hint").Wide(170);
        (field.CharacterLimit, field.Accepts) = (LenghtInvitationCode, char.IsAsciiLetterOrDigit);
        UISwitchButton2 join;
        var card = Card(
            Row(
                Icon(Glyphs.Mail, Sizes.SmallControl).Tinted(Tints.Gold),
                Column(Subheading("Lobby.Code.Title"), Caption("Lobby.Code.Advice")).Gap(0).Grow(),
                field,
                join = LobbyLooks.ReadyButton("Lobby.Code.Join", ButtonStyle.Main)
            )
        );
        code = new(field, join);
        return card;
    }

    /// <summary>
    /// The same switches go to the strip, which lays them out, and to the group, which handles them
    /// as one choice.
    /// </summary>
    static UIToggleSwitchButtonGroup Sorts(params UISwitchButton2[] sorts) =>
        TabStrip(sorts.Select(sort => (Element)sort)).With(new UIToggleSwitchButtonGroup(sorts));

    static UISwitchButton2 Sort(string key, string glyph)
    {
        return LobbyLooks.Switch(Look(isOn: true), Look(isOn: false)).Named(key).Grow();

        // Both faces are alike except for the highlight, which is lit on the face for on.
        Element Look(bool isOn) =>
            TabFace(out var highlight, Icon(glyph, Sizes.SmallIcon), Outlined(key, FontSizes.Caption + 1))
                .Configured(_ => highlight.Object.SetActive(isOn));
    }
}
