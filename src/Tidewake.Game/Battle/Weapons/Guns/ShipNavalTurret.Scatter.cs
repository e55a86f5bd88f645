namespace Tidewake.Game.Battle;

// Every client must draw the same numbers here, in the same order.
public partial class ShipNavalTurret
{
    // By dispersion level: how many standard deviations the aiming circle's radius is (60 % to 99.9 % confidence).
    private static readonly float[] sDeviationsPerRadius =
    [
        0.8416212f,
        1.061586f,
        1.281552f,
        1.463203f,
        1.644854f,
        1.801859f,
        1.959964f,
        2.326348f,
        2.575829f,
        3.090232f,
        3.290527f,
    ];

    /// <summary>The scatter's radius at the shortest range.</summary>
    public float MinAimingCircle = 0.1f;
    public float MaxAimingCircle = 2.5f;

    private Vector3[] mBulletTargetPosArray = [];
    private float mMinToMaxRange;
    private float mAimVerticalFactor = 0.6f;
    private int mDispersionSigma;

    // Made once, since every salvo sorts its shells by it.
    private Comparison<Vector3>? mSortByBulletPosition;

    /// <summary>A normally distributed value, drawn again until it lies between the limits.</summary>
    public static float RandomRangeNormalDistribution(float min, float max, int level)
    {
        var deviation = (max - min) / 2 / sDeviationsPerRadius[Maths.Clamp(level, 0, sDeviationsPerRadius.Length - 1)];
        float value;
        do value = (min + max) / 2 + DrawStandardNormal() * deviation;
        while (value > MathF.Max(min, max) || value < MathF.Min(min, max));
        return value;
    }

    /// <summary>Where the shells of the latest salvo land, from left to right.</summary>
    public Vector3[] GetBulletTargetPosArray() => mBulletTargetPosArray;

    public void CalBulletTargetPos()
    {
        var (near, far) = AimingCircles();
        var radius = Maths.Lerp(near, far, RangeShare(mAssitTargetPos));
        SharedRandom.Seed(Seed);
        foreach (ref var point in mBulletTargetPosArray.AsSpan())
            point = mAssitTargetPos + GetRandomPoint(radius);
        Array.Sort(mBulletTargetPosArray, mSortByBulletPosition ??= SortByBulletPosition);
    }

    public Vector3 GetRandomPoint(float radius)
    {
        var (sin, cos) = MathF.SinCos(SharedRandom.Range(0, 360) * Maths.DegToRad);
        var distance = RandomRangeNormalDistribution(-radius, radius, mDispersionSigma);
        return (Trans.Right * cos + Trans.Forward * (sin * mAimVerticalFactor)).Flat * distance;
    }

    /// <summary>Left to right as seen from the turret, so that a salvo's shells do not cross.</summary>
    public int SortByBulletPosition(Vector3 a, Vector3 b) =>
        SortByLocalPosition(TurretObj.InverseTransformDirection(a), TurretObj.InverseTransformDirection(b));

    // The polar method.
    private static float DrawStandardNormal()
    {
        float u,
            q,
            square;
        do
        {
            (u, q) = (SharedRandom.Range(-1f, 1f), SharedRandom.Range(-1f, 1f));
            square = u * u + q * q;
        } while (square is 0 or >= 1);
        return (SharedRandom.Range(0, 2) == 0 ? u : q) * MathF.Sqrt(-2 * MathF.Log(square) / square);
    }

    private float RangeShare(Vector3 point) => mMinToMaxRange > 0 ? RangeTo(point) / mMinToMaxRange : 1;
}
