using Tessmoor.Game.AdsAnalytics;

namespace Tessmoor.Game.Ui.Menus.RateUs;

/// <summary>
/// The rate-us stars: where the remote switch allows it they swell and settle one after the other, over and over, for
/// as long as they are shown; else they stand still, rising from the first to the last.
/// </summary>
public sealed class RateUsStarsAnimation(IReadOnlyList<Transform> stars) : Component
{
    /// <summary>How the five stars stand while they do not move; none keeps the star's own scale.</summary>
    public static readonly float?[] StillScales = [0.8125f, 0.8125f, null, null, 1.125f];

    // Filled by the container before the component wakes.
    [Inject]
    readonly ABTestService _tests = null!;

    Tween? _master;

    public float ScaleAmount { get; init; } = 1.1f;
    public float AnimationDuration { get; init; } = 0.8f;
    public float DelayBetweenStars { get; init; } = 0.15f;

    public bool IsAnimating => _master is { IsActive: true };

    protected override void OnEnable()
    {
        if (_tests.RateUsStarsAnimEnable)
        {
            StartAnimation();
            return;
        }
        foreach (var (star, scale) in stars.Zip(StillScales))
            if (scale is { } still)
                star.LocalScale = new Vector3(still);
    }

    protected override void OnDisable() => _master?.Kill();

    public void StartAnimation()
    {
        _master?.Kill();
        if (stars.Count == 0)
        {
            Log.Warning("Список звезд пуст. Анимация не будет запущена.");
            return;
        }
        var half = AnimationDuration / 2;
        var master = new Sequence();
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].LocalScale = Vector3.One;
            var pulse = new Sequence()
                .Pause(DelayBetweenStars * i)
                .Then(stars[i].TweenScale(ScaleAmount, half).Eased(Ease.Out))
                .Then(stars[i].TweenScale(1, half).Eased(Ease.In));
            if (i == 0)
                master.Then(pulse);
            else
                master.And(pulse);
        }
        _master = master.Looped();
    }
}
