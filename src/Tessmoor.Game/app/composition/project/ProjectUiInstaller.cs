namespace Tessmoor.Game.App.Composition.Project;

/// <summary>The canvas and the views of the popups that outlive scenes.</summary>
public sealed class ProjectUiInstaller() : ASceneUiInstaller(GameCanvases.Project)
{
    public override void InstallBindings()
    {
        base.InstallBindings();
    }
}
