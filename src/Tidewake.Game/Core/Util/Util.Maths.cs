namespace Tidewake.Game.Core;

public static partial class Util
{
    /// <summary>Clamps degrees, also between limits on either side of 0. The result is not negative.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle is < 90 or > 270)
            (angle, min, max) = (Signed(angle), Signed(min), Signed(max));
        angle = angle < min ? min : MathF.Min(angle, max);
        return angle < 0 ? angle + 360 : angle;

        static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
    }

    /// <summary>Positive when <paramref name="dest"/> lies counter-clockwise of <paramref name="src"/>.</summary>
    public static float RelativeDir(Vector2 src, Vector2 dest) => src.X * dest.Y - src.Y * dest.X;

    public static float RelativeDirIgnoreYAxis(Vector3 src, Vector3 dest) => RelativeDir(src.XZ, dest.XZ);

    public static bool ApproximatelyEquals(Vector2 a, Vector2 b, float accuracy) =>
        MathF.Abs(a.X - b.X) <= accuracy && MathF.Abs(a.Y - b.Y) <= accuracy;

    /// <summary>True with a probability. Always takes one draw of the shared generator.</summary>
    public static bool Random(float rate)
    {
        // 0.3f times 100 is a hair above 30, which would let the draw 30 through.
        var threshold = Math.Round(Maths.Clamp01(rate) * 100.0, 4);
        return SharedRandom.Range(0, 100) < threshold;
    }
}
