using Tessmoor.Game.AdsAnalytics.Ads.Offers;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Shop.Offers;

public sealed partial class StartOfferView : UiView
{
    sealed record Parts(UISimpleButton CloseButton);

    Parts? _parts;
    Parts Part => Built(_parts);
    StartOfferItemView[] _itemsView = [];

    public int Rows => _itemsView.Length;

    public UISimpleButton CloseButton => Part.CloseButton;

    public StartOfferItemView Row(int row) => _itemsView[row];

    public bool IsRowShown(int row) => _itemsView[row].Object.IsActiveSelf;

    /// <param name="onVideo">Given the row.</param>
    /// <param name="onTake">Given the row.</param>
    public void Listen(Action onClose, Action<int> onVideo, Action<int> onTake)
    {
        Part.CloseButton.Listen(onClose);
        for (var i = 0; i < _itemsView.Length; i++)
        {
            var row = i;
            _itemsView[i].ListenVideoButton(() => onVideo(row));
            _itemsView[i].ListenTakeButton(() => onTake(row));
        }
    }

    public void HideRow(int row) => _itemsView[row].Object.SetActive(false);

    /// <param name="item">The uid of the item, whose name heads the row.</param>
    /// <param name="videos">The videos watched for it, of those it takes; a free item shows no count.</param>
    public void SetRow(int row, string item, string icon, int quantity, ViewCountLimit videos)
    {
        var view = _itemsView[row];
        var state = videos.GetState();
        view.Object.SetActive(true);
        view.SetItem(item, icon, quantity);
        view.SetWatchVideoCount(videos.ViewCount, videos.Limit);
        view.SetActiveWatchVideoCount(state is not EState.Empty && videos.Limit > 0);
        view.SetActiveVideoButton(state is EState.Video);
        view.SetActiveTakeButton(state is EState.Item);
        view.SetActiveTakeReward(state is EState.Empty);
    }

    protected override void OnHide()
    {
        Part.CloseButton.Unlisten();
        foreach (var row in _itemsView)
            row.Unlisten();
    }
}
