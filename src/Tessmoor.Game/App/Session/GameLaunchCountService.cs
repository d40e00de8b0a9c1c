/*
 * Counts launches in the data store, raising the stored number once per Initialize; LaunchCount
 * reads 0 before that call.
 */
using Tessmoor.Game.Foundation.Store;

namespace Tessmoor.Game.App.Session;

public interface IGameLaunchCountService
{
    /// <summary>Includes the present launch.</summary>
    int LaunchCount { get; }
}

public sealed class GameLaunchCountService(IDataService data) : IGameLaunchCountService, IInitializable
{
    const string GAME_START_COUNT = "GAME.START.COUNT";

    public int LaunchCount { get; private set; }

    public void Initialize()
    {
        // With nothing stored the first launch gives 0 + 1 = 1, which is saved at once for the
        // next launch to build on.
        LaunchCount = data.GetInt(GAME_START_COUNT, 0) + 1;
        data.SetInt(GAME_START_COUNT, LaunchCount);
        data.Save();
    }
}

public sealed class MockGameLaunchCountService : IGameLaunchCountService
{
    public int LaunchCount { get; set; }
}
