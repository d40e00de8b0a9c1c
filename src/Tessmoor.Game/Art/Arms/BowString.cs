using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Art.Arms;

/// <summary>
/// The hand that draws a bow's string, in the first-person arms and on a person alike. Its clips key how far it holds
/// the string: 0 leaves the string at the bow, 1 has it in the fingers.
/// </summary>
public sealed class StringHand(Vector3 fingers) : Component
{
    public static readonly AnimatedProperty Pulling = AnimatedProperty.Of<StringHand>(
        hand => hand.Pull,
        (hand, pull) => hand.Pull = pull
    );

    public float Pull { get; private set; }

    /// <summary>Where the string lies in the hooked fingers.</summary>
    public Vector3 Fingers => Transform.TransformPoint(fingers);
}

/// <summary>
/// A bow's string from tip to tip, bent to the hand that draws it, with the nocked arrow on it: the arrow's nock sits
/// in the string's middle and its shaft passes the grip on the drawing hand's side. The drawing hand is the nearest
/// <see cref="StringHand"/> of the figure that holds the bow; a bow that nobody holds keeps its string straight.
/// </summary>
public sealed class BowString(
    LineRenderer line,
    Vector3 top,
    Vector3 bottom,
    Vector3 grip,
    Transform arrowPlace
) : Component
{
    /// <summary>How far up from the bow the drawing hand is looked for: a person's shoulder is five joints up.</summary>
    const int Reach = 6;

    const float Thickness = 0.0045f;

    /// <summary>How far beside the grip the shaft passes.</summary>
    const float Clearance = 0.028f;

    StringHand? _hand;
    Transform? _heldBy;

    /// <summary>The hand that draws this bow, if a figure holds it.</summary>
    public StringHand? Hand => _hand is { } hand && hand.Exists ? hand : null;

    /// <summary>The string's middle, where the arrow is nocked.</summary>
    public Vector3 Nock { get; private set; }

    protected override void LateUpdate()
    {
        if (_heldBy != Transform.Parent)
            (_heldBy, _hand) = (Transform.Parent, FindHand());

        var (upper, lower) = (Transform.TransformPoint(top), Transform.TransformPoint(bottom));
        var middle = (upper + lower) / 2;
        var hand = Hand;
        Nock = hand is { Pull: > 0 } ? Vector3.Lerp(middle, hand.Fingers, Math.Min(hand.Pull, 1)) : middle;

        var scale = Vector3.Distance(upper, lower) / Vector3.Distance(top, bottom);
        line.Width = Thickness * scale;
        line.Points.Clear();
        line.Points.AddRange([upper, Nock, lower]);

        var rest = Transform.TransformPoint(grip);
        var across = Vector3.Dot(Nock - rest, Transform.Right) >= 0 ? Transform.Right : -Transform.Right;
        var pass = rest + across * Clearance * scale;
        if (Vector3.DistanceSquared(pass, Nock) < 1e-6f)
            return;
        var along = Quaternion.Looking(pass - Nock, Transform.Up);
        foreach (var arrow in arrowPlace.Children)
            (arrow.Position, arrow.Rotation) = (Nock, along);
    }

    StringHand? FindHand()
    {
        var above = Transform.Parent;
        for (var step = 0; step < Reach && above is not null; step++, above = above.Parent)
            if (above.Object.GetInChildren<StringHand>(includeInactive: true) is { } hand)
                return hand;
        return null;
    }
}
