/*
 * Lays the rooms out as one column of titles and rows. Compose makes a hidden title for each group
 * in GroupsToShow, and SetData walks those titles, picks each one's rooms and hands them to the
 * base list. The order of GroupsToShow is therefore the order on the screen.
 */
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Lobby.Selectable;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Ui.Menus.Lobby.Listing;

/// <summary>The rooms in groups, each under its title and numbered on its own.</summary>
public sealed class RoomListLobby : ListSelectable<RoomUiEntity, RoomData>
{
    static readonly RoomGroup[] GroupsToShow = [RoomGroup.LastRooms, RoomGroup.OtherRooms];

    public List<GroupTitle> GroupTitles { get; } = [];

    public override void SetData(RoomData[] items, Action<RoomData>? onSelect, Action? onUnselect)
    {
        var index = 0;
        foreach (var title in GroupTitles)
        {
            // Keeps the order of the reply within a group. A room whose group has no title gets no
            // row.
            var rooms = Array.FindAll(items, room => room.RoomGroup == title.RoomGroup);
            title.Object.SetActive(rooms.Length > 0);
            title.Transform.SiblingIndex = index;
            base.SetData(rooms, onSelect, onUnselect);
            // One place for the title and one for each room. With two rooms in the first group its
            // title is at 0 and the next at 3; with none, the hidden title still takes place 0 and
            // the next is at 1.
            index += rooms.Length + 1;
        }
    }

    public override void DisableRoomUIEntities()
    {
        GroupTitles.ForEach(title => title.Object.SetActive(false));
        base.DisableRoomUIEntities();
    }

    protected override Element Compose()
    {
        var list = base.Compose();
        foreach (var group in GroupsToShow)
            GroupTitles.Add(
                New<GroupTitle>().Inside(Content).Hidden().Configured(title => title.SetRoomGroup(group))
            );
        return list;
    }
}

public sealed class GroupTitle : Widget
{
    public const string LOCALIZATION_KEY = "GroupTitle.{0}.Title";

    sealed record Parts(Label Text);

    Parts? _parts;
    Parts Part => Built(_parts);

    public RoomGroup RoomGroup { get; private set; }

    public void SetRoomGroup(RoomGroup group)
    {
        RoomGroup = group;
        // The group's name becomes part of the key, as in "GroupTitle.LastRooms.Title", so
        // renaming a group changes the text that is looked up.
        Part.Text.Localized(string.Format(LOCALIZATION_KEY, group));
    }

    protected override Element Compose()
    {
        Label text;
        var root = Row(text = Text().Tinted(Tints.Lagoon)).Padded(Gaps.Small, Gaps.Tiny);
        _parts = new(text);
        return root;
    }
}
