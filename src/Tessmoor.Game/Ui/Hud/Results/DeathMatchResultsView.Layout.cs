/*
 * Builds the results screen in two parts: a full-size area with hidden nameplates along its
 * bottom, and a panel at the right with the heading, the standings and the button. The elements
 * that the rest of the class fills or listens to go into _parts.
 */
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Hud.Results;

public sealed partial class DeathMatchResultsView
{
    const float TableWidth = 470;
    /// <summary>
    /// Plates finds these among the area's children, so SetPlate returns false from place index 3
    /// on.
    /// </summary>
    const int PlateCount = 3;

    // No backdrop: the podium's stage paints the screen behind, with the winners on the left and the table on the right.
    protected override Element Compose()
    {
        UISimpleButton close;
        ColumnLayout rows;
        Label madeUp;
        RectTransform plateArea;
        var root = Overlay(
            plateArea = Area([
                    .. Enumerable
                        .Range(0, PlateCount)
                        .Select(_ => New<PlayerPlateItemView>().At(Anchor.Bottom, y: Gaps.Large).Hidden()),
                ])
                .Fill(),
            Panel(
                    Heading().Localized("DeathMatch.Results.Title", TextCase.Upper),
                    madeUp = Paragraph("DeathMatch.Results.MadeUp").Tinted(Tints.Danger).Hidden(),
                    PlayerResultItemView.Heads(),
                    ScrollList(rows = Column()).High(Sizes.Portrait * 3.4f),
                    Row(close = MainButton("DeathMatch.Results.MainMenu")).Justify(Alignment.Centre)
                )
                .Wide(TableWidth)
                .At(Anchor.Right, x: Gaps.Large)
        );
        _parts = new(close, rows, madeUp, plateArea);
        return root;
    }
}
