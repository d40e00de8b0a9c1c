namespace Tessmoor.Engine.Scenes;

/// <summary>
/// What a routine yields to pause. It can also yield null (the next frame), another sequence of steps (which
/// runs in its place), a <see cref="Routine"/>, a <see cref="SceneLoad"/> or a <see cref="Task"/>.
/// </summary>
public sealed class Wait
{
    readonly Func<FrameLoop, Func<bool>>? _begin;

    Wait(FramePhase phase, Func<FrameLoop, Func<bool>>? begin = null) => (Phase, _begin) = (phase, begin);

    public static Wait EndOfFrame { get; } = new(FramePhase.EndOfFrame);
    public static Wait FixedStep { get; } = new(FramePhase.AfterPhysics);

    internal FramePhase Phase { get; }

    /// <summary>Game time, which follows the time scale.</summary>
    public static Wait Seconds(float seconds) => Until(seconds, loop => loop.Time);

    public static Wait RealSeconds(float seconds) => Until(seconds, loop => loop.UnscaledTime);

    public static Wait Frames(int frames) => Until(frames, loop => loop.Count);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(FramePhase.Timers, _ => condition);

    /// <summary>Begins the wait and gives the test for its end. One <see cref="Wait"/> can be yielded many times.</summary>
    internal Func<bool>? Begin(FrameLoop loop) => _begin?.Invoke(loop);

    static Wait Until(double span, Func<FrameLoop, double> measure) =>
        new(
            FramePhase.Timers,
            loop =>
            {
                var end = measure(loop) + span;
                return () => measure(loop) >= end;
            }
        );
}
