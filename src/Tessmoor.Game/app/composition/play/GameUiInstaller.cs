/*
 * Binds the play scene's UI, pairing the open sea controller with its view.
 */
using Tessmoor.Game.App.Composition.Bases;
using Tessmoor.Game.Scenes;

namespace Tessmoor.Game.App.Composition.Play;

public sealed class GameUiInstaller : ASceneViewsInstaller
{
    protected override void BindViews() => BindView<OpenSeaController, OpenSeaView>();
}
