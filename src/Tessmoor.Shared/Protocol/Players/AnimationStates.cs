/*
 * Numbers body states from 0 but triggers from 1, so a zero byte names no trigger.
 */
namespace Tessmoor.Shared.Protocol.Players;

public enum StateAnimation : byte
{
    Base,
    Building,
    Craft,
    Inventory,
    Swimming,
    Falling,
    ClimbingLadder,
}

public enum StateTriggerAnimation : byte
{
    Damage = 1,
    Jump = 2,
}
