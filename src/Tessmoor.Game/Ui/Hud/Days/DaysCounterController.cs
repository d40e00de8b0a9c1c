using Tessmoor.Game.App.Session;
using Tessmoor.Game.Net.Arrival;
using Tessmoor.Game.Services.Display;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Clock;

namespace Tessmoor.Game.Ui.Hud.Days;

/// <summary>Follows the sun once the day's number is known, and counts a new day at every sunrise.</summary>
public sealed class DaysCounterController(
    Sun sun,
    IDaySource days,
    IUiAlphaService uiAlpha,
    IGameModeService gameMode
) : UiController<DaysCounterView>, IInitializable, IStepable
{
    int? _day;
    float _lastState;

    public bool IsPaused { get; set; }

    public void Initialize() => uiAlpha.Fade(View, EUiType.DayCounter).AddTo(View);

    public void Step()
    {
        if (_day is not { } day)
            return;
        View.TurnDial(sun.State);

        if (sun.State < _lastState)
        {
            days.SetDay(day + 1);
            Show(day + 1);
        }
        _lastState = sun.State;
    }

    /// <summary>Asks only once: a room's source goes on answering with the day of arrival.</summary>
    protected override void OnShow()
    {
        View.StandBesideMenu(gameMode.IsClassic);
        if (_day is null)
            days.GetDay(Show);
    }

    void Show(int day)
    {
        _day = day;
        View.ShowDay(day);
    }
}
