namespace Tessmoor.Game.Ui.Crafting;

/// <summary>How the crafting window divides the screen under its header.</summary>
static class CraftLooks
{
    public const float ListWidth = 470;
    public const float RowWidth = ListWidth - 2 * Gaps.Large - Gaps.Medium - Gaps.Small * 3;

    /// <summary>The room under the window's header, and under the level bar of the HUD's vitals, which reaches lower.</summary>
    public static RectTransform Body(Element content) =>
        Overlay(Area(content).Fill(new Insets(Gaps.Large, BelowVitals, Gaps.Large, Gaps.Large)));

    const float BelowVitals = Sizes.Header + Gaps.Large + Gaps.Medium;
}
