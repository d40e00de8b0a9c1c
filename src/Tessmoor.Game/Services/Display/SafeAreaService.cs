namespace Tessmoor.Game.Services.Display;

/// <summary>Finds the screen's safe area once the screen is wider than high, and gives up half a minute after the start.</summary>
public sealed class SafeAreaService : IInitializable, IDisposable
{
    const float PatienceSeconds = 30;

    IDisposable? _detection;

    public static bool IsSet => Found.IsSet;

    /// <summary>In pixels; all zero until found. It keeps its share of a window that has been resized since.</summary>
    public static Rect SafeArea => new(Found.Share.Min * Screen.Size, Found.Share.Size * Screen.Size);

    static Finding Found => Runtime.Current.System<Finding>();

    public void Initialize()
    {
        if (Detect())
            _detection = Every.Frame.TakeWhile(_ => Detect()).Subscribe();
    }

    public void Dispose() => _detection?.Dispose();

    /// <returns>Whether to look again in the next frame.</returns>
    static bool Detect()
    {
        if (Found.Share != default)
            return false;
        if (Screen.Width > Screen.Height)
        {
            var area = Screen.SafeArea;
            (Found.Share, Found.IsSet) = (new Rect(area.Min / Screen.Size, area.Size / Screen.Size), true);
            Log.Info($"Safe Area determined {area}");
        }
        if (Frame.RealTime <= PatienceSeconds)
            return true;
        Log.Info("Safe Area not determined");
        Found.IsSet = false;
        return false;
    }

    sealed class Finding
    {
        public Rect Share;
        public bool IsSet;
    }
}
