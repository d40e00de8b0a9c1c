using Tessmoor.Game.World;

namespace Tessmoor.Game.Player.Passages;

public interface IPlayerDetect
{
    void PlayerDetect(bool isNear);
}

/// <summary>On a trigger around a door: tells the first detector in its branch when the player comes and goes.</summary>
public sealed class TriggerPlayerDetect : Component, ITriggerEnter, ITriggerExit
{
    IPlayerDetect? _detector;

    public void OnTriggerEnter(Collider other) => Tell(other, isNear: true);

    public void OnTriggerExit(Collider other) => Tell(other, isNear: false);

    void Tell(Collider other, bool isNear)
    {
        if (other.Object.Tag == Tags.Player)
            (_detector ??= Object.GetInChildren<IPlayerDetect>())?.PlayerDetect(isNear);
    }
}
