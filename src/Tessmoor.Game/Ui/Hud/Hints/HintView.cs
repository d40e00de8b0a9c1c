/*
 * Runs a hint's life as routines: Show fills the bubble, Begin reveals it and counts down, and
 * Close fades it and ends in Unshow, which runs the OnClose callback. A press cuts the countdown
 * short.
 */
using System.Collections;
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Ui.Widgets.Hints;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Hud.Hints;

/// <summary>Shows one hint at a time, for five seconds or until the next press.</summary>
public sealed class HintView : UiView, IHintStatusView
{
    const float Seconds = 5;

    HintStatusObjectAbstract[] _hints = [];
    HintStatusData _data = new();
    bool _isWait;

    public SceneObject? SceneObject => this.Exists ? Object : null;

    /// <summary>
    /// The direction's number is the index, so the enum must count up from zero without gaps.
    /// </summary>
    HintStatusObjectAbstract Bubble => _hints[(int)_data.Direction];

    /// <summary>
    /// A hint that is still open is replaced without its OnClose being run.
    /// </summary>
    public void Show(HintStatusData data)
    {
        (_data, _isWait) = (data, false);
        foreach (var hint in _hints)
            hint.SetActive(hint == Bubble);
        Transform.SetAsLastSibling();
        Transform.Position = new Vector3(data.Point, 0);

        // Otherwise the previous hint's countdown would close this one early.
        StopAllRoutines();
        Bubble.GetAnimator().SetBool(HintStatusObjectAbstract.Visible, false);
        Bubble.GetAnimator().Play("Idle");
        Bubble.SetData(data);
        StartRoutine(Begin());
    }

    public void Unshow()
    {
        _isWait = false;
        _data.OnClose?.Invoke();
    }

    protected override Element Compose()
    {
        _hints =
        [
            .. Enum.GetValues<HintDirection>()
                .Select(side => New(new HintStatusObject(side)).Fill().Hidden()),
        ];
        return Overlay(_hints.Select(hint => (Element)hint));
    }

    protected override void Update()
    {
        if (!_isWait || _data.IsNoCloseByPress || !InputState.Current.WasPressed(MouseButton.Left))
            return;
        // Ends the countdown, which would otherwise start a second Close.
        StopAllRoutines();
        StartRoutine(Close());
    }

    IEnumerator Begin()
    {
        yield return Wait.EndOfFrame;
        Bubble.Resize();
        Bubble.GetAnimator().SetBool(HintStatusObjectAbstract.Visible, true);
        // Presses count only from here, so the click that opened the hint cannot close it.
        _isWait = true;
        yield return Wait.Seconds(Seconds);
        StartRoutine(Close());
    }

    IEnumerator Close()
    {
        // Keeps further presses from restarting the fade.
        _isWait = false;
        Bubble.GetAnimator().SetBool(HintStatusObjectAbstract.Visible, false);
        yield return Wait.Seconds(Bubble.GetAnimator().Current().Length);
        Unshow();
    }
}
