using Tessmoor.Game.Ui.Hud.Hints;
using Tessmoor.Game.Ui.Widgets.Hints;

namespace Tessmoor.Game.Ui.Widgets.Slots;

/// <summary>
/// One production slot of a station. It shows what it is told and reports its four buttons. Its take button is lit
/// while it can act and quiet while the product has no room to go to; a press of either asks, and a refusal says why.
/// </summary>
public sealed partial class UIBonfireProgressSlot : Widget
{
    /// <summary>What a refused take is told with, by the text keys "Hint.Header.InvFull" and "Hint.Text.InvFull".</summary>
    public const string NoRoom = "InvFull";

    bool _isReady;
    bool _canTake = true;

    /// <summary>Without one a refusal is not told.</summary>
    [Inject(Optional = true)]
    readonly HintController? _hints = null;

    /// <summary>The take button shows lit, as one that can act.</summary>
    public bool IsTakeLit => Part.Buttons.Take.Object.IsActiveSelf;

    /// <summary>The take button that shows, lit or quiet; none while the slot has nothing to take.</summary>
    public UISimpleButton? TakeShown =>
        !_isReady ? null
        : IsTakeLit ? Part.Buttons.Take
        : Part.Buttons.TakeQuiet;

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
        Part.Buttons.Buy.Listen(onBuy);
        Part.Buttons.Take.Listen(onTake);
        Part.Buttons.TakeQuiet.Listen(onTake);
        Part.Buttons.SpeedUp.Listen(onSpeedUp);
        Part.Buttons.FirstBuy.Listen(onFirstBuy);
    }

    public void Unlisten()
    {
        foreach (
            var button in new[]
            {
                Part.Buttons.Buy,
                Part.Buttons.Take,
                Part.Buttons.SpeedUp,
                Part.Buttons.FirstBuy,
            }
        )
            button.Unlisten();
    }

    public void SetState(Condition condition)
    {
        Part.Socket.Background.Object.SetActive(condition != Condition.Ready);
        Part.Buttons.FirstBuy.Object.SetActive(false);
        if (!Enum.IsDefined(condition))
            return;

        var isProducing = condition is Condition.InProgress or Condition.LockSpeedUp;
        Switch(condition == Condition.Locked, Part.Socket.Lock, Part.Buttons.Buy);
        Switch(isProducing, Part.Socket.ColorBackground, Part.Socket.Timer);
        _isReady = condition == Condition.Ready;
        Switch(_isReady, Part.Socket.ReadyBackground);
        ShowTake();
        Part.Socket.Image.CatchesHits = _isReady;
        SetSpeedUp(isProducing, isLock: condition == Condition.LockSpeedUp);
    }

    /// <summary>Lights the take button while the product has room to go to, and quiets it while it has none.</summary>
    public void SetCanTake(bool can)
    {
        if (can == _canTake)
            return;
        _canTake = can;
        ShowTake();
    }

    void ShowTake()
    {
        Switch(_isReady && _canTake, Part.Buttons.Take);
        Switch(_isReady && !_canTake, Part.Buttons.TakeQuiet);
    }

    /// <summary>Says, over the take button, that the product has no room to go to.</summary>
    public void ShowNoRoom()
    {
        if (TakeShown is { } take)
            _hints?.ShowStatus(take.Transform.Position.XY, NoRoom, HintDirection.Above);
    }

    public void SetSpeedUp(bool isShow, bool isLock)
    {
        Switch(isShow && !isLock, Part.Buttons.SpeedUp);
        Switch(isShow && isLock, Part.Buttons.SpeedUpLock);
    }

    /// <param name="buttonText">The caption of the button that takes it.</param>
    public void SetItem(ItemVo item, string buttonText, int count)
    {
        Switch(true, Part.Socket.Image, Part.Socket.Count);
        (Part.Buttons.ButtonText.Text, Part.Buttons.QuietText.Text) = (buttonText, buttonText);
        Part.Socket.Count.Text = $"{count}";
        Part.Socket.Image.SetSprite(item.Icon);
        Part.Socket.ColorBackground.SetSprite(item.BackgroundIcon);
    }

    public void ResetItem() => Switch(false, Part.Socket.Image, Part.Socket.Count);

    /// <summary>Shows minutes, however many, and seconds.</summary>
    public void SetTimer(int time) => Part.Socket.Timer.Text = $"{time / 60:00}:{time % 60:00}";

    /// <summary>Gives a locked slot the first-buy button, or else no button at all.</summary>
    public void SetCostBuy(bool firstBuy)
    {
        if (!Part.Buttons.Buy.Object.IsActiveInHierarchy && !Part.Buttons.FirstBuy.Object.IsActiveInHierarchy)
            return;
        Switch(firstBuy, Part.Buttons.FirstBuy);
        Switch(!firstBuy, Part.Socket.Background);
        Switch(false, Part.Buttons.Buy);
        if (!firstBuy)
            Switch(false, Part.Buttons.SpeedUp);
    }

    /// <summary>Whether the speed-up shows its price in place of its caption.</summary>
    public void SetDublonIcon(bool show)
    {
        Switch(show, Part.Buttons.SpeedUpCost, Part.Buttons.SpeedUpDublon);
        Switch(!show, Part.Buttons.SpeedUpText);
    }

    public void SetCostSpeedup(int cost) => Part.Buttons.SpeedUpCost.Text = $"{cost}";

    public void SetBlink(bool on)
    {
        if (Object.IsActiveInHierarchy)
            Part.Animator.SetBool(Pulse, on);
    }

    public void ShowHint(string text, string icon)
    {
        Part.Socket.HintText.Text = text;
        Part.Socket.HintIcon.SetSprite(icon);
        Part.Animator.SetTrigger(Show);
    }

    static void Switch(bool on, params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts)
            part.Object.SetActive(on);
    }
}
