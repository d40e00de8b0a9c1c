/*
 * Holds the chosen game mode and connection pipeline for the session. One object stands behind
 * three interfaces: readers get the getters, while the two holder interfaces offer only a setter
 * each. Choose turns the current mode into one of two values.
 */
namespace Tessmoor.Game.App.Session;

public enum EGameModeType
{
    /// <summary>
    /// As the first member this is the initial value of GameMode, so IsClassic and IsDeathMatch are
    /// both false and Choose throws until a mode is set.
    /// </summary>
    None,
    Classic,
    DeathMatch,
}

public enum EConnectionPipelineModeType
{
    Default,

    /// <summary>From the splash straight into a room.</summary>
    DirectToRoom,
}

public interface IGameModeService
{
    EGameModeType GameMode { get; }
    EConnectionPipelineModeType ConnectionPipelineMode { get; }
    bool IsClassic { get; }
    bool IsDeathMatch { get; }
}

public interface IGameModeHolder
{
    EGameModeType GameMode { set; }
}

public interface IConnectionPipelineModeHolder
{
    EConnectionPipelineModeType ConnectionPipelineMode { set; }
}

public sealed class GameModeService : IGameModeService, IGameModeHolder, IConnectionPipelineModeHolder
{
    public EGameModeType GameMode { get; set; }
    public EConnectionPipelineModeType ConnectionPipelineMode { get; set; }
    public bool IsClassic => GameMode == EGameModeType.Classic;
    public bool IsDeathMatch => GameMode == EGameModeType.DeathMatch;
}

/// <summary>
/// Both arguments of Choose are evaluated before the mode is checked, so they should be cheap and
/// free of side effects.
/// </summary>
public static class GameModeExtensions
{
    /// <exception cref="ArgumentOutOfRangeException">No mode has been chosen.</exception>
    public static T Choose<T>(this IGameModeService modes, T classic, T deathMatch) =>
        modes.GameMode switch
        {
            EGameModeType.Classic => classic,
            EGameModeType.DeathMatch => deathMatch,
            var mode => throw new ArgumentOutOfRangeException(nameof(modes), mode, "No game mode is chosen."),
        };
}
