using Tessmoor.Game.Foundation.Bindings;
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.App.Composition.Project;

/// <summary>The settings databases. It runs first, since the other installers are injected with what it binds.</summary>
public sealed class ProjectTemplatesInstaller(IBuildSetting buildSetting) : Installer
{
    public override void InstallBindings()
    {
        Container.BindDatabase(buildSetting);
    }
}
