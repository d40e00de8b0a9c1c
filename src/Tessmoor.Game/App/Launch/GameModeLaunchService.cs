using Tessmoor.Game.App.Session;

namespace Tessmoor.Game.App.Launch;

public interface IGameModeLaunchStrategy
{
    EGameModeType GetMode { get; }
    EConnectionPipelineModeType GetConnectionPipelineMode { get; }

    /// <summary>Returns at once. A failure ends in a popup.</summary>
    void Start();
}

public interface IGameModeLaunchService
{
    /// <summary>The strategy for the mode and pipeline in force; none, with an error logged, if the scene has none.</summary>
    IGameModeLaunchStrategy? GetLauncher();
}

public sealed class GameModeLaunchService(IGameModeService modes, IGameModeLaunchStrategy[] strategies)
    : IGameModeLaunchService
{
    public IGameModeLaunchStrategy? GetLauncher()
    {
        var launcher = strategies.FirstOrDefault(strategy =>
            strategy.GetMode == modes.GameMode
            && strategy.GetConnectionPipelineMode == modes.ConnectionPipelineMode
        );
        if (launcher is null)
            Log.Error(
                $"[{nameof(GameModeLaunchService)}] can`t find strategy with mode = `{modes.GameMode}`"
            );
        return launcher;
    }
}
