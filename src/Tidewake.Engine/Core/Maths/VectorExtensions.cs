namespace Tidewake.Engine.Core;

/// <summary>Left-handed axes: x right, y up, z forward. Angles are in degrees.</summary>
public static class VectorExtensions
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        /// <summary>The same vector at sea level.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Maths.RadToDeg;

        /// <summary>Positive when the turn is clockwise, looking down <paramref name="axis"/>.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        /// <summary>Blends with <paramref name="t"/> held to 0..1, which <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not do.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) =>
            Vector3.Lerp(from, to, Maths.Clamp01(t));

        /// <summary>Blends direction along the arc, and length in a straight line.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
        {
            if (from.Length() < Tiny || to.Length() < Tiny)
                return Vector3.LerpClamped(from, to, t);
            var turn = Quaternion.SlerpClamped(Quaternion.Identity, Quaternion.FromToRotation(from, to), t);
            return turn * from.Normalized * Maths.Lerp(from.Length(), to.Length(), t);
        }

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            var distance = Vector3.Distance(current, target);
            return distance <= maxStep || distance == 0 ? target : current + (target - current) / distance * maxStep;
        }

        /// <summary>Turns a vector towards a direction, keeping its length.</summary>
        public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxDegrees) =>
            Quaternion.RotateTowards(Quaternion.Identity, Quaternion.FromToRotation(current, target), maxDegrees)
            * current;

        public static Vector3 ClampLength(Vector3 value, float maxLength) =>
            value.LengthSquared() > maxLength * maxLength ? value.Normalized * maxLength : value;

        public static Vector3 Project(Vector3 value, Vector3 onto) =>
            onto.LengthSquared() is > Tiny * Tiny and var square
                ? onto * (Vector3.Dot(value, onto) / square)
                : Vector3.Zero;

        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) => value - Vector3.Project(value, normal);

        public static Vector3 SmoothDamp(
            Vector3 current,
            Vector3 target,
            ref Vector3 velocity,
            float smoothTime,
            float deltaTime
        ) =>
            new(
                Maths.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, deltaTime),
                Maths.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, deltaTime),
                Maths.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, deltaTime)
            );

        /// <summary>Equal but for rounding; the == operator is exact.</summary>
        public static bool Approximately(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Tiny * Tiny;
    }
}
