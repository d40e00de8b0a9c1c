namespace Tessmoor.Game.Debug;

/// <summary>The debug tooling's constants for the player; nothing reads them yet.</summary>
public static class DebugPlayerSettings
{
    public const float PLAYER_SPEED = 1.0f;
}
