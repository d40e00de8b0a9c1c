namespace Tessmoor.Game.Building.Preview;

/// <summary>Moves the preview once a frame.</summary>
public sealed class PreviewTicks(INewBuildPreview buildPreview) : ITickable
{
    public void Tick() => buildPreview.Tick();
}
