/*
 * Tells which game mode is on and whether the connection takes the default way or goes direct to a
 * room.
 */
namespace Tessmoor.Game.App.Session;

public enum EConnectionPipelineModeType
{
    Default,
    DirectToRoom,
}

public interface IGameModeService
{
    EGameModeType GameMode { get; }
    EConnectionPipelineModeType ConnectionPipelineMode { get; }
    bool IsClassic { get; }
    bool IsDeathMatch { get; }
}
