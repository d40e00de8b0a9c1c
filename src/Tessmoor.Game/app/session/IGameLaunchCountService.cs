namespace Tessmoor.Game.App.Session;

public interface IGameLaunchCountService
{
    /// <summary>1 in the first run.</summary>
    int LaunchCount { get; }
}
