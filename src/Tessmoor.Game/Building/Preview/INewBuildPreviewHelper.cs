using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Building.Preview;

/// <summary>The placement rules of every construction type.</summary>
public interface INewBuildPreviewHelper
{
    /// <summary>
    /// Whether a construction of that kind may stand there, turned by the angle about the vertical axis. A rule that
    /// needs the preview's trigger refuses while no kind of that type is being previewed.
    /// </summary>
    bool CheckPlace(Vector3 position, float angle, NewConstructionsValue construction);
}
