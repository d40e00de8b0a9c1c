/*
 * Lays out the crafting details, with the prompt and the recipe panel stacked in one place so that
 * showing one and hiding the other swaps them.
 */
namespace Tessmoor.Game.Ui.Crafting;

public sealed partial class CraftInfoView
{
    /// <summary>
    /// The recipe panel starts hidden, so the prompt is what shows first. The left inset keeps the
    /// recipe list's width, plus a gap, free.
    /// </summary>
    protected override Element Compose() =>
        CraftLooks.Body(
            Panel(
                    Stack(
                            _chooseRecipePanel = Column(
                                    Icon(Glyphs.Hammer, Sizes.Portrait).Tinted(Tints.Lagoon),
                                    Paragraph("Crafting.Choose")
                                )
                                .Align(Alignment.Centre)
                                .Justify(Alignment.Centre),
                            _showRecipePanel = New<UICraftShowRecipePanel>().Hidden()
                        )
                        .Grow()
                )
                .Fill(new Insets(CraftLooks.ListWidth + Gaps.Large, 0, 0, 0))
        );
}
