namespace Tessmoor.Game.Ai.Creatures;

/// <summary>Tells a brain when its animation has gone into another state, so that it reacts once to each.</summary>
struct StateChanges
{
    int _lastHash;

    /// <summary>Whether the state differs from the one seen last; from now on it is the last.</summary>
    public bool IsNew(string state)
    {
        var hash = Animator.Hash(state);
        if (hash == _lastHash)
            return false;
        _lastHash = hash;
        return true;
    }
}
