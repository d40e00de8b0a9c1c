namespace Tessmoor.Game.Building.Preview;

/// <summary>Finds where the next construction of a kind could go.</summary>
public interface INewBuildFindConstructionPlace
{
    /// <returns>Whether a place was found; the point means nothing otherwise.</returns>
    bool GetOptimalPosition(string uid, out Vector3 position);
}
