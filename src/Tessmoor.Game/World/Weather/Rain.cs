using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.World.Weather;

/// <summary>Rain near and far. It keeps its direction however its parent turns.</summary>
public sealed class Rain(ParticleSystem inner, ParticleSystem outer) : Component
{
    const float DropsInDownpour = 5000;

    Quaternion _rotation;

    /// <param name="intensity">From 0 for none to 1 for a downpour.</param>
    public void SetIntensivity(float intensity) => inner.Rate = outer.Rate = intensity * DropsInDownpour;

    protected override void Wake() => _rotation = Transform.Rotation;

    protected override void LateUpdate() => Transform.Rotation = _rotation;
}
