using LiteNetLib;

namespace Tessmoor.Rooms.Transport;

// How long a resend waits: shorter than LiteNetLib would after an outage, longer into a silence.
sealed partial class UdpEndpoint
{
    /// <summary>
    /// The longest that a resend may wait. LiteNetLib waits a fixed 25 ms and twice the mean round trip, and it
    /// counts each ping that an outage leaves unanswered as a round trip of the time since it was sent. After an
    /// outage of 12 s it would wait five seconds and more, for many seconds, to resend what the line lost while what
    /// queued up drains. Only a line that takes over 225 ms for a round trip waits less than it would by itself.
    /// </summary>
    const float ResendCap = 500;

    /// <summary>A silence this long may be an outage: the other side sends a heartbeat at least twice a second.</summary>
    const float SilenceBeforeOutage = 1_000;

    /// <summary>
    /// The longest that a resend waits while the other side is silent. Through a silence the wait grows with it, up
    /// to this: what is resent into an outage is lost with it, and a reader that has stopped reading would otherwise
    /// be sent its whole window twice a second until it is dropped. Once anything arrives the wait is short again,
    /// within a check of the resends.
    /// </summary>
    const float SilentResendCap = 4_000;

    /// <summary>LiteNetLib's own.</summary>
    const float DefaultResendMultiplier = 2.1f;

    /// <summary>
    /// LiteNetLib works out the wait anew from the multiplier at each round trip it counts, and keeps it in between.
    /// During a silence the next count may be as long as the ping interval, so the multiplier is set for that before
    /// it comes; and the wait itself is set at once, for a silence that began just after a count would otherwise be
    /// resent into at the short wait of a quiet line until the next.
    /// </summary>
    static void CapResends(NetPeer peer)
    {
        var (roundTrip, silence) = ((float)peer.RoundTripTime, peer.TimeSinceLastPacket);
        peer.ResendRttMultiplier = ResendMultiplier(roundTrip, silence, peer.ResendFixedDelay);
        SetResendDelay?.Invoke(peer, ResendWait(roundTrip, silence, peer.ResendFixedDelay));
    }

    /// <param name="roundTrip">LiteNetLib's mean, in milliseconds.</param>
    /// <param name="silence">Since anything last arrived, in milliseconds.</param>
    internal static float ResendMultiplier(float roundTrip, float silence, float fixedDelay)
    {
        var expected = Math.Max(roundTrip, silence > SilenceBeforeOutage ? PingInterval : 1);
        return Math.Min(DefaultResendMultiplier, (LongestResendWait(silence) - fixedDelay) / expected);
    }

    /// <summary>What a resend is to wait now, in milliseconds.</summary>
    internal static float ResendWait(float roundTrip, float silence, float fixedDelay) =>
        silence > SilenceBeforeOutage
            ? LongestResendWait(silence)
            : Math.Min(fixedDelay + roundTrip * DefaultResendMultiplier, ResendCap);

    static float LongestResendWait(float silence) =>
        silence > SilenceBeforeOutage ? Math.Clamp(silence / 2, ResendCap, SilentResendCap) : ResendCap;
}
