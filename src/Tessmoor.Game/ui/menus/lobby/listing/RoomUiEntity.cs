/*
 * One row of the room list: Compose builds the labels and the icon, and SetData fills them from a
 * room.
 */
using Tessmoor.Game.Ui.Menus.Lobby.Selectable;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Ui.Menus.Lobby.Listing;

public sealed class RoomUiEntity : BaseUiEntity<RoomData>
{
    const string OwnRoomIcon = "my_room_icon";
    const string HotRoomIcon = "Flame";

    Label _number = null!;
    Label _name = null!;
    Label _players = null!;
    Image _status = null!;

    public RoomGroup RoomGroup { get; private set; }

    public override void SetData(int number, RoomData data)
    {
        _number.Text = $"{number}";
        _name.Text = data.Name;
        _players.Text = $"{data.ActiveUsersCount}/{data.UserLimit}";
        // Ownership outranks heat: an owned room shows the white own-room icon even when it is
        // hot, and a hot room of someone else shows the flame. A room that is neither is given the
        // flame as well, but its icon is switched off below.
        _status.SetSprite(data.IsMeOwner ? OwnRoomIcon : HotRoomIcon);
        _status.Color = UIColorAtlas.Colors[data.IsMeOwner ? ColorType.White : ColorType.OrangeFlame];
        _status.Object.SetActive(data.Hot || data.IsMeOwner);
        RoomGroup = data.RoomGroup;
    }

    protected override Element Compose() =>
        SelectableRow(
            _number = Text().Tinted(Tints.Muted).Wide(Sizes.Icon),
            _name = Subheading().Verbatim().Grow(),
            _status = Icon(HotRoomIcon),
            Pill(Icon(Glyphs.People, Sizes.SmallIcon), _players = Text()).AtLeast(110)
        );
}
