/*
 * Shows one offer and passes its button clicks to the caller. It decides nothing itself: the
 * SetActive methods switch each part separately, so the caller must choose which button, count or
 * taken text fits the offer's state. The properties at the end read back what the row displays.
 */
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.AdsAnalytics.Ads.Offers;

/// <summary>One start offer: its item, the videos watched for it, and the way to take it.</summary>
public sealed partial class StartOfferItemView : Widget
{
    /// <summary>
    /// These fields are null until Compose assigns them, so the methods that use them must not run
    /// before it.
    /// </summary>
    Label _header = null!;
    Image _item = null!;
    Label _quantity = null!;
    Image _itemMini = null!;
    UISimpleButton _videoButton = null!;
    UISimpleButton _takeButton = null!;
    Label _watchVideoCount = null!;
    Label _takeReward = null!;

    /// <summary>Heads the row with the item's name, in capitals and in whatever the language is.</summary>
    public void SetItem(string item, string icon, int quantity)
    {
        _header.Localized($"{item}.Name", TextCase.Upper);
        foreach (var image in new[] { _item, _itemMini })
        {
            // Compose leaves both pictures hidden, so without this the sprite would not be seen.
            image.Object.SetActive(true);
            image.SetSprite(icon);
        }
        _quantity.Text = $"{quantity}";
    }

    public void ListenVideoButton(Action onClick) => _videoButton.Listen(onClick);

    public void ListenTakeButton(Action onClick) => _takeButton.Listen(onClick);

    public void Unlisten()
    {
        _videoButton.Unlisten();
        _takeButton.Unlisten();
    }

    public void SetActiveVideoButton(bool isActive) => _videoButton.Object.SetActive(isActive);

    public void SetActiveTakeButton(bool isActive) => _takeButton.Object.SetActive(isActive);

    public void SetActiveTakeReward(bool isActive) => _takeReward.Object.SetActive(isActive);

    public void SetActiveWatchVideoCount(bool isActive) => _watchVideoCount.Object.SetActive(isActive);

    /// <summary>
    /// Format puts watched in {0} and limit in {1}, so the localized text decides their order and
    /// the words around them.
    /// </summary>
    public void SetWatchVideoCount(int watched, int limit) =>
        _watchVideoCount.Localized("WatchVideo.Count", text => string.Format(text, watched, limit));

    public string WatchVideoCount => _watchVideoCount.Text;

    public bool IsWatchVideoCountShown => _watchVideoCount.Object.IsActiveSelf;

    public string Header => _header.Text;
}
