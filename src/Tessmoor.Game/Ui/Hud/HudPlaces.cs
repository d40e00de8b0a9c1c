namespace Tessmoor.Game.Ui.Hud;

/// <summary>Where on an <see cref="Overlay"/> each of the HUD's views stands, so that no two of them meet.</summary>
public static class HudPlaces
{
    public const float Margin = 16;

    /// <summary>The height of the line along the top: vitals, vovu level, day and menu.</summary>
    const float TopLine = 104;

    /// <summary>The buttons of the menu along the top, each 68 wide: view, shop, photo and pause.</summary>
    const int MenuButtons = 4;

    /// <summary>How far from the right the menu along the top reaches: the margin, and its buttons with their gaps.</summary>
    const float MenuReach = Margin + MenuButtons * 68 + (MenuButtons - 1) * Gaps.Tiny;

    /// <summary>What the menu along the top is short of without its shop, which a match has none of.</summary>
    const float ShopReach = 68 + Gaps.Tiny;

    const float DayReach = MenuReach + 12;
    const float VovuLevelReach = DayReach + 68 + Gaps.Tiny;

    /// <summary>How far from the right the readouts and the menu along the top reach: the vovu's level and its width.</summary>
    const float TopRightReadouts = VovuLevelReach + 68;

    /// <summary>The height of the line along the bottom: key help, belt and buttons.</summary>
    const float BottomLine = 116;

    /// <summary>Whether the menu along the top offers the shop: a match sells nothing.</summary>
    public static bool HasShop(bool isClassic) => isClassic;

    extension<T>(T element)
        where T : IScenePart
    {
        public T AtVitals() => element.At(Anchor.TopLeft, Margin, Gaps.Tiny);

        public T AtMenu() => element.At(Anchor.TopRight, Margin, Margin);

        /// <summary>
        /// The close button of a window that leaves the HUD beneath it and its panels in front: on the top line,
        /// between the vitals and the readouts, so that it covers none of the HUD's buttons, and left of what the
        /// window's panels take from the right, so that none of them covers it however tall it grows.
        /// </summary>
        public T AtWindowClose(float panelsReach) =>
            element.At(Anchor.TopRight, MathF.Max(panelsReach, TopRightReadouts) + Gaps.Large, Margin);

        /// <summary>Beside the menu along the top, which is shorter when it has no shop.</summary>
        public T AtDay(bool besideShop = true) =>
            element.At(Anchor.TopRight, DayReach - (besideShop ? 0 : ShopReach), Margin);

        /// <summary>
        /// Where a classic room shows its day: a match has no shop, so beside the shorter menu. What stands here grows
        /// leftwards, towards the vitals, which leave the whole middle of the line free.
        /// </summary>
        public T AtMatchClock() => element.At(Anchor.TopRight, DayReach - ShopReach, Margin);

        public T AtVovuLevel() => element.At(Anchor.TopRight, VovuLevelReach, Margin);

        /// <summary>Under the vovu's level, which pays them.</summary>
        public T AtDublons() => element.At(Anchor.TopRight, VovuLevelReach, TopLine);

        public T AtAnnouncement() => element.At(Anchor.Top, y: TopLine);

        /// <summary>Down the right edge.</summary>
        public T AtNotices() => element.At(Anchor.TopRight, Margin, TopLine + 72);

        /// <summary>Grows upwards along the left edge; there is room for 380 by 400.</summary>
        public T AtChat() => element.At(Anchor.BottomLeft, Margin, BottomLine);

        public T AtKeyHelp() => element.At(Anchor.BottomLeft, Margin, Margin);

        /// <summary>The belt's place, which is the build panel's while the editor is open; there is room for a width of 640.</summary>
        public T AtHands() => element.At(Anchor.Bottom, y: Margin);

        public T AtButtons() => element.At(Anchor.BottomRight, Margin, Margin);
    }
}
