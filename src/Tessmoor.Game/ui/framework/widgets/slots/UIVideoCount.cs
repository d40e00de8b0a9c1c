/*
 * Writes the watched count and the limit into a localized pattern. Write keeps the pattern and
 * SetWatchVideoCount keeps the numbers, so a change of either redraws the text with the other.
 */
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Widgets.Slots;

/// <summary>Says how many of the videos that pay for something have been watched.</summary>
public sealed class UIVideoCount : Widget
{
    const string KEY = "WatchVideo.Count";

    Label _watchVideoCount = null!;
    string _textPattern = "";
    int _viewCount;
    int _limit;

    public void Init(ILocalizationProvider provider) => Write(provider.Find(KEY));

    public void SetActiveWatchVideoCount(bool isActive) => _watchVideoCount.Object.SetActive(isActive);

    public void SetWatchVideoCount(int viewCount, int limit)
    {
        (_viewCount, _limit) = (viewCount, limit);
        Write(_textPattern);
    }

    protected override Element Compose()
    {
        _watchVideoCount = Caption().Aligned(Anchor.Centre);
        _watchVideoCount.With(new TextLocalization(KEY)).Listen(Write);
        return _watchVideoCount;
    }

    /// <summary>
    /// Argument 0 is the count and 1 the limit: "{0}/{1}" with 2 and 5 gives "2/5". A pattern that
    /// asks for a higher argument throws a FormatException.
    /// </summary>
    void Write(string pattern) =>
        _watchVideoCount.Text = string.Format(_textPattern = pattern, _viewCount, _limit);
}
