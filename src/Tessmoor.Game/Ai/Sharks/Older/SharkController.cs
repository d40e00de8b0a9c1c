namespace Tessmoor.Game.Ai.Sharks.Older;

/// <summary>The older shark's controller: it keeps how fast its shark turns and swims, and nothing reads them yet.</summary>
public sealed class SharkController : Component
{
    public Settings Movement { get; init; } = new();

    public sealed record Settings
    {
        public float Angular { get; init; } = 6;
        public float Velocity { get; init; } = 3;
    }
}
