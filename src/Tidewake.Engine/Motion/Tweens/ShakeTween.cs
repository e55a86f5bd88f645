namespace Tidewake.Engine.Motion;

/// <summary>Throws a transform to and fro about its local position, and leaves it where it was.</summary>
internal sealed class ShakeTween : Tween
{
    // Not the shared generator: how often a view shakes must not change what a seeded salvo draws.
    private static readonly Random sRandom = new(1);

    private readonly Transform mTransform;
    private readonly Vector3[] mOffsets;
    private Vector3 mShown;

    public ShakeTween(
        Transform transform,
        float duration,
        Vector3 strength,
        int vibrato,
        float randomness,
        bool fadeOut
    )
        : base(transform, duration)
    {
        mTransform = transform;
        WithEase(Ease.Linear);

        var swings = Math.Max(2, (int)(vibrato * duration));
        mOffsets = new Vector3[swings + 1];
        var heading = sRandom.NextSingle() * 360;
        for (var i = 1; i < swings; i++)
        {
            heading += 180 + Spread(randomness);
            var direction = Quaternion.Euler(heading, Spread(randomness), 0) * Vector3.UnitZ;
            mOffsets[i] = direction * strength * (fadeOut ? 1 - (i - 1f) / swings : 1);
        }
    }

    // Only the change of the offset is applied, so shakes add to each other and to other movement.
    protected override void Apply(float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (mOffsets.Length - 1);
        var swing = Math.Min((int)place, mOffsets.Length - 2);
        var offset = Vector3.Lerp(mOffsets[swing], mOffsets[swing + 1], place - swing);
        mTransform.LocalPosition += offset - mShown;
        mShown = offset;
    }

    private static float Spread(float degrees) => (sRandom.NextSingle() * 2 - 1) * degrees;
}
