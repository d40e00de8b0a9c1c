namespace Tessmoor.Game.Ui.Theme;

/// <summary>
/// How far its element is there, from 0 to 1, for clips to key. It touches the scale only when that number changes,
/// which leaves the scale of a button at rest to its press.
/// </summary>
public sealed class Presence(float value) : Component
{
    public static readonly AnimatedProperty Property = AnimatedProperty.Of<Presence>(
        presence => presence.Value,
        (presence, to) => presence.Value = to
    );

    /// <summary>Answers the triggers "Show" and "Hide", and raises "EndHide" once hidden.</summary>
    public static readonly AnimatorLayer ShowAndHide = new AnimatorLayer()
        .State("Idle")
        .State("Show", new Clip(0.2f) { Easing = Ease.OutBack }.Key("", Property, (0, 0f), (0.2f, 1f)))
        .State("Hide", new Clip(0.15f).Key("", Property, (0, 1f), (0.15f, 0f)).Event(0.15f, "EndHide"))
        .GoFromAny("Show", When.Trigger("Show"))
        .GoFromAny("Hide", When.Trigger("Hide"));

    /// <summary>Its scale when it is not there at all.</summary>
    public float SmallestScale { get; init; } = 1;

    public float Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Show();
        }
    } = value;

    protected override void OnAttach() => Show();

    void Show()
    {
        Object.GetOrAdd<CanvasGroup>().Alpha = Scalar.Clamp01(Value);
        Transform.LocalScale = new Vector3(float.Lerp(SmallestScale, 1, Value));
    }
}

static class OpposedTriggers
{
    /// <summary>Of two opposite requests within one frame, the later must win.</summary>
    public static void SetTriggerInsteadOf(this Animator animator, Parameter trigger, Parameter opposite)
    {
        animator.ResetTrigger(opposite);
        animator.SetTrigger(trigger);
    }
}
