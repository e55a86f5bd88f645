/*
 * Shapes a tween's progress: Evaluate splits an ease into family and variant, In computes the In
 * form of the family, and the other variants are mirrored from it.
 */
namespace Tidewake.Engine.Motion;

public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    /// <summary>Shapes a progress from 0 to 1. Both ends are exact.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        // The ends return early because not all formulas hit them: InExpo would give about 0.001
        // at 0.
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return Math.Clamp(t, 0, 1);

        // Each family lists In, Out and InOut; the latter two are mirrored from the first.
        var variant = ((int)ease - 1) % 3;
        // An ease numbered 5 has variant 1 and family 4, the In member that the switch in In
        // expects.
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
            Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
            _ => 1 - Bounce(1 - t),
        };

    private static float Bounce(float t)
    {
        // Parabolas that meet at height 1. A t of 0.5 scales to 1.375, which is 0.125 from the
        // middle, and gives 0.765625.
        var (middle, height) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t * 2.75f - middle;
        return offset * offset + height;
    }
}
