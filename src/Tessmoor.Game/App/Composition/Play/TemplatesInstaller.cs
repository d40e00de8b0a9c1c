using Tessmoor.Game.Player.Hooks;
using Tessmoor.Game.World.Clock;
using Tessmoor.Game.World.Stations.Markers;

namespace Tessmoor.Game.App.Composition.Play;

/// <summary>The helpers of the game scene that are made from templates.</summary>
public sealed class TemplatesInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.FromTemplate<HookDrawer>(HookDrawer.Template);
        Container.FromTemplate<FishingDrawer>(FishingDrawer.Template);
        Container.FromScene<Sun>().Eager();
        Container.Instance(WinkPref.Template);
    }
}
