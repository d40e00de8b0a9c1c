/*
 * Holds tweens from their constructor on and advances them in each Animation phase, then sweeps
 * out those that have ended, been killed or joined a sequence.
 */
namespace Tessmoor.Engine.Tweening;

/// <summary>Advances one client's tweens, oldest first, so that the newest on a value wins.</summary>
sealed class Tweener
{
    readonly List<Tween> _tweens = [];
    readonly FrameLoop _loop = Runtime.Current.Loop;

    public Tweener() => _loop.On(FramePhase.Animation, Advance);

    public void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>
    /// Returns a copy, so callbacks run by Kill may start new tweens while the caller walks it.
    /// </summary>
    public Tween[] Of(object target) =>
        [
            .. _tweens.Where(tween =>
                tween is { IsActive: true, IsNested: false } && target.Equals(tween.Target)
            ),
        ];

    void Advance()
    {
        // The count is fixed beforehand: tweens added by a callback wait for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is not { IsActive: true, IsPaused: false, IsNested: false } tween)
                continue;
            try
            {
                tween.Advance(tween.IsUnscaled ? _loop.UnscaledDelta : _loop.Delta);
            }
            catch (Exception exception)
            {
                // Killed, so that it does not throw again each frame; the other tweens go on.
                tween.Kill();
                Log.Exception(exception);
            }
        }
        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }
}
