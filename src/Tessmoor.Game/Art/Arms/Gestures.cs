namespace Tessmoor.Game.Art.Arms;

/// <summary>A hand's place before the eye, its angles and how far it is closed. The left hand takes it mirrored.</summary>
readonly record struct Grasp(float X, float Y, float Z, float Pitch, float Yaw, float Roll, float Curl = 1);

/// <param name="Arrival">How the hand travels here from the beat before: gently, unless it strikes.</param>
readonly record struct Beat(float Time, Grasp Grasp, Easing? Arrival = null);

/// <summary>Words for the clips of the arms. A swing needs an easing for each stretch, so each is keyed in small steps.</summary>
static class Gestures
{
    const int Steps = 8;

    public static Clip Gesture(float length, bool loops = false) =>
        new(length, loops) { Easing = Ease.Linear };

    extension(Clip clip)
    {
        public Clip Right(params Beat[] beats) => Keyed(clip, ArmsRig.RightHand, 1, beats);

        public Clip Left(params Beat[] beats) => Keyed(clip, ArmsRig.LeftHand, -1, beats);

        public Clip WithCoil() => clip.Key(ArmsRig.Coil, AnimatedProperty.Active, (0, 1));
    }

    static Clip Keyed(Clip clip, string hand, int side, Beat[] beats)
    {
        return clip.Move(hand, Keys(at => new(at.X * side, at.Y, at.Z)))
            .Turn(hand, Keys(at => new(at.Pitch, at.Yaw * side, at.Roll * side)))
            .Key(hand, Hand.Curling, Keys(at => new(at.Curl)));

        (float, Vector3)[] Keys(Func<Grasp, Vector3> value) =>
            [
                (beats[0].Time, value(beats[0].Grasp)),
                .. from stretch in beats.Zip(beats[1..])
                from step in Enumerable.Range(1, Steps)
                let share = (float)step / Steps
                select (
                    float.Lerp(stretch.First.Time, stretch.Second.Time, share),
                    Vector3.Lerp(
                        value(stretch.First.Grasp),
                        value(stretch.Second.Grasp),
                        (stretch.Second.Arrival ?? Ease.InOut)(share)
                    )
                ),
            ];
    }
}
