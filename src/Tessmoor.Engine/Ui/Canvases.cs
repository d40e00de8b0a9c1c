namespace Tessmoor.Engine.Ui;

/// <summary>The running canvases of one client.</summary>
sealed class Canvases
{
    readonly List<Canvas> _running = [];
    readonly List<Canvas> _sorted = [];

    public Canvases() => Runtime.Current.Loop.On(FramePhase.Begin, FitToScreen);

    public void Add(Canvas canvas) => _running.Add(canvas);

    public void Remove(Canvas canvas) => _running.Remove(canvas);

    /// <summary>Those in the world come before those on the screen. Valid until the next call.</summary>
    public List<Canvas> BackToFront()
    {
        _sorted.Clear();
        foreach (var canvas in _running)
        {
            var place = _sorted.Count;
            while (place > 0 && Rank(_sorted[place - 1]).CompareTo(Rank(canvas)) > 0)
                place--;
            _sorted.Insert(place, canvas);
        }
        return _sorted;
    }

    static (bool OnScreen, int Order) Rank(Canvas canvas) => (!canvas.Root.InWorld, canvas.SortOrder);

    void FitToScreen()
    {
        for (var i = 0; i < _running.Count; i++)
            _running[i].FitToScreen();
    }
}
