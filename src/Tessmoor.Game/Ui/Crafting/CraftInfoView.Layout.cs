/*
 * Builds the details area of the crafting window, where a prompt to choose a recipe and the recipe
 * panel share one stack. The panel starts hidden, so the prompt is seen first.
 */
namespace Tessmoor.Game.Ui.Crafting;

public sealed partial class CraftInfoView
{
    protected override Element Compose()
    {
        Element chooseRecipePanel;
        UICraftShowRecipePanel showRecipePanel;
        // The first inset keeps the list's width and a gap free beside the details.
        var root = CraftLooks.Body(
            Panel(
                    Stack(
                            chooseRecipePanel = Column(
                                    Icon(Glyphs.Hammer, Sizes.Portrait).Tinted(Tints.Lagoon),
                                    Paragraph("Crafting.Choose")
                                )
                                .Align(Alignment.Centre)
                                .Justify(Alignment.Centre),
                            showRecipePanel = New<UICraftShowRecipePanel>().Hidden()
                        )
                        .Grow()
                )
                .Fill(new Insets(CraftLooks.ListWidth + Gaps.Large, 0, 0, 0))
        );
        // Kept so that the rest of the class can reach both.
        _parts = new(chooseRecipePanel, showRecipePanel);
        return root;
    }
}
