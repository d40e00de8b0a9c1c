using Tessmoor.Game.Building.Model;

namespace Tessmoor.Game.Building.Replace;

/// <summary>Picks a construction under the centre of the screen and lifts it into the preview to be moved.</summary>
public interface INewBuildReplacer
{
    /// <summary>A construction is pointed, it may be moved, and no player touches it.</summary>
    bool IsSelected();

    /// <summary>
    /// Why the construction pointed at may not be taken, as one of the refusals' text keys; none while it may, and
    /// while nothing is pointed at or one is being moved.
    /// </summary>
    string? Refusal { get; }

    /// <summary>None when nothing is pointed or the pointed object is gone.</summary>
    SceneObject? Selected();

    /// <summary>The entry of the construction lifted for a move, kept until the move ends or is undone.</summary>
    NewBuildValue? GetSaveBuilding();

    /// <summary>The construction list's entry for the pointed object.</summary>
    NewBuildValue? GetSelected();

    void Start();

    void Stop();

    void StartMove();

    /// <summary>Ends a move: to the preview's place when that is right, otherwise back where it was.</summary>
    /// <param name="place">Where the room has agreed that it goes; then it goes there, whatever the preview shows now.</param>
    void StopMove(NewBuildValue? place = null);

    /// <summary>Every frame: what the centre of the screen points at.</summary>
    void Tick();
}
