/*
 * Turns a signal that carries a question into a popup, and the player's click into one of the
 * question's two callbacks. Ask stores the callbacks and fills the view before it opens the
 * window. OnShow then wires the buttons, and the click handlers close the window and run the
 * stored action.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Common;

/// <summary>Asks the player to confirm. Open it with <see cref="SignalOpenYesNoWindow"/>.</summary>
public sealed class YesNoWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Common.YES_NO;

    protected override void AddControllers() => AddController<YesNoController>();
}

/// <summary>Holds one question at a time: a new one replaces the last, answered or not.</summary>
public sealed partial class YesNoController(ILocalizationProvider texts, SignalBus signals)
    : UiController<YesNoView>,
        IInitializable
{
    Action? _onYes;
    Action? _onNo;
    bool _yesAfter;

    public void Initialize() =>
        signals.Subscribe<SignalOpenYesNoWindow>(signal => Ask(signal.Data)).AddTo(Lifetime);

    protected override void OnShow() => View.Listen(OnYes, OnNo);

    void Ask(Data question)
    {
        (_onYes, _onNo, _yesAfter) = (question.OnYes, question.OnNo, question.YesAfter);
        View.Refresh(
            PopupTexts.DescriptionKey(question.Uid),
            texts.HeaderKeyOr(PopupTexts.HeaderKey(question.Uid), SignalOpenAlertWindow.ALERT_HEADER_KEY)
        );
        View.SetGrayButtons(question.GrayIcons);
        signals.OpenWindow<YesNoWindow>(EWindowLayer.Project);
    }

    void OnYes()
    {
        // Just one of the two can be set. With _yesAfter true the action waits until BackWindow
        // has closed this window, so it may open another; with false it runs while this one is
        // still open.
        var (before, after) = _yesAfter ? (null, _onYes) : (_onYes, (Action?)null);
        before?.Invoke();
        signals.BackWindow(EWindowLayer.Project);
        after?.Invoke();
    }

    void OnNo()
    {
        signals.BackWindow(EWindowLayer.Project);
        _onNo?.Invoke();
    }
}
