using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art;
using Tessmoor.Game.Art.Models;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Player.Hooks;

/// <summary>A weight at the end of a sagging line: it flies along a parabola until it strikes something.</summary>
public abstract class ThrownLine : Component
{
    // With these a throw crosses the line of sight some 16 m out. Whatever is aimed at nearer than that is
    // overshot, and lies on the hook's way back.
    protected const float Speed = 18;
    const float Gravity = 14;

    const int Stretches = 20;

    /// <summary>How far above the water a head start that meets it ends, so that the first step strikes it.</summary>
    const float SeaClearance = 0.02f;

    static readonly int SeaMask = GameLayers.Mask(GameLayers.Water);

    protected static readonly Material Rope = new() { Color = Palette.Rope };
    protected static readonly Material Chain = new() { Color = Palette.Steel };

    Vector3 _position;
    Vector3 _previous;
    Vector3 _velocity;
    float _slack;

    protected LineRenderer Line { get; } =
        new()
        {
            Width = 0.016f,
            Material = Rope,
            CastsShadows = false,
        };

    /// <summary>On its parabola.</summary>
    protected bool IsAirborne { get; private set; }

    protected override void OnAttach()
    {
        Object.Add(Line);
        Object.SetActive(false);
    }

    /// <param name="direction">In the space of <paramref name="aim"/>; its length scales the speed.</param>
    /// <param name="headStart">
    /// Seconds of straight flight that the hook is first seen ahead of the hand. The first step's cast still begins at
    /// the hand, so that whatever stands on that stretch stops the hook as it would have stopped its flight; and the
    /// hook is never first seen under the sea, which a throw straight down would otherwise start beneath.
    /// </param>
    protected void Launch(Vector3 from, Quaternion aim, Vector3 direction, float headStart = 0)
    {
        _velocity = aim * direction * Speed;
        var stretch = _velocity * headStart;
        var start = from + stretch;
        if (
            stretch != Vector3.Zero
            && Physics.Raycast(new Ray(from, stretch.Normalized), stretch.Length(), SeaMask) is { } sea
        )
            start = sea.Point - stretch.Normalized * SeaClearance;
        (_position, _previous) = (start, from);
        _slack = 0;
        (Transform.Position, Transform.Rotation) = (_position, aim);
        IsAirborne = true;
        Object.SetActive(true);
    }

    /// <summary>One frame of the flight.</summary>
    /// <returns>What has ended it.</returns>
    protected SceneObject? Fly(int mask)
    {
        _position += _velocity * Frame.Delta;
        _velocity.Y -= Gravity * Frame.Delta;
        var step = _position - _previous;
        if (step == Vector3.Zero)
            return null;

        var hit = Physics.Raycast(new Ray(_previous, step.Normalized), step.Length(), mask);
        Transform.Position = _previous = _position = hit?.Point ?? _position;
        Transform.Rotation = Quaternion.Looking(step);
        IsAirborne = hit is null;
        var struck = hit?.Collider.Object;
        if (struck?.Tag is Tags.Water or Tags.Item)
            SplashModel.At(_position with { Y = Sea.Level });
        return struck;
    }

    /// <summary>The line hangs in a curve, which the water holds up.</summary>
    protected void DrawLine(Vector3 hand, bool isTaut)
    {
        _slack = Scalar.MoveTowards(_slack, isTaut ? 0.05f : 0.3f, 0.45f * Frame.Delta);
        var end = Transform.Position;
        var sag = _slack * Vector3.Distance(hand, end);
        var lowest = MathF.Min(Sea.Level, end.Y);
        Line.Points.Clear();
        for (var i = 0; i <= Stretches; i++)
        {
            // Crowded towards the hand, where the eye is.
            var share = (float)(i * i) / (Stretches * Stretches);
            var point = Vector3.Lerp(hand, end, share);
            Line.Points.Add(point with { Y = MathF.Max(lowest, point.Y - sag * share * (1 - share)) });
        }
    }

    protected void Hide()
    {
        IsAirborne = false;
        Line.Points.Clear();
        Object.SetActive(false);
    }
}
