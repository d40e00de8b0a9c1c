using Tessmoor.Game.Net.Stations;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Stations;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Ui.Stations;

/// <summary>
/// The level of the open station and its upgrade panel: the current and next level with the bar of a running
/// upgrade, or the mark of the highest level. Where upgrades are off the view keeps both hidden.
/// </summary>
public abstract class AStationUpgradableController<TView>(
    ILocalizationProvider localizationProvider,
    SignalBus signalBus,
    IStationUpgradeManager stationUpgradeManager
) : UiController<TView>, IStepable
    where TView : AStationUpgradableView
{
    protected ILocalizationProvider LocalizationProvider { get; } = localizationProvider;
    protected readonly SignalBus _signalBus = signalBus;
    protected readonly IStationUpgradeManager _stationUpgradeManager = stationUpgradeManager;

    /// <summary>Set by the derived controller as its window shows.</summary>
    protected StationInstance? _instance;

    bool _isStatisticSend;
    bool _isUpgradeProcessNow;

    /// <summary>Counted from 0; -1 while it is being fetched. It outlives an opening.</summary>
    protected int _level;

    /// <summary>The panel moves only while the window is shown.</summary>
    public bool IsPaused => !View.Object.IsActiveInHierarchy;

    public virtual void Step() => RefreshUpgradePanel();

    /// <summary>The first show of an opening, once <see cref="_instance"/> is known.</summary>
    protected void ShowUpgradePanel()
    {
        _isStatisticSend = false;
        View.UpgradeDisplay.Listen(OpenUpgradeWindow, OnSpeedUpUpgrade);
        RefreshUpgradePanel();
    }

    public void RefreshUpgradePanel()
    {
        if (_instance is not { } station)
            return;
        var count = station.Upgrades.Count(upgrade => upgrade.Level != 1);
        ShowCurrentLevel(_level);
        if (_level >= count)
        {
            View.UpgradeDisplay.SetMaxLevel();
            return;
        }

        var remaining = _stationUpgradeManager.GetRemainingTimeForUpgrade(station);
        var (progress, isSpeedUp) = (0f, false);
        if (remaining <= 0)
        {
            if (remaining < 0 && _isUpgradeProcessNow)
            {
                // The upgrade has just ended.
                _isUpgradeProcessNow = false;
                RefreshLevel();
            }
            progress = _level == -1 ? 1 : 0;
        }
        else
        {
            var time = (float)(station.Upgrades.ElementAtOrDefault(_level)?.Time ?? 0);
            progress = Math.Min((time - remaining) / time, 1);
            if (progress is > 0 and < 1)
            {
                _isUpgradeProcessNow = true;
                isSpeedUp = _stationUpgradeManager.CanSpeedUp(station);
                if (!_isStatisticSend)
                {
                    _isStatisticSend = true;
                    _signalBus.Fire(new SignalStatisticsInc($"station.{station.Name}.maySpeedUpUpgrade"));
                }
            }
        }
        View.UpgradeDisplay.SetProgress(progress, isSpeedUp);
        ShowCurrentNextLevel();
    }

    public void ShowCurrentLevel(int level) => View.SetLevel(level < 0 ? "" : LevelText(level + 1));

    public void ShowCurrentNextLevel()
    {
        if (_level < 0)
            View.UpgradeDisplay.DisablePanel();
        else
            View.UpgradeDisplay.SetLevel(LevelText(_level + 1), LevelText(_level + 2), _instance?.Uid ?? "");
    }

    public void RefreshLevel()
    {
        _level = -1;
        if (_instance is { } station)
            _stationUpgradeManager.StartGetLevel(station, OnRefreshLevel);
    }

    /// <returns>The percent by which the step shortens the recipe being made; 0 without one.</returns>
    public int GetCurrentBonus(StationUpgradeVo upgrade) =>
        _instance?.Manufacture?.Recipe is { } recipe ? StationWork.TimeBonus(upgrade, recipe.Uid) : 0;

    /// <summary>No window of this game offers upgrades, so the panel's button asks for nothing.</summary>
    public void OpenUpgradeWindow() { }

    /// <inheritdoc cref="OpenUpgradeWindow"/>
    public void OnSpeedUpUpgrade() { }

    protected void OnRefreshLevel(int level)
    {
        _level = level;
        if (_instance?.FindEntry("Level") is { } entry)
            entry.Value = level;
        ShowCurrentLevel(level);
    }

    string LevelText(int shown) =>
        LocalizationProvider.Compose(texts => string.Format(texts.Find("Crafting.Level"), shown));
}
