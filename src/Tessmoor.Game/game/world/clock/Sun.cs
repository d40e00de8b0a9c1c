using Tessmoor.Game.Art;

namespace Tessmoor.Game.World.Clock;

/// <summary>The sun of the sky on whose object it stands.</summary>
public sealed class Sun : Component
{
    /// <summary>As a share of the day since midnight.</summary>
    const float Sunrise = 0.25f;

    Sky Sky => field ??= Object.Require<Sky>();

    /// <summary>The share of the day that has passed since sunrise, from 0 to just under 1.</summary>
    public float State => (Sky.TimeOfDay + 1 - Sunrise) % 1;
}
