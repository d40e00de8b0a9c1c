/*
 * Builds a popup with a heading over a scrolling column, and keeps the column's collection in
 * _parts, where Clear and AddButton empty and fill it.
 */
namespace Tessmoor.Game.Ui.Menus.Deathmatch;

public sealed partial class DeathMatchRoomTemplateSelectView
{
    protected override Element Compose()
    {
        RoomTemplateViewCollection templates;
        var root = Popup(
            Heading("DeathMatch.Templates.Header"),
            ScrollList(Column().Gap(Gaps.Small).With(templates = new RoomTemplateViewCollection()).Object)
                .High(Sizes.Control * 5)
        );
        _parts = new(templates);
        return root;
    }
}
