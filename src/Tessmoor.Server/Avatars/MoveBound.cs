using System.Numerics;

namespace Tessmoor.Server.Avatars;

/// <summary>
/// How far a player can have walked, run, swum, jumped or fallen since the last position that the server took, in
/// metres and seconds. A move beyond it is not believed: the server keeps the position it had, for reach and for what the
/// others see. As the allowance grows with the time since that position, a client that was not believed is believed again
/// as soon as it could have got where it says.
/// </summary>
static class MoveBound
{
    /// <summary>For moves that the network has brought closer together than they were sent.</summary>
    const float Slack = 3;

    /// <summary>Twice a run, for moves that a lag has held back and sends in a bunch.</summary>
    const float Across = 8;

    /// <summary>Above the leap out of the water, the fastest way up.</summary>
    const float Rising = 8;

    /// <summary>Faster than a fall from the upper storey ever gets.</summary>
    const float Falling = 30;

    public static bool Allows(Vector3 from, Vector3 to, TimeSpan since)
    {
        var seconds = (float)since.TotalSeconds;
        var (across, rise) = (new Vector2(to.X - from.X, to.Z - from.Z), to.Y - from.Y);
        // Compared squared, which spares a root on every move.
        var reach = Slack + Across * seconds;
        return reach >= 0
            && across.LengthSquared() <= reach * reach
            && rise <= Slack + Rising * seconds
            && -rise <= Slack + Falling * seconds;
    }
}
