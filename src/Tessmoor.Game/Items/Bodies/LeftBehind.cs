namespace Tessmoor.Game.Items.Bodies;

/// <summary>
/// The bodies that hold the player's own belongings, kept across the scenes from a death to the return, so that the
/// game-over window can say where the things went and the bodies can be marked once the player is back.
/// </summary>
public sealed class LeftBehind
{
    readonly HashSet<string> _bodies = [];

    /// <summary>Whether the last death left a body.</summary>
    public bool IsAnyFromLastDeath { get; private set; }

    public void Died() => IsAnyFromLastDeath = false;

    public void Note(string body)
    {
        _bodies.Add(body);
        IsAnyFromLastDeath = true;
    }

    public bool Holds(string body) => _bodies.Contains(body);

    public void Forget(string body) => _bodies.Remove(body);
}
