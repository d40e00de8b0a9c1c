/*
 * Lays out the window's frame: a header with the back button, above an empty body.
 */
namespace Tessmoor.Game.Ui.Crafting;

public sealed partial class CraftingMainView
{
    protected override Element Compose() =>
        FullWindow(Header(_close = BackButton(), Heading("Crafting.Header"), Spacer()), Spacer());
}
