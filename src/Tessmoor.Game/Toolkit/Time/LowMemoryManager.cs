namespace Tessmoor.Game.Toolkit.Time;

/// <summary>Answers a low-memory warning in steps spread over a second, then ignores warnings for another.</summary>
public static class LowMemoryManager
{
    const int Steps = 3;
    const double Pause = 0.25;
    const float QuietTime = 1;

    /// <summary>Assets are ordinary managed objects and there is no second heap, so only this step has work to do.</summary>
    const int CollectingStep = 1;

    static Progress State => Runtime.Current.System<Progress>();

    public static void Init() => Runtime.Current.LowMemory += OnLowMemory;

    static void OnLowMemory()
    {
        if (State.LastTime >= Frame.Time)
            return;
        Log.Info("[LowMemoryManager] Application.lowMemory");
        State.Index = 0;
        Free().Forget();
    }

    static async Task Free()
    {
        await MainThread.RealDelay(Pause);
        for (var i = 0; i < Steps; i++)
        {
            if (State.Index++ == CollectingStep)
                GC.Collect();
            await MainThread.RealDelay(Pause);
        }
        State.LastTime = Frame.Time + QuietTime;
    }

    sealed class Progress
    {
        public float LastTime;
        public int Index;
    }
}
