/*
 * Decides where the splash leads: to the mode selection scene, or through a launcher straight
 * towards a room.
 */
using Tessmoor.Game.App.Launch;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.App.Startup;

/// <summary>The way on from the splash.</summary>
public interface IGameEnterPipelineService
{
    void Enter();
}

public sealed class DefaultPipelineService(LevelManager levels) : IGameEnterPipelineService
{
    public void Enter() => levels.LoadAsyncScene(GameScenes.SelectGameMode);
}

public sealed class DirectToRoomPipelineService(
    IGameModeHolder mode,
    IConnectionPipelineModeHolder pipeline,
    IGameModeLaunchService launch
) : IGameEnterPipelineService
{
    public void Enter()
    {
        // Both modes are set before the launcher is fetched and started, so code that reads them
        // during the launch finds the new values.
        mode.GameMode = EGameModeType.Classic;
        pipeline.ConnectionPipelineMode = EConnectionPipelineModeType.DirectToRoom;
        // Without a launcher nothing starts, and no scene is loaded here.
        launch.GetLauncher()?.Start();
    }
}
