namespace Tessmoor.Engine;

/// <summary>
/// Rotations in degrees. Euler angles are (pitch, yaw, roll), applied as roll, pitch, yaw: a yaw of 90 turns
/// +z to +x and a positive pitch looks down. <c>a * b</c> turns by b first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(
                float.DegreesToRadians(yaw),
                float.DegreesToRadians(pitch),
                float.DegreesToRadians(roll)
            );

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>Turns +z to <paramref name="forward"/>, keeping +y as near <paramref name="up"/> as can be.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                x = (MathF.Abs(z.X) < 0.9f ? Vector3.Right : Vector3.Back).OnPlane(z).Normalized;
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Each from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                double x = rotation.X,
                    y = rotation.Y,
                    z = rotation.Z,
                    w = rotation.W;
                var sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
                // Looking straight up or down, yaw and roll are one turn: call it yaw.
                if (Math.Abs(sinPitch) > 0.9999999)
                    return Degrees(Math.CopySign(Math.PI / 2, sinPitch), 2 * Math.Atan2(y, w), 0);
                return Degrees(
                    Math.Asin(sinPitch),
                    Math.Atan2(2 * (x * z + w * y), w * w - x * x - y * y + z * z),
                    Math.Atan2(2 * (x * y + w * z), w * w - x * x + y * y - z * z)
                );
            }
        }

        /// <summary>The size of the turn from this rotation to the other, from 0 to 180.</summary>
        public float AngleTo(Quaternion other)
        {
            var turn = Quaternion.Conjugate(rotation) * other;
            var sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
            return float.RadiansToDegrees(2 * MathF.Atan2(sine, MathF.Abs(turn.W)));
        }

        public Quaternion TurnedTowards(Quaternion target, float degrees) =>
            rotation.AngleTo(target) is var angle && angle <= degrees
                ? target
                : Quaternion.Slerp(rotation, target, degrees / angle);
    }

    internal static Vector3 Wrap(Vector3 angles) =>
        new(Scalar.Repeat(angles.X, 360), Scalar.Repeat(angles.Y, 360), Scalar.Repeat(angles.Z, 360));

    // Four decimals are all that a single-precision quaternion holds; the rest would turn 90 into 89.99999.
    static Vector3 Degrees(double pitch, double yaw, double roll)
    {
        return Wrap(new Vector3(Round(pitch), Round(yaw), Round(roll)));

        static float Round(double radians) => (float)Math.Round(double.RadiansToDegrees(radians), 4);
    }
}
