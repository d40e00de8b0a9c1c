namespace Tessmoor.Game.Ui.Widgets.Slots;

/// <summary>One production slot of a station. It shows what it is told and reports its four buttons.</summary>
public sealed partial class UIBonfireProgressSlot : Widget
{
    public enum Condition
    {
        Locked,
        Empty,
        InProgress,
        Ready,
        LockSpeedUp,
    }

    public void Listen(Action onBuy, Action onTake, Action onSpeedUp, Action onFirstBuy)
    {
        _buy.Listen(onBuy);
        _take.Listen(onTake);
        _speedUp.Listen(onSpeedUp);
        _firstBuy.Listen(onFirstBuy);
    }

    public void Unlisten()
    {
        foreach (var button in new[] { _buy, _take, _speedUp, _firstBuy })
            button.Unlisten();
    }

    public void SetState(Condition condition)
    {
        _background.Object.SetActive(condition != Condition.Ready);
        _firstBuy.Object.SetActive(false);
        if (!Enum.IsDefined(condition))
            return;

        var isProducing = condition is Condition.InProgress or Condition.LockSpeedUp;
        Switch(condition == Condition.Locked, _lock, _buy);
        Switch(isProducing, _colorBackground, _timer);
        Switch(condition == Condition.Ready, _readyBackground, _take);
        _image.CatchesHits = condition == Condition.Ready;
        SetSpeedUp(isProducing, isLock: condition == Condition.LockSpeedUp);
    }

    public void SetSpeedUp(bool isShow, bool isLock)
    {
        Switch(isShow && !isLock, _speedUp);
        Switch(isShow && isLock, _speedUpLock);
    }

    /// <param name="buttonText">The caption of the button that takes it.</param>
    public void SetItem(ItemVo item, string buttonText, int count)
    {
        Switch(true, _image, _count);
        (_buttonText.Text, _count.Text) = (buttonText, $"{count}");
        _image.SetSprite(item.Icon);
        _colorBackground.SetSprite(item.BackgroundIcon);
    }

    public void ResetItem() => Switch(false, _image, _count);

    /// <summary>Shows minutes, however many, and seconds.</summary>
    public void SetTimer(int time) => _timer.Text = $"{time / 60:00}:{time % 60:00}";

    /// <summary>Gives a locked slot the first-buy button, or else no button at all.</summary>
    public void SetCostBuy(bool firstBuy)
    {
        if (!_buy.Object.IsActiveInHierarchy && !_firstBuy.Object.IsActiveInHierarchy)
            return;
        Switch(firstBuy, _firstBuy);
        Switch(!firstBuy, _background);
        Switch(false, _buy);
        if (!firstBuy)
            Switch(false, _speedUp);
    }

    /// <summary>Whether the speed-up shows its price in place of its caption.</summary>
    public void SetDublonIcon(bool show)
    {
        Switch(show, _speedUpCost, _speedUpDublon);
        Switch(!show, _speedUpText);
    }

    public void SetCostSpeedup(int cost) => _speedUpCost.Text = $"{cost}";

    public void SetBlink(bool on)
    {
        if (Object.IsActiveInHierarchy)
            Part.Animator.SetBool(Pulse, on);
    }

    public void ShowHint(string text, string icon)
    {
        _hintText.Text = text;
        _hintIcon.SetSprite(icon);
        Part.Animator.SetTrigger(Show);
    }

    static void Switch(bool on, params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts)
            part.Object.SetActive(on);
    }
}
