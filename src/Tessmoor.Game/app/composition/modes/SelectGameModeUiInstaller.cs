/*
 * Installs the mode selection UI through the base class and adds no views.
 */
using Tessmoor.Game.App.Composition.Bases;

namespace Tessmoor.Game.App.Composition.Modes;

public sealed class SelectGameModeUiInstaller : ASceneViewsInstaller
{
    protected override void BindViews() { }
}
