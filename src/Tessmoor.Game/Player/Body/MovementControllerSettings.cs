using Tessmoor.Engine.Sound;
using Tessmoor.Game.Art.Sounds;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Player.Body;

public sealed record MovementControllerSettings(MovementController.Settings Settings)
{
    /// <summary>Tuned for mouse and keys. The leap from the water must clear the deck at 15 frames a second too.</summary>
    public static MovementControllerSettings Shipped { get; } =
        new(
            new MovementController.Settings
            {
                Walk = 2.8f,
                Swiming = 1.7f,
                JumpFromWater = 7.4f,
                Layer = 1 << GameLayers.Foundation,
                Footstep = 0.42f,
                Splash = 0.75f,
                Water = Footfalls.InWater,
                Vovu = Footfalls.OnDeck,
                PitchClamp = 85,
            }
        );
}

public sealed partial class MovementController
{
    /// <summary>In metres, seconds and degrees.</summary>
    public sealed record Settings
    {
        /// <summary>The downward speed that keeps a standing player on slopes and steps.</summary>
        public float AntiBumpFactor { get; init; } = 0.75f;
        public float Walk { get; init; } = 2;
        public float Swiming { get; init; } = 1;
        public float Jump { get; init; } = 5;
        public float JumpFromWater { get; init; } = 7;
        public float Gravity { get; init; } = 20;

        /// <summary>How near a swimmer must be to something on <see cref="Layer"/> to climb onto it.</summary>
        public float Radius { get; init; } = 0.5f;
        public int Layer { get; init; }
        public float Run { get; init; } = 4;

        /// <summary>The time between two of the <see cref="Vovu"/> sounds.</summary>
        public float Footstep { get; init; } = 0.6f;

        /// <summary>The time between two of the <see cref="Water"/> sounds.</summary>
        public float Splash { get; init; } = 0.6f;
        public IReadOnlyList<AudioClip> Water { get; init; } = [];
        public IReadOnlyList<AudioClip> Vovu { get; init; } = [];
        public float YawClamp { get; init; } = 360;
        public float PitchClamp { get; init; } = 90;
    }
}
