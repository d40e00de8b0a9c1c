using Tessmoor.Game.Items.Lottery;
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Shop.Lottery;

public sealed partial class LotteryBoxView : UiView
{
    public const int Slots = 6;

    UIUpgradableResultSlot[] _slots = [];
    Label _timer = null!;
    UISimpleButton[] _close = [];
    UISimpleButton _openVideo = null!;

    public IReadOnlyList<UIUpgradableResultSlot> PrizeSlots => _slots;
    public string Timer => _timer.Object.IsActiveSelf ? _timer.Text : "";

    public void Listen(Action close, Action video)
    {
        foreach (var button in _close.Take(2))
            button.Listen(close);
        _openVideo.Listen(video);
        _openVideo.Object.SetActive(true);
    }

    /// <summary>Slot i shows the prize of index i; a slot without one is hidden.</summary>
    public void SetPrizes(IReadOnlyList<PrizeForMainBox> prizes)
    {
        for (var i = 0; i < _slots.Length; i++)
        {
            if (prizes.FirstOrDefault(prize => prize.Index == i) is { } prize)
                _slots[i].Set(prize.Item, prize.Count, withGrayBackground: true);
            else
                _slots[i].Object.SetActive(false);
        }
    }

    /// <summary>An inactive timer is only shown, and takes its text from the next call on.</summary>
    public void SetTimer(string text)
    {
        if (_timer.Object.IsActiveSelf)
            _timer.Text = text;
        else
            _timer.Object.SetActive(true);
    }

    public void DeactivateTimer() => _timer.Object.SetActive(false);

    protected override void OnHide()
    {
        foreach (var button in _close)
            button.Unlisten();
        _openVideo.Unlisten();
    }
}
