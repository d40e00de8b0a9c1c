/*
 * Builds the animator layer for a dying player's fall: one parameter or the other takes "Alive"
 * into a clip that lowers the eye and rolls the view, and no transition leads back out.
 */
using Tessmoor.Game.Player.Body;

namespace Tessmoor.Game.Player.Cameras;

/// <summary>How the eye of a dying player keels over onto the deck, or sinks to the waves.</summary>
public static class DeathFall
{
    public static readonly Parameter OnGround = "DeathOnGround";
    public static readonly Parameter OnWater = "DeathOnWater";

    /// <summary>
    /// The roll is kept on the Movement above the eye, not in the eye itself; with no Movement it
    /// reads 0 and a write is skipped.
    /// </summary>
    static readonly AnimatedProperty Roll = new(
        eye => new Vector4(eye.GetInParents<Movement>()?.Roll ?? 0),
        (eye, degrees) => eye.GetInParents<Movement>()?.Roll = degrees.X
    );

    public static readonly AnimatorLayer Layer = new AnimatorLayer()
        .State("Alive")
        .State("OnGround", Falling(seconds: 0.9f, drop: 1.25f, roll: 70))
        .State("OnWater", Falling(seconds: 2, drop: 0.35f, roll: 25))
        .Go("Alive", "OnGround", When.On(OnGround))
        .Go("Alive", "OnWater", When.On(OnWater));

    static Clip Falling(float seconds, float drop, float roll) =>
        new Clip(seconds)
            .Move(
                "",
                (0, Vector3.Up * PlayerBody.EyeHeight),
                (seconds, Vector3.Up * (PlayerBody.EyeHeight - drop))
            )
            .Key("", Roll, (0, 0f), (seconds, roll));
}
