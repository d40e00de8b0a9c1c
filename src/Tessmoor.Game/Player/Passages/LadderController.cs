using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Player.Passages;

/// <summary>On a ladder's trigger: tells the player's body when it touches the ladder.</summary>
public sealed class LadderController
    : Component,
        ITriggerEnter,
        ITriggerExit,
        IDisabledComponentInBuildPreview
{
    Movement? _climber;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player)
            return;
        _climber = other.Object.Get<Movement>();
        _climber?.EnterLadder(Object);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            _climber?.ExitLadder(Object);
    }

    public void Disable() => Enabled = false;

    protected override void OnDisable() => _climber?.ExitLadder(Object);
}

/// <param name="navMeshTrigger">What lets creatures find their way over the ladder.</param>
public sealed class LadderForBot(SceneObject? navMeshTrigger) : Component
{
    public void EnableNavMeshTrigger() => navMeshTrigger?.SetActive(true);
}
