namespace Tessmoor.Engine;

/// <summary>Space is left-handed: x points right, y up and z forward.</summary>
public static class Vectors
{
    const float Negligible = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Of length 1, or zero when there is no direction to keep.</summary>
        public Vector3 Normalized =>
            vector.Length() is > Negligible and var length ? vector / length : default;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 MovedTowards(Vector3 target, float step) =>
            Vector3.Distance(vector, target) <= step ? target : vector + (target - vector).Normalized * step;

        /// <summary>In degrees, from 0 to 180.</summary>
        public float AngleTo(Vector3 other) =>
            float.RadiansToDegrees(
                MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other))
            );

        /// <summary>Without its share along <paramref name="normal"/>, which has length 1.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero when there is no direction to keep.</summary>
        public Vector2 Normalized =>
            vector.Length() is > Negligible and var length ? vector / length : default;
    }
}
