/*
 * Shows a power-up's picture and text on both sides of an arrow, with an optional video mark
 * beside each text. Compose builds the two sides alike through Side, and Initialize then fills
 * them, so it can be called again to show another power-up.
 */
namespace Tessmoor.Game.Ui.Stations.Panels;

/// <summary>A power-up before and after, each with its picture; a power-up bought with a video is marked so.</summary>
public sealed class PowerUpsStatusPanel : Widget
{
    const float TextBesideMark = 28;
    const float TextAlone = 100;

    sealed record Parts(Image ImageBefore, Image ImageAfter, Label TextBefore, Label TextAfter);

    Parts? _parts;
    Parts Part => Built(_parts);
    /// <summary>
    /// Index 0 is the mark of the before side, index 1 that of the after side; empty until Compose
    /// has run.
    /// </summary>
    Image[] _forVideo = [];

    /// <param name="textBefore">Empty hides both texts.</param>
    public void Initialize(string icon, bool forVideo, string textBefore, string textAfter)
    {
        Part.ImageBefore.SetSprite(icon);
        Part.ImageAfter.SetSprite(icon);
        foreach (var mark in _forVideo)
            mark.Object.SetActive(forVideo);
        // A text shares its row with the mark, so it narrows from 100 to 28 when the mark shows.
        var width = forVideo ? TextBesideMark : TextAlone;
        Part.TextBefore.Wide(width);
        Part.TextAfter.Wide(width);
        // Only textBefore decides: when it is empty, textAfter is hidden too, whatever it holds.
        var shown = textBefore.Length > 0;
        Part.TextBefore.Object.SetActive(shown);
        Part.TextAfter.Object.SetActive(shown);
        if (shown)
            (Part.TextBefore.Text, Part.TextAfter.Text) = (textBefore, textAfter);
    }

    protected override Element Compose()
    {
        Image imageBefore;
        Image imageAfter;
        Label textBefore;
        Label textAfter;
        // Made ahead of the row, because Side takes each mark as an argument.
        _forVideo = [Mark(), Mark()];
        var root = Row(
                Side(imageBefore = Picture(), textBefore = Text(), _forVideo[0]),
                Icon(Glyphs.Right).Tinted(Tints.Teal),
                Side(imageAfter = Picture(), textAfter = Text().Tinted(Tints.Good), _forVideo[1])
            )
            .Gap(Gaps.Medium);
        _parts = new(imageBefore, imageAfter, textBefore, textAfter);
        return root;
    }

    static RowLayout Side(Image picture, Label text, Image mark) =>
        Row(picture, Row(text, mark).Gap(Gaps.Tiny)).Gap(Gaps.Small);

    static Image Mark() => Icon(Glyphs.Video, Sizes.SmallIcon).Tinted(Tints.Accent).Hidden();
}
