/*
 * Leads the player through a fixed row of hints, then shows a closing object and calls back. Show
 * fills the hints and starts two routines, one that waits before taps count and one that advances
 * by time. Both lead into Advance, which alone moves _currentStep and tells whether to go on.
 * Routines asked for while the object is inactive wait in _enumerators until Start runs them.
 */
using System.Collections;

namespace Tessmoor.Game.Ui.Menus.Panels;

public sealed class GameOverInteractable(Label text) : Component
{
    public void Set(GameOverInteractableGroup.Data data) => text.Text = data.Text;
}

/// <summary>Shows hints one after another, every five seconds or on a tap. The last one stays.</summary>
/// <param name="tutorRect">Shown after the last hint.</param>
public sealed class GameOverInteractableGroup(
    GameOverInteractable[] interactables,
    UISimpleButton tapButton,
    SceneObject tutorRect
) : Component
{
    const float SecondsPerHint = 5;
    const float SecondsBeforeTaps = 3.5f;

    readonly List<IEnumerator> _enumerators = [];
    int _currentStep;
    Action? _onTutorialDone;

    /// <summary>Takes one text for each hint. A second showing goes on counting from where the first stopped.</summary>
    public void Show(Data[] data, Action? onDone)
    {
        Array.ForEach(interactables, hint => hint.Object.SetActive(false));
        tutorRect.SetActive(false);
        tapButton.Object.SetActive(false);
        // With no texts everything stays hidden, and onDone is neither kept nor called.
        if (data.Length == 0)
            return;

        _onTutorialDone = onDone;
        // Zip would silently drop the surplus of the longer side, so unequal lengths are refused
        // first.
        if (data.Length != interactables.Length)
            throw new ArgumentException("Длины массивов не равны!");
        foreach (var (hint, text) in interactables.Zip(data))
            hint.Set(text);
        tapButton.Object.SetActive(true);
        Run(AcceptTaps());
        DoShow();
    }

    /// <summary>Starts the timed advance.</summary>
    public void DoShow() => Run(AdvanceByTheClock());

    protected override void Start()
    {
        _enumerators.ForEach(steps => StartRoutine(steps));
        _enumerators.Clear();
    }

    void Run(IEnumerator steps)
    {
        if (Object.IsActiveInHierarchy)
            StartRoutine(steps);
        else
            _enumerators.Add(steps);
    }

    IEnumerator AcceptTaps()
    {
        yield return Wait.RealSeconds(SecondsBeforeTaps);
        tapButton.Listen(() =>
        {
            // Drops the wait in progress, so that the hint a tap brings gets its full time and two
            // clocks never run side by side.
            StopAllRoutines();
            if (Advance())
                DoShow();
        });
    }

    /// <summary>
    /// Waits before the first hint too: three hints without a tap appear after 5, 10 and 15
    /// seconds, and the end comes at 20.
    /// </summary>
    IEnumerator AdvanceByTheClock()
    {
        do yield return Wait.RealSeconds(SecondsPerHint);
        while (Advance());
    }

    /// <returns>False at the end.</returns>
    bool Advance()
    {
        var step = _currentStep++;
        if (step < interactables.Length)
        {
            if (step > 0)
                interactables[step - 1].Object.SetActive(false);
            interactables[step].Object.SetActive(true);
            return true;
        }
        tutorRect.SetActive(true);
        tapButton.Object.SetActive(false);
        _onTutorialDone?.Invoke();
        StopAllRoutines();
        return false;
    }

    public sealed record Data(string Text);
}
