namespace Tessmoor.Game.Ui.Theme;

/// <summary>Its element swells and fades into view whenever it is switched on.</summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.18f;

    /// <summary>The scale it starts at.</summary>
    public float From { get; init; } = 0.88f;

    protected override void OnAttach() => Object.GetOrAdd<CanvasGroup>();

    protected override void OnEnable()
    {
        var group = Object.Require<CanvasGroup>();
        (Transform.LocalScale, group.Alpha) = (new Vector3(From), 0);
        Transform.TweenScale(1, Seconds).Eased(Ease.OutBack).Unscaled().For(this);
        UISupport.DoAlpha(group, 1, Seconds / 2).Unscaled().For(this);
    }

    protected override void OnDisable() => Tweens.Kill(this, complete: true);
}

sealed class Spin(float degreesPerSecond) : Component
{
    protected override void Update() => Transform.Rotate(0, 0, -degreesPerSecond * Frame.UnscaledDelta);
}

/// <summary>A blocked button dims only its images; this lets the letters on its face follow.</summary>
sealed class FadeWithFace(Image face, List<Label> labels) : Component
{
    float _alpha = 1;

    protected override void LateUpdate()
    {
        if (face.Color.A == _alpha)
            return;
        _alpha = face.Color.A;
        foreach (var label in labels)
            label.Color = label.Color.WithAlpha(_alpha);
    }
}
