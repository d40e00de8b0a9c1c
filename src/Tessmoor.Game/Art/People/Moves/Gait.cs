namespace Tessmoor.Game.Art.People.Moves;

/// <summary>
/// Leads the feet after the animator has posed the body. A foot on the ground moves back exactly as fast as the person
/// moves on, in whatever direction, and the legs are bent to reach it.
/// </summary>
sealed class Gait(Person person, Animator animator) : Component
{
    const float Thigh = Skeleton.ThighLength;
    const float Shin = Skeleton.ShinLength;
    const float AnkleHeight = 0.1f;
    const float LongestStep = 0.46f;
    const float Responsiveness = 14;

    Vector3 _velocity;
    float _phase;
    float _cycleSeconds = 1;
    float _twist;

    /// <summary>How far the legs follow this instead of the clips. The clips key it.</summary>
    public float Weight { get; set; }

    protected override void LateUpdate()
    {
        var ease = 1 - MathF.Exp(-Responsiveness * Frame.Delta);
        _velocity = Vector3.Lerp(
            _velocity,
            new(animator.GetFloat(Cue.VelX), 0, animator.GetFloat(Cue.VelY)),
            ease
        );
        animator.SetFloat(Cue.Pace, _velocity.Length());
        if (animator.Current() is (PersonAnimator.OnFoot, var seconds, var passes))
            (_cycleSeconds, _phase) = (seconds, passes);
        if (Weight <= 0)
            return;

        _twist = float.Lerp(_twist, TwistFor(_velocity), ease);
        Twist(person[Joint.Hips], _twist * Weight);
        Twist(person[Joint.Spine], -_twist * Weight * 0.8f);
        Twist(person[Joint.Head], -_twist * Weight * 0.2f);
        Step(Joint.RightThigh, Joint.RightShin, Joint.RightFoot, _phase + 0.25f);
        Step(Joint.LeftThigh, Joint.LeftShin, Joint.LeftFoot, _phase + 0.75f);
    }

    /// <summary>The hips turn into a sideways walk, which keeps the legs from crossing.</summary>
    static float TwistFor(Vector3 velocity)
    {
        var speed = velocity.Length();
        var ahead = velocity.Z < -0.3f * speed ? -velocity : velocity;
        return Math.Clamp(float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Z)), -60, 60)
            * Scalar.Clamp01(speed);
    }

    static void Twist(Transform joint, float degrees) =>
        joint.LocalRotation = Quaternion.Around(Vector3.Up, degrees) * joint.LocalRotation;

    /// <param name="phase">At a whole number the foot is in the middle of its time on the ground.</param>
    void Step(Joint thigh, Joint shin, Joint foot, float phase)
    {
        var speed = _velocity.Length();
        var grounded = MathF.Min(0.55f, LongestStep / MathF.Max(speed * _cycleSeconds, 0.01f));
        var sinceLanding = Scalar.Repeat(phase + grounded / 2, 1);
        var swing = Scalar.InverseLerp(grounded, 1, sinceLanding);
        var ahead =
            swing > 0
                ? -0.5f * MathF.Cos(swing * MathF.PI) - 0.25f * MathF.Sin(swing * MathF.Tau)
                : 0.5f - sinceLanding / grounded;
        var lift = MathF.Sin(swing * MathF.PI) * MathF.Min(0.2f, 0.09f * speed);

        var side = person[thigh].LocalPosition.X * 1.15f;
        var heading = Quaternion.Around(Vector3.Up, _twist);
        var ankle =
            heading * new Vector3(side, AnkleHeight + lift, 0)
            + _velocity * (ahead * grounded * _cycleSeconds);
        Reach(person[thigh], person[shin], Transform.TransformPoint(ankle));

        var sole =
            Transform.Rotation
            * heading
            * Quaternion.Euler(lift * 260 * (1 - swing * 1.2f), MathF.CopySign(8, side), 0);
        person[foot].Rotation = Quaternion.Slerp(person[foot].Rotation, sole, Weight);
    }

    void Reach(Transform thigh, Transform shin, Vector3 ankle)
    {
        var way = person[Joint.Hips].InverseTransformPoint(ankle) - thigh.LocalPosition;
        var span = Math.Clamp(way.Length(), 0.1f, Thigh + Shin - 0.001f);
        var down = way.Normalized;
        var aim = Quaternion.Looking(Vector3.Cross(Vector3.Right, -down), -down);
        var atHip = Quaternion.Around(Vector3.Right, -Corner(Thigh, span, Shin));
        var atKnee = Quaternion.Around(Vector3.Right, 180 - Corner(Thigh, Shin, span));
        thigh.LocalRotation = Quaternion.Slerp(thigh.LocalRotation, aim * atHip, Weight);
        shin.LocalRotation = Quaternion.Slerp(shin.LocalRotation, atKnee, Weight);
    }

    /// <summary>The angle between two sides of a triangle, in degrees.</summary>
    static float Corner(float a, float b, float opposite) =>
        float.RadiansToDegrees(
            MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1))
        );
}
