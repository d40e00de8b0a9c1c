namespace Tessmoor.Game.Ui.Widgets.Small;

/// <summary>Switches its object off when a clip of that object's animator raises "OnAnimationDone".</summary>
public sealed class AnimationDoneDisable : Component
{
    public void OnAnimationDone() => Object.SetActive(false);

    protected override void Wake() => Object.Get<Animator>()?.On(nameof(OnAnimationDone), OnAnimationDone);
}

/// <summary>Raises its event once for each entry into its state, however often that loops.</summary>
/// <param name="eventPoint">How far into the state; 1 is one pass.</param>
public sealed class AnimationEnableEvent(float eventPoint) : StateBehaviour
{
    bool _isWorkedEvent;

    public event Action? Event;

    public override void OnEnter() => _isWorkedEvent = false;

    public override void OnUpdate(float passes)
    {
        if (_isWorkedEvent || passes < eventPoint)
            return;
        _isWorkedEvent = true;
        Event?.Invoke();
    }
}
