namespace Tessmoor.Game.Ui.Menus.Deathmatch;

public sealed partial class DeathMatchRoomTemplateSelectView
{
    protected override Element Compose() =>
        Popup(
            Heading("DeathMatch.Templates.Header"),
            ScrollList(
                    Column()
                        .Gap(Gaps.Small)
                        .With(_roomTemplateViewCollection = new RoomTemplateViewCollection())
                        .Object
                )
                .High(Sizes.Control * 5)
        );
}
