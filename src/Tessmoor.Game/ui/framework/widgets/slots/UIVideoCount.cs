using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Widgets.Slots;

/// <summary>Says how many of the videos that pay for something have been watched.</summary>
public sealed class UIVideoCount : Widget
{
    const string KEY = "WatchVideo.Count";

    Label _watchVideoCount = null!;
    string _textPattern = "";

    public void Init(ILocalizationProvider provider) => _textPattern = provider.Find(KEY);

    public void SetActiveWatchVideoCount(bool isActive) => _watchVideoCount.Object.SetActive(isActive);

    public void SetWatchVideoCount(int viewCount, int limit) =>
        _watchVideoCount.Text = string.Format(_textPattern, viewCount, limit);

    protected override Element Compose() => _watchVideoCount = Caption().Aligned(Anchor.Centre);
}
