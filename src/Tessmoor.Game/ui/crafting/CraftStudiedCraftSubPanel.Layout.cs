/*
 * Arranges the ingredients, the craft controls and the notices in one centred column, and fills
 * the fields that the rest of the class works on. The ingredient slots start hidden, while the
 * buttons and the video column do not. SetCraft brings them all in line with a recipe, so the
 * panel shows a valid state only after that call.
 */
using Tessmoor.Game.Ui.Widgets.Slots;

namespace Tessmoor.Game.Ui.Crafting;

public sealed partial class CraftStudiedCraftSubPanel
{
    /// <summary>No recipe asks for more.</summary>
    const int IngredientSlots = 4;

    protected override Element Compose()
    {
        // The slots must exist before the column is built, because its row reads them. They are
        // made once and reused for every recipe.
        _slots =
        [
            .. Enumerable.Range(0, IngredientSlots).Select(_ => New<UIUpgradableResultSlot>().Hidden()),
        ];
        // The craft control is two buttons, of which SetCraftEnabled shows one. The area around
        // them has a set height, one large control and two large gaps, which does not depend on
        // what is visible in it.
        return Column(
                _header = Subheading("Crafting.Ingredients").Aligned(Anchor.Centre),
                Row(_slots.Select(slot => (Element)slot.Rect)).Gap(Gaps.Medium),
                Area(
                        Row(
                                _buttonCraftDisabled = Face(
                                        ButtonStyle.Quiet,
                                        "Crafting.Craft",
                                        Glyphs.Hammer
                                    )
                                    .Large()
                                    .With<UISimpleButton>()
                                    .Named("Craft unavailable"),
                                _buttonCraftEnabled = MainButton("Crafting.Craft", Glyphs.Hammer)
                                    .Large()
                                    .Named("Craft"),
                                _video = Column(
                                        _videoButton = VideoFace()
                                            .With<UISimpleButton>()
                                            .Named("Craft by video"),
                                        _videoCount = New<UIVideoCount>()
                                    )
                                    .Gap(Gaps.Tiny)
                            )
                            .Justify(Alignment.Centre)
                    )
                    .High(Sizes.LargeControl + Gaps.Large + Gaps.Large),
                _result = New<UIHintSlot>().Sized(Sizes.Sidebar, Sizes.Control),
                _alreadyHave = Caption().Hidden()
            )
            .Gap(Gaps.Medium)
            .Align(Alignment.Centre);
    }
}
