using System.Numerics;
using Tessmoor.Server.Avatars;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Server.Accounts;

/// <summary>A player's one stay in the game scene. It starts afresh with the next, and is never stored.</summary>
sealed class Presence
{
    /// <summary>Feet below this are on the sea bed: the deck's top is at 0.</summary>
    const float SwimmingBelow = -0.6f;

    readonly StateBag _state = new();

    /// <summary>Has a body that others see, that gets hungry and that a shark can bite.</summary>
    public bool IsPlaced { get; set; }
    public int SkinId { get; init; }

    /// <summary>Of the feet, where the server placed the player or a move that it believed took them.</summary>
    public Vector3 Position { get; private set; }

    /// <summary>When <see cref="Position"/> was taken, as a timestamp of the server's clock.</summary>
    public long PositionAt { get; private set; }

    /// <summary>Holds every position that the player gives, moves and chosen places alike.</summary>
    public MoveBound Bound { get; private init; } = new();

    /// <summary>
    /// Where the last stay left a living player who arrived again, and when, from which her chosen place is a move; in
    /// a match, where the server places her again. The last stay may be one that she left the room with alive, before
    /// she came back. Null for a first stay in the room and for one after a death.
    /// </summary>
    public (Vector3 Position, long At)? Left { get; private init; }

    /// <summary>Pitch, yaw and roll, in degrees.</summary>
    public Vector3 Look { get; set; }
    public StateEntity Animation { get; set; } = new();

    /// <summary>The belt cell whose item is in hand.</summary>
    public int ActiveSlot { get; set; }

    /// <summary>
    /// The hook's throw has been announced, and neither stopped nor followed by a pick-up by hand. Tool notices come on
    /// the same ordered line as the holds that the hook asks for.
    /// </summary>
    public bool IsHookThrown { get; set; }

    public bool IsSwimming => IsPlaced && Position.Y < SwimmingBelow;
    public TransformFull Upright => new(Position.X, Position.Y, Position.Z, Look.Y, 0, 0);

    /// <summary>A stay that goes on from where the last, of a player who is still alive, left her.</summary>
    public static Presence After(Presence last, int skinId) =>
        new()
        {
            SkinId = skinId,
            Bound = last.Bound,
            Left = last.IsPlaced ? (last.Position, last.PositionAt) : last.Left,
        };

    /// <summary>Gives the player a body at the point, from which its moves go on.</summary>
    public void PlaceAt(Vector3 position, long timestamp)
    {
        IsPlaced = true;
        (Position, PositionAt) = (position, timestamp);
    }

    /// <summary>Takes a move that the server believes.</summary>
    public void MoveTo(Vector3 position, Vector3 look, long timestamp) =>
        (Position, Look, PositionAt) = (position, look, timestamp);

    /// <summary>False for a NaN too, and for figures so large that sums of them would overflow.</summary>
    public static bool IsInWorld(Vector3 point) => point.Length() < 100_000;

    /// <summary>What a feature keeps about this stay.</summary>
    public T State<T>()
        where T : class, new() => _state.Get<T>();
}
