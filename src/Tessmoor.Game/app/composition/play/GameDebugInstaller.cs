using Tessmoor.Game.App.Composition.Bases;
using Tessmoor.Game.Net.Debug;

namespace Tessmoor.Game.App.Composition.Play;

/// <summary>The game scene's debug tooling. A release build binds none of it, so nothing else may depend on it.</summary>
public sealed class GameDebugInstaller : ADebugAssetInstaller
{
    protected override void InstallDebugBindings() =>
        Container.Single<DebugService>().AsInterfacesAndOwnType();
}
