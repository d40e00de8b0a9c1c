using Tessmoor.Game.Building.Preview;

namespace Tessmoor.Game.Building.Helpers;

/// <summary>The placement rules of one construction type.</summary>
public interface INewBuildHelper
{
    /// <summary>Takes the trigger of a new preview, tells it what to overlook, and gathers the type's points.</summary>
    void Init(PreviewTrigger trigger);

    /// <summary>Where a raw preview point snaps to.</summary>
    Vector3 ToGrid(Vector3 hit);

    /// <summary>Whether a construction of that footprint may stand there.</summary>
    bool CheckPlace(Vector3 position, Vector3 size);

    /// <summary>The first rule that keeps a construction of that footprint from standing there, as one of <see cref="Refusals"/>; none where it may.</summary>
    string? Refuse(Vector3 position, Vector3 size);
}
