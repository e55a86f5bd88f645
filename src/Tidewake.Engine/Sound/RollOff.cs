namespace Tidewake.Engine.Sound;

/// <summary>How a positioned sound weakens: full up to one distance, falling as one over the distance, silent from another.</summary>
public readonly record struct RollOff(float FullDistance, float SilentDistance)
{
    public static RollOff Default => new(20, 400);

    public float GainAt(float distance) =>
        distance <= FullDistance
            ? 1
            : FullDistance / distance * (1 - Maths.InverseLerp(FullDistance, SilentDistance, distance));
}
