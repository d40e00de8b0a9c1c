/*
 * Keeps one new level waiting until its window may open. ShowWindow tries at once, and Tick tries
 * again for as long as the level waits; both end in Open, which fires the signal for the window. A
 * later level replaces one that is still waiting, so only the newest is shown.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Hud.Levels;

/// <summary>Holds the window of a new level back until the HUD is alone and nothing is being built.</summary>
public sealed class LevelUpWindowStarter(SignalBus signals, IWindowsController windows)
    : IInitializable,
        ITickable,
        IDisposable
{
    const int PauseTicks = 10;

    readonly CompositeDisposable _subscriptions = [];
    bool _isCraftNow;
    bool _isWaitingShow;
    int _pause;
    int _showLevel;

    bool IsHudAlone => windows.Windows.Count == 1;

    public void Initialize()
    {
        signals.Subscribe<SignalCraft>(() => _isCraftNow = true).AddTo(_subscriptions);
        signals.Subscribe<SignalReset>(() => _isCraftNow = false).AddTo(_subscriptions);
    }

    public void ShowWindow(int level)
    {
        (_showLevel, _isWaitingShow) = (level, true);
        if (IsHudAlone && !_isCraftNow)
            Open();
    }

    public void Tick()
    {
        if (!_isWaitingShow || _isCraftNow)
            return;
        // Counts on while other windows are open, but not during a craft. The cap keeps the count
        // equal to PauseTicks, so the test below still passes when the HUD is alone only at tick
        // 50.
        _pause = Math.Min(_pause + 1, PauseTicks);
        if (_pause == PauseTicks && IsHudAlone)
            Open();
    }

    public void Dispose() => _subscriptions.Dispose();

    void Open()
    {
        // Cleared before the signal goes out, so that a level requested by one of its handlers is
        // not wiped.
        _isWaitingShow = false;
        signals.Fire(new SignalOpenLevelUpWindow(_showLevel));
    }
}

/// <summary>A recipe that a new level has brought.</summary>
public sealed class LevelUpRecipe : UISimpleButton
{
    sealed record Parts(Image Icon);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Set(string icon) => Part.Icon.SetSprite(icon);

    protected override Element Compose()
    {
        Image icon;
        var root = CellFrame(icon = ItemPicture());
        _parts = new(icon);
        return root;
    }
}
