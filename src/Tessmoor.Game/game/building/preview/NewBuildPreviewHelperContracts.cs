using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Building.Preview;

/// <summary>The placement rules of every construction type.</summary>
public interface INewBuildPreviewHelper
{
    /// <summary>Whether a construction of that kind may stand there, turned by the angle about the vertical axis.</summary>
    bool CheckPlace(Vector3 position, float angle, NewConstructionsValue construction);
}

/// <summary>Finds where the next construction of a kind could go.</summary>
public interface INewBuildFindConstructionPlace
{
    /// <returns>Whether a place was found; the point means nothing otherwise.</returns>
    bool GetOptimalPosition(string uid, out Vector3 position);
}
