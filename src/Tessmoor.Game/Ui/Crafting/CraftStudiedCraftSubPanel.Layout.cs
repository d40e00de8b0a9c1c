/*
 * Composes the panel as one centred column: heading, ingredient slots, the button row, the gain
 * notice and a caption that starts hidden. Locals catch the pieces as the expression builds them,
 * and _parts and _slots then keep them for the methods that fill the panel. The quiet and the main
 * craft button share a row with the video part, and SetCraftEnabled picks which of them show.
 */
using Tessmoor.Game.Ui.Widgets.Slots;

namespace Tessmoor.Game.Ui.Crafting;

public sealed partial class CraftStudiedCraftSubPanel
{
    /// <summary>No recipe asks for more.</summary>
    const int IngredientSlots = 4;

    protected override Element Compose()
    {
        UISimpleButton buttonCraftEnabled;
        UISimpleButton buttonCraftDisabled;
        Label alreadyHave;
        Label header;
        UIHintSlot result;
        Element videoPart;
        UISimpleButton videoButton;
        UIVideoCount videoCount;
        // Made before the column, because the row below takes each slot's rect. They start hidden,
        // and SetCraft fills those that the recipe needs.
        _slots =
        [
            .. Enumerable.Range(0, IngredientSlots).Select(_ => New<UIUpgradableResultSlot>().Hidden()),
        ];
        var root = Column(
                header = Subheading("Crafting.Ingredients").Aligned(Anchor.Centre),
                Row(_slots.Select(slot => (Element)slot.Rect)).Gap(Gaps.Medium),
                Area(
                        Row(
                                buttonCraftDisabled = Face(ButtonStyle.Quiet, "Crafting.Craft", Glyphs.Hammer)
                                    .Large()
                                    .With<UISimpleButton>()
                                    .Named("Craft unavailable"),
                                buttonCraftEnabled = MainButton("Crafting.Craft", Glyphs.Hammer)
                                    .Large()
                                    .Named("Craft"),
                                videoPart = Column(
                                        videoButton = VideoFace()
                                            .With<UISimpleButton>()
                                            .Named("Craft by video"),
                                        videoCount = New<UIVideoCount>()
                                    )
                                    .Gap(Gaps.Tiny)
                            )
                            .Justify(Alignment.Centre)
                    )
                    .High(Sizes.LargeControl + Gaps.Large + Gaps.Large),
                result = New<UIHintSlot>().Sized(Sizes.Sidebar, Sizes.Control),
                alreadyHave = Caption().Hidden()
            )
            .Gap(Gaps.Medium)
            .Align(Alignment.Centre);
        // The arguments go by position: three are UISimpleButton and two are Label, so swapping
        // two of a kind still compiles but wires the wrong control.
        _parts = new(
            buttonCraftEnabled,
            buttonCraftDisabled,
            alreadyHave,
            header,
            result,
            videoPart,
            videoButton,
            videoCount
        );
        return root;
    }
}
