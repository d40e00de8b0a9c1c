/*
 * Composes the sidebar at the left edge and keeps its inner column, which starts without rows, in
 * a field.
 */
namespace Tessmoor.Game.Ui.Stations;

public sealed partial class RecipesUpgradableView
{
    ColumnLayout _recipesContainer = null!;

    protected override Element Compose() =>
        Overlay(
            Raised(Panel(Title("Station.Recipes"), Well(_recipesContainer = Column().Gap(Gaps.Small)).Grow()))
                .Wide(Sizes.Sidebar)
                .At(Anchor.Left, Gaps.Huge)
        );
}
