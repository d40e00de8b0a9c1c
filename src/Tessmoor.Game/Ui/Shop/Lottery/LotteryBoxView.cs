/*
 * Shows the prizes of a lottery box in fixed slots, with an optional timer and buttons to close or
 * to watch a video. Listen connects the buttons and OnHide disconnects them, so a caller has to
 * listen again for each showing.
 */
using Tessmoor.Game.Items.Lottery;
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Shop.Lottery;

public sealed partial class LotteryBoxView : UiView
{
    public const int Slots = 6;

    UIUpgradableResultSlot[] _slots = [];

    sealed record Parts(Label Timer, UISimpleButton OpenVideo);

    Parts? _parts;
    Parts Part => Built(_parts);
    UISimpleButton[] _close = [];

    public IReadOnlyList<UIUpgradableResultSlot> PrizeSlots => _slots;
    /// <summary>
    /// Goes by visibility, since DeactivateTimer hides the label without clearing its text.
    /// </summary>
    public string Timer => Part.Timer.Object.IsActiveSelf ? Part.Timer.Text : "";

    public void Listen(Action close, Action video)
    {
        foreach (var button in _close.Take(2))
            button.Listen(close);
        Part.OpenVideo.Listen(video);
        Part.OpenVideo.Object.SetActive(true);
    }

    /// <summary>Slot i shows the prize of index i; a slot without one is hidden.</summary>
    public void SetPrizes(IReadOnlyList<PrizeForMainBox> prizes)
    {
        // Goes by each prize's Index, not its place in the list: with indexes 0 and 3, slots 1, 2,
        // 4 and 5 are hidden. Of two prizes with one index the first is shown, and an index of 6
        // or more matches no slot.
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
        if (Part.Timer.Object.IsActiveSelf)
            Part.Timer.Text = text;
        else
            Part.Timer.Object.SetActive(true);
    }

    public void DeactivateTimer() => Part.Timer.Object.SetActive(false);

    protected override void OnHide()
    {
        foreach (var button in _close)
            button.Unlisten();
        Part.OpenVideo.Unlisten();
    }
}
