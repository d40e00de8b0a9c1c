using System.Collections;
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.App.Session;

/// <summary>The screen that covers everything while a scene loads or a room is entered.</summary>
public sealed partial class Loading : Widget
{
    /// <summary>What was awaited may never come after the application has been suspended.</summary>
    const float SecondsAfterResume = 12;

    LevelManager _levels = null!;
    UISimpleButton _button = null!;
    Label _buttonText = null!;
    Action? _buttonAction;

    public bool IsShown => IsRunning;

    public void Run()
    {
        _button.Object.SetActive(false);
        Object.SetActive(true);
    }

    public void Stop()
    {
        if (this.Exists)
            Object.SetActive(false);
    }

    public void LoadScene(string name)
    {
        Run();
        StartRoutine(Load(name));
    }

    /// <param name="action">Without one, there is no button.</param>
    public void RunOnControllerWithButton(Action? action, string text)
    {
        Run();
        _buttonAction = action;
        _buttonText.Text = text;
        _button.Object.SetActive(action is not null);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && IsRunning)
            StartRoutine(StopAfterResume());
    }

    [Inject]
    void Construct(LevelManager levels)
    {
        _levels = levels;
        _button.Listen(() => _buttonAction?.Invoke());
    }

    IEnumerator Load(string name)
    {
        var load = _levels.LoadAsyncScene(name);
        while (load is { IsDone: false })
            yield return null;
        Stop();
    }

    IEnumerator StopAfterResume()
    {
        yield return Wait.Seconds(SecondsAfterResume);
        Stop();
    }
}
