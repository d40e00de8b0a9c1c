using Tessmoor.Game.Player.Activities;

namespace Tessmoor.Game.Net.Room;

/// <summary>Fixed answers to the questions that do not arise in a room.</summary>
public sealed class MultiMockInstaller : SceneInstaller
{
    public override void InstallBindings() =>
        Container.Single<MockCheckAggressiveEnemyNear>().As<ICheckAggressiveEnemyNear>();
}
