using System.Numerics;

namespace Tessmoor.Server.Avatars;

/// <summary>
/// How far a player can have walked, run, swum, jumped or fallen since the last position that the server took, in
/// metres and seconds. Each way has its pace, and on top of the paces there is one slack, for moves that the network has
/// brought closer together than they were sent: a move that outruns its pace spends slack, one that falls behind it
/// gives slack back, up to the whole. So between any two positions that the server took, the player has gone across, up
/// or down no farther than the pace allows for the time between them plus one slack, however the moves are sized, spaced
/// or bunched. A move beyond it is not believed: the server keeps the position it had, for reach and for what the others
/// see. As the pace's allowance grows with the time since that position, a client that was not believed is believed
/// again as soon as it could have got where it says.
/// </summary>
/// <remarks>One a player, which goes on from a living player's stay to the next.</remarks>
sealed class MoveBound
{
    /// <summary>What a jitter of a tenth of a second bunches of the fastest fall.</summary>
    const float Slack = 3;

    /// <summary>Twice a run, for moves that a lag has held back and sends in a bunch.</summary>
    const float Across = 8;

    /// <summary>Above the leap out of the water, the fastest way up.</summary>
    const float Rising = 8;

    /// <summary>Faster than a fall from the upper storey ever gets.</summary>
    const float Falling = 30;

    float _slack = Slack;

    /// <summary>Believes the move if it is within the bound, and then spends or gives back slack by it.</summary>
    public bool TryTake(Vector3 from, Vector3 to, TimeSpan since)
    {
        var seconds = (float)since.TotalSeconds;
        var (across, rise) = (new Vector2(to.X - from.X, to.Z - from.Z).Length(), to.Y - from.Y);
        // By how much the move outruns the pace of the way in which it outruns it most; below 0 when it keeps to all.
        var beyond = MathF.Max(
            across - Across * seconds,
            MathF.Max(rise - Rising * seconds, -rise - Falling * seconds)
        );
        if (!(beyond <= _slack))
            return false;
        _slack = MathF.Min(Slack, _slack - beyond);
        return true;
    }
}
