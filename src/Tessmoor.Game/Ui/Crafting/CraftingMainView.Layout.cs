using Tessmoor.Game.Ui.Hud.Keys;
using Tessmoor.Shared.Controls;

namespace Tessmoor.Game.Ui.Crafting;

public sealed partial class CraftingMainView
{
    protected override Element Compose()
    {
        UISimpleButton close;
        var root = // The HUD's vitals stand at the top left, so the header keeps its words to the middle and its button right. The
            // rest of the HUD stays beneath, and the backdrop hides it whole, wherever the header and the body leave a gap.
            Area(
                    Backdrop().Tinted(Tints.Scrim.WithAlpha(1)),
                    FullWindow(
                        Header(
                            Spacer(),
                            Heading("Crafting.Header"),
                            Spacer(),
                            close = CloseButton().Keyed(GameKey.Crafting, cap: null)
                        ),
                        Spacer()
                    )
                )
                .Fill();
        _parts = new(close);
        return root;
    }
}
