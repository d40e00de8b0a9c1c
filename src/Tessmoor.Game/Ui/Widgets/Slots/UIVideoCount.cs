/*
 * Fills a localized pattern with two numbers, the views so far and the limit. Pattern and numbers
 * arrive separately, so both are remembered, and a change of either writes the whole text again
 * through Write. The pattern comes from Init or from the localization component that Compose puts
 * on the label.
 */
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Widgets.Slots;

/// <summary>Says how many of the videos that pay for something have been watched.</summary>
public sealed class UIVideoCount : Widget
{
    const string KEY = "WatchVideo.Count";

    sealed record Parts(Label WatchVideoCount);

    Parts? _parts;
    Parts Part => Built(_parts);
    string _textPattern = "";
    int _viewCount;
    int _limit;

    public void Init(ILocalizationProvider provider) => Write(provider.Find(KEY));

    public void SetActiveWatchVideoCount(bool isActive) => Part.WatchVideoCount.Object.SetActive(isActive);

    public void SetWatchVideoCount(int viewCount, int limit)
    {
        (_viewCount, _limit) = (viewCount, limit);
        Write(_textPattern);
    }

    protected override Element Compose()
    {
        Label watchVideoCount;
        watchVideoCount = Caption().Aligned(Anchor.Centre);
        watchVideoCount.With(new TextLocalization(KEY)).Listen(Write);
        var root = watchVideoCount;
        _parts = new(watchVideoCount);
        return root;
    }

    /// <summary>
    /// Stores the pattern while formatting, so that a later change of the numbers can reuse it. The
    /// view count is argument 0 and the limit argument 1: "{0}/{1}" with 2 and 5 gives "2/5".
    /// </summary>
    void Write(string pattern) =>
        Part.WatchVideoCount.Text = string.Format(_textPattern = pattern, _viewCount, _limit);
}
