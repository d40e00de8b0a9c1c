/*
 * Draws one room as a selectable row with its number, name, status icon and count of players.
 * Compose builds the labels and keeps them in _parts, and SetData writes over each of them, so a
 * row filled again shows nothing of its former room.
 */
using Tessmoor.Game.Ui.Menus.Lobby.Selectable;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Ui.Menus.Lobby.Listing;

public sealed class RoomUiEntity : BaseUiEntity<RoomData>
{
    const string OwnRoomIcon = "my_room_icon";
    const string HotRoomIcon = "Flame";

    sealed record Parts(Label Number, Label Name, Label Players, Image Status);

    Parts? _parts;
    Parts Part => Built(_parts);

    public RoomGroup RoomGroup { get; private set; }

    public override void SetData(int number, RoomData data)
    {
        Part.Number.Text = $"{number}";
        Part.Name.Text = data.Name;
        // Three players in a room for ten read "3/10".
        Part.Players.Text = $"{data.ActiveUsersCount}/{data.UserLimit}";
        // Ownership goes before heat: an own room that is also hot gets the white room icon, not
        // the flame.
        Part.Status.SetSprite(data.IsMeOwner ? OwnRoomIcon : HotRoomIcon);
        Part.Status.Color = UIColorAtlas.Colors[data.IsMeOwner ? ColorType.White : ColorType.OrangeFlame];
        // A room neither hot nor owned has also been given the flame above, so the icon has to be
        // hidden here.
        Part.Status.Object.SetActive(data.Hot || data.IsMeOwner);
        RoomGroup = data.RoomGroup;
    }

    protected override Element Compose()
    {
        Label number;
        Label name;
        Label players;
        Image status;
        var root = SelectableRow(
            number = Text().Tinted(Tints.Muted).Wide(Sizes.Icon),
            name = Subheading().Verbatim().Grow(),
            status = Icon(HotRoomIcon),
            Pill(Icon(Glyphs.People, Sizes.SmallIcon), players = Text()).AtLeast(110)
        );
        _parts = new(number, name, players, status);
        return root;
    }
}
