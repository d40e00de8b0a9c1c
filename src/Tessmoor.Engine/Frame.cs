/*
 * Forwards to the loop of whichever client is current, looked up anew at each access, so no time
 * is stored here.
 */
namespace Tessmoor.Engine;

/// <summary>Time as the running client's <see cref="FrameLoop"/> measures it, in seconds.</summary>
public static class Frame
{
    public const float FixedDelta = FrameLoop.FixedDelta;

    public static int Count => Loop.Count;
    public static float Delta => Loop.Delta;
    public static float UnscaledDelta => Loop.UnscaledDelta;
    /// <summary>
    /// The loop sums in double and this narrows only on reading, so float rounding does not build
    /// up.
    /// </summary>
    public static float Time => (float)Loop.Time;
    public static float UnscaledTime => (float)Loop.UnscaledTime;
    public static float RealTime => (float)Loop.RealTime;

    public static float TimeScale
    {
        get => Loop.TimeScale;
        set => Loop.TimeScale = value;
    }

    static FrameLoop Loop => Runtime.Current.Loop;
}
