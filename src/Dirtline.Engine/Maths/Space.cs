namespace Dirtline.Engine.Maths;

/// <summary>Directions and rotations of the game's left-handed space: x along the track, y up, z away from the camera.</summary>
public static class Space
{
    const float Epsilon = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The vector at length 1, or zero when it has no direction.</summary>
        public Vector3 Direction => vector.LengthSquared() > Epsilon ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The unsigned angle to another vector, in degrees.</summary>
        public float AngleTo(Vector3 other) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)));
    }

    extension(Vector2 vector)
    {
        /// <summary>The vector at length 1, or zero when it has no direction.</summary>
        public Vector2 Direction => vector.LengthSquared() > Epsilon ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>Degrees from +x towards +y, from −180 to 180.</summary>
        public float Heading => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        public static Vector2 FromHeading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
    }

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Turns about z, then x, then y, in degrees.</summary>
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion FromEuler(Vector3 degrees) => Quaternion.FromEuler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Direction, float.DegreesToRadians(degrees));

        /// <summary>Points +z along <paramref name="forward"/>, with +y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            var z = forward.Direction;
            if (z == Vector3.Zero) return Quaternion.Identity;
            var x = Vector3.Cross(up, z).Direction;
            if (x == Vector3.Zero) x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY, z).Direction;
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(
                x.X, x.Y, x.Z, 0,
                y.X, y.Y, y.Z, 0,
                z.X, z.Y, z.Z, 0,
                0, 0, 0, 1));
        }

        /// <summary>The Euler angles in degrees, each from 0 up to 360.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            var isUpright = MathF.Abs(m.M32) < 0.999999f;
            var x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
            var y = isUpright ? MathF.Atan2(m.M31, m.M33) : MathF.Atan2(-m.M13, m.M11);
            var z = isUpright ? MathF.Atan2(m.M12, m.M22) : 0;
            var degrees = Vector3.RadiansToDegrees(new Vector3(x, y, z));
            return new Vector3(Angle.Wrap(degrees.X), Angle.Wrap(degrees.Y), Angle.Wrap(degrees.Z));
        }
    }

    extension(Matrix4x4)
    {
        public static Matrix4x4 FromPose(Vector3 position, Quaternion rotation, Vector3 scale) =>
            (Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)) with { Translation = position };
    }
}
