/*
 * Compares a power-up with its next state: two sides with the same picture, an arrow between them
 * and a text on each. Compose builds the sides and keeps their parts in fields, which Initialize
 * then fills, so it must run first. Initialize can be repeated, since it sets the marks, widths
 * and visibility anew each time.
 */
namespace Tessmoor.Game.Ui.Stations.Panels;

/// <summary>A power-up before and after, each with its picture; a power-up bought with a video is marked so.</summary>
public sealed class PowerUpsStatusPanel : Widget
{
    const float TextBesideMark = 28;
    const float TextAlone = 100;

    Image _imageBefore = null!;
    Image _imageAfter = null!;
    Label _textBefore = null!;
    Label _textAfter = null!;
    Image[] _forVideo = [];

    /// <param name="textBefore">Empty hides both texts.</param>
    public void Initialize(string icon, bool forVideo, string textBefore, string textAfter)
    {
        _imageBefore.SetSprite(icon);
        _imageAfter.SetSprite(icon);
        foreach (var mark in _forVideo)
            mark.Object.SetActive(forVideo);
        // The text gives up room to the video mark beside it: 28 wide with the mark, 100 without.
        var width = forVideo ? TextBesideMark : TextAlone;
        _textBefore.Wide(width);
        _textAfter.Wide(width);
        // Only textBefore decides; a textAfter given with an empty textBefore stays unseen.
        var shown = textBefore.Length > 0;
        _textBefore.Object.SetActive(shown);
        _textAfter.Object.SetActive(shown);
        if (shown)
            (_textBefore.Text, _textAfter.Text) = (textBefore, textAfter);
    }

    protected override Element Compose()
    {
        // Made before the row, which places one on each side by index; both stay hidden until
        // Initialize.
        _forVideo = [Mark(), Mark()];
        return Row(
                Side(_imageBefore = Picture(), _textBefore = Text(), _forVideo[0]),
                Icon(Glyphs.Right).Tinted(Tints.Teal),
                Side(_imageAfter = Picture(), _textAfter = Text().Tinted(Tints.Good), _forVideo[1])
            )
            .Gap(Gaps.Medium);
    }

    static RowLayout Side(Image picture, Label text, Image mark) =>
        Row(picture, Row(text, mark).Gap(Gaps.Tiny)).Gap(Gaps.Small);

    static Image Mark() => Icon(Glyphs.Video, Sizes.SmallIcon).Tinted(Tints.Accent).Hidden();
}
