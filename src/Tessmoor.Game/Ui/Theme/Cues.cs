namespace Tessmoor.Game.Ui.Theme;

/// <summary>Animator layers that draw the eye. Each plays on the part of the given name, which needs a canvas group.</summary>
public static class Cues
{
    static readonly AnimatedProperty Alpha = AnimatedProperty.Of<CanvasGroup>(
        group => group.Alpha,
        (group, alpha) => group.Alpha = alpha
    );

    static readonly AnimatedProperty Height = new(
        part => new Vector4(((RectTransform)part.Transform).AnchoredPosition.Y),
        (part, y) => RaiseTo((RectTransform)part.Transform, y.X)
    );

    /// <summary>Cues also play while the game is paused.</summary>
    public static Animator Playing(params AnimatorLayer[] layers) => new(layers) { IsUnscaled = true };

    /// <summary>Pulses while the flag is on.</summary>
    public static AnimatorLayer Blink(string part, Parameter flag) =>
        While(
            When.On(flag),
            When.Off(flag),
            new Clip(0.9f, loops: true).Key(part, Alpha, (0, 0.25f), (0.45f, 1), (0.9f, 0.25f))
        );

    /// <summary>Is faint while the flag is off.</summary>
    public static AnimatorLayer DimUnless(string part, Parameter flag) =>
        While(When.Off(flag), When.On(flag), new Clip(0).Key(part, Alpha, (0, 0.4f)));

    /// <summary>Shows while the flag is on. Needs a part that rests unseen.</summary>
    public static AnimatorLayer Reveal(string part, Parameter flag) =>
        new AnimatorLayer()
            .State("Idle")
            .State(
                "Shown",
                new Clip(0.15f).Key(part, Alpha, (0, 0f), (0.1f, 1)).Scale(part, (0, 0.85f), (0.15f, 1))
            )
            .State("Leaving", new Clip(0.15f).Key(part, Alpha, (0, 1f), (0.15f, 0)))
            .GoFromAny("Shown", When.On(flag))
            .Go("Shown", "Leaving", When.Off(flag));

    /// <summary>Appears, drifts upwards from its anchor and fades. Needs a part that rests unseen.</summary>
    public static AnimatorLayer Rise(string part, Parameter trigger) =>
        Once(
            trigger,
            new Clip(1.5f)
                .Key(part, Alpha, (0, 0f), (0.12f, 1), (1.1f, 1), (1.5f, 0))
                .Key(part, Height, (0, 0f), (0.3f, 20), (1.5f, 36))
        );

    /// <summary>Shows at once and ebbs, then raises an event. Needs a part that rests unseen.</summary>
    public static AnimatorLayer Flash(string part, Parameter trigger, string endEvent) =>
        Once(trigger, new Clip(1.2f).Key(part, Alpha, (0, 0f), (0.12f, 1), (1.2f, 0)).Event(1.2f, endEvent));

    /// <summary>Swells for a moment. Needs no canvas group.</summary>
    public static AnimatorLayer Bump(string part, Parameter trigger) =>
        Once(trigger, new Clip(0.4f).Scale(part, (0, 1), (0.12f, 1.14f), (0.4f, 1)));

    /// <summary>Names a part for a cue and gives it its canvas group. Pointers pass through it.</summary>
    public static T Cued<T>(this T part, string name, float restingAlpha = 0)
        where T : IScenePart =>
        part.Named(name)
            .Untouchable()
            .Configured(_ => part.Object.Require<CanvasGroup>().Alpha = restingAlpha);

    static AnimatorLayer While(Condition starts, Condition ends, Clip clip) =>
        new AnimatorLayer()
            .State("Idle")
            .State("Playing", clip)
            .Go("Idle", "Playing", starts)
            .Go("Playing", "Idle", ends);

    static AnimatorLayer Once(Parameter trigger, Clip clip) =>
        new AnimatorLayer()
            .State("Idle")
            .State("Playing", clip)
            .GoFromAny("Playing", When.Trigger(trigger))
            .Go("Playing", "Idle", When.Finished);

    static void RaiseTo(RectTransform rect, float y) =>
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
}
