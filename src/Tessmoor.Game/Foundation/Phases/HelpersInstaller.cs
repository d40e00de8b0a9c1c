namespace Tessmoor.Game.Foundation.Phases;

/// <summary>A scene may carry it beside the phase installer; no helper needs binding yet, so it binds nothing.</summary>
public sealed class HelpersInstaller : Installer
{
    public override void InstallBindings() { }
}
