/*
 * Play puts the widget on a canvas of its own that survives scene changes. While enabled, the
 * widget holds the keyboard focus and Update advances its clock. Running out of time and
 * cancelling both lead to End, which reports the result at once; the fade-out and the removal of
 * the canvas follow.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Ui.Pointers;

namespace Tessmoor.Game.AdsAnalytics.StandIns;

/// <summary>What plays in place of a rewarded video. It covers everything and takes every key; Esc cancels it.</summary>
public sealed partial class Interlude(Action<bool> onEnded) : Widget, IFocusable
{
    public const float Seconds = 3;
    const float FadeSeconds = 0.25f;
    const int SortOrder = 1000;

    CanvasGroup _fade = null!;
    Image _progress = null!;
    UISimpleButton _cancel = null!;
    float _elapsed;
    bool _hasEnded;

    /// <param name="onEnded">Told, once, whether it was watched to the end.</param>
    public static void Play(Action<bool> onEnded)
    {
        ProjectContext.Current.Container.Instantiate(
            new Template(() =>
            {
                var canvas = Canvas.Create(nameof(Interlude), SortOrder);
                canvas.Object.OutlivesScenes = true;
                New(new Interlude(onEnded)).Fill().Inside(canvas);
                return canvas.Object;
            })
        );
    }

    /// <summary>
    /// Every press counts as inside, so none takes the focus away.
    /// </summary>
    bool IFocusable.Includes(SceneObject pressed) => true;

    void IFocusable.OnKey(InputEvent key)
    {
        if (key.Key == Key.Escape)
            End(wasWatched: false);
    }

    void IFocusable.OnFocusLost() { }

    protected override void OnEnable()
    {
        Keyboard.Current.Focus = this;
        _cancel.Listen(() => End(wasWatched: false));
        Draw();
    }

    protected override void OnDisable() => Keyboard.Current.Release(this);

    protected override void Update()
    {
        // Unscaled, so that it plays on while game time is slowed or stopped.
        _elapsed += Frame.UnscaledDelta;
        Draw();
        if (_elapsed >= Seconds)
            End(wasWatched: true);
        // Runs up until the end and down after it: a frame of 0.05 s changes alpha by 0.2.
        _fade.Alpha = Math.Clamp(
            _fade.Alpha + (_hasEnded ? -1 : 1) * Frame.UnscaledDelta / FadeSeconds,
            0,
            1
        );
        // The clamp yields exactly 0, which makes this comparison dependable. The parent is the
        // canvas made in Play, so nothing is left behind.
        if (_hasEnded && _fade.Alpha == 0)
            Transform.Parent?.Object.Destroy();
    }

    void End(bool wasWatched)
    {
        // Esc, the button and the clock can still call this during the fade-out; only the first
        // call counts.
        if (_hasEnded)
            return;
        _hasEnded = true;
        onEnded(wasWatched);
    }
}
