namespace Brenmoor.Platform;

/// <summary>What the framework's vector types lack.</summary>
public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The unit vector in this direction, or zero when there is no direction to speak of.</summary>
        public Vector3 Direction => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The rotation of these Euler angles in degrees, applied about z, then x, then y.</summary>
        public Quaternion ToRotation()
        {
            var radians = Vector3.DegreesToRadians(vector);
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }
    }

    extension(Vector2 vector)
    {
        public Vector2 Direction => vector.WithZ(0).Direction.XY;

        public Vector3 WithZ(float z) => new(vector, z);
    }

    extension(Quaternion rotation)
    {
        /// <summary>The Euler angles in degrees, each from 0 up to 360.</summary>
        public Vector3 ToEulerAngles()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
            var radians = MathF.Abs(m.M32) < 0.99999f
                ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
            var degrees = Vector3.RadiansToDegrees(radians) + new Vector3(360);
            return new Vector3(degrees.X % 360, degrees.Y % 360, degrees.Z % 360);
        }
    }

    extension(Random random)
    {
        public float Range(float min, float max) => min + ((max - min) * random.NextSingle());

        public Vector2 InsideUnitCircle()
        {
            var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
            return new Vector2(cos, sin) * MathF.Sqrt(random.NextSingle());
        }
    }
}
