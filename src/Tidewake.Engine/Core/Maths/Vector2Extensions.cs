namespace Tidewake.Engine.Core;

public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.WithZ(0).Normalized.XY;

        public Vector3 WithZ(float z) => new(vector, z);

        /// <summary>A map point as a point of the world.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);

        public static Vector2 Up => Vector2.UnitY;
        public static Vector2 Down => -Vector2.UnitY;
        public static Vector2 Right => Vector2.UnitX;
        public static Vector2 Left => -Vector2.UnitX;

        public static float Angle(Vector2 from, Vector2 to) => Vector3.Angle(from.WithZ(0), to.WithZ(0));

        /// <summary>Positive when the turn is anticlockwise.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) =>
            Vector2.Angle(from, to) * Maths.Sign(from.X * to.Y - from.Y * to.X);

        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) =>
            Vector2.Lerp(from, to, Maths.Clamp01(t));

        public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep) =>
            Vector3.MoveTowards(current.WithZ(0), target.WithZ(0), maxStep).XY;

        public static Vector2 ClampLength(Vector2 value, float maxLength) =>
            Vector3.ClampLength(value.WithZ(0), maxLength).XY;
    }
}
