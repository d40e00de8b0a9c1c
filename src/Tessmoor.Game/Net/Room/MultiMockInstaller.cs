using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.World.Stations.Markers;

namespace Tessmoor.Game.Net.Room;

/// <summary>Fixed answers to the questions that do not arise in a room.</summary>
public sealed class MultiMockInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.Single<MockCheckAggressiveEnemyNear>().As<ICheckAggressiveEnemyNear>();
        // No markers are drawn over a room's stations.
        Container.Single<MockStationProgressManager>().As<IStationProgressManager>();
    }
}
