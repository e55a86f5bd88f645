using static Client.SYS_GM_E;

namespace Tidewake.Server.Battles;

/// <summary>
/// The battle royale's safe water: a circle that holds still for a while and then shrinks to a smaller one inside it,
/// step after step, until the smallest is reached and the storm closes no further. On the wire a centre's y is the
/// world's z.
/// </summary>
internal sealed class StormCircle
{
    /// <summary>A circle smaller than this is not drawn: the one before it is the last.</summary>
    private const float SmallestRadius = 15;

    /// <summary>How much of the map the first circle covers where the design asks for more.</summary>
    private const float MapShare = 0.72f;

    private readonly Random mDice;
    private readonly float mStableSeconds;
    private readonly float mShrinkSpeed;
    private readonly float mStep;
    private readonly (float Min, float Max) mOffset;
    private float mPhaseEndsAt;
    private Vector2 mFromCentre;
    private float mFromRadius;

    /// <param name="pace">How many times faster than the design it runs.</param>
    public StormCircle(Rulebook rules, BattleMap map, Random dice, float pace)
    {
        mDice = dice;
        pace = MathF.Max(pace, 0.01f);
        mStableSeconds = Math.Max(1, rules.Setting(SysGmChijiStableTimeLong)) / pace;
        mShrinkSpeed = Math.Max(1, rules.Setting(SysGmChijiTimeReduceRadius)) * pace;
        mStep = Math.Max(1, rules.Setting(SysGmChijiEveryReduceRadius));
        mOffset = (rules.Setting(SysGmChijiOffsetCenterMin), rules.Setting(SysGmChijiOffsetCenterMax));
        Radius = MathF.Min(Math.Max(1, rules.Setting(SysGmChijiRadius)), map.Size * MapShare);
        (NextCentre, NextRadius) = Following(Centre, Radius);
        (mFromCentre, mFromRadius) = (Centre, Radius);
        mPhaseEndsAt = StableSeconds;
    }

    public CIRCLE_STATUS Status { get; private set; } = CIRCLE_STATUS.Stable;

    /// <summary>The circle that holds now, or that the running shrink ends at.</summary>
    public Vector2 Centre { get; private set; }
    public float Radius { get; private set; }

    /// <summary>The circle after it; a radius of 0 once there is none.</summary>
    public Vector2 NextCentre { get; private set; }
    public float NextRadius { get; private set; }

    /// <summary>Whole seconds, as the wire tells them.</summary>
    private uint StableSeconds => (uint)MathF.Max(1, MathF.Round(mStableSeconds));

    /// <summary>The safe water at the battle's second: while it shrinks, part of the way from the last circle.</summary>
    public (Vector2 Centre, float Radius) At(float now)
    {
        if (Status != CIRCLE_STATUS.Reduce)
            return (Centre, Radius);
        var left = MathF.Max(0, mPhaseEndsAt - now);
        var total = MathF.Max(0.001f, UseSeconds(mFromRadius, Radius));
        var done = Math.Clamp(1 - left / total, 0, 1);
        return (Vector2.Lerp(mFromCentre, Centre, done), float.Lerp(mFromRadius, Radius, done));
    }

    public bool Contains(Vector3 place, float now)
    {
        var (centre, radius) = At(now);
        return Vector2.Distance(new Vector2(place.X, place.Z), centre) <= radius;
    }

    /// <returns>The news of the phase that begins at this second, if one does.</returns>
    public chiji_circle_msg? Advance(float now)
    {
        if (Status == CIRCLE_STATUS.Dieded || now < mPhaseEndsAt)
            return null;
        if (Status == CIRCLE_STATUS.Stable && NextRadius <= 0)
        {
            Status = CIRCLE_STATUS.Dieded;
            return Describe();
        }
        if (Status == CIRCLE_STATUS.Stable)
        {
            (mFromCentre, mFromRadius) = (Centre, Radius);
            (Centre, Radius) = (NextCentre, NextRadius);
            (NextCentre, NextRadius) = Following(Centre, Radius);
            Status = CIRCLE_STATUS.Reduce;
            mPhaseEndsAt = now + UseSeconds(mFromRadius, Radius);
            return Describe();
        }
        (mFromCentre, mFromRadius) = (Centre, Radius);
        Status = CIRCLE_STATUS.Stable;
        mPhaseEndsAt = now + StableSeconds;
        return Describe();
    }

    /// <summary>The circle as clients hear of it: the still one, or the one that a shrink ends at.</summary>
    public chiji_circle_msg Describe() =>
        new()
        {
            Status = Status,
            Radius = Radius,
            OriginPos = OnWire(Centre),
            UseTime = Status == CIRCLE_STATUS.Reduce ? UseSeconds(mFromRadius, Radius) : 0,
            NextRadius = NextRadius,
            NextOriginPos = OnWire(NextCentre),
            StableTime = Status == CIRCLE_STATUS.Stable ? StableSeconds : 0,
        };

    private uint UseSeconds(float from, float to) => (uint)MathF.Max(1, MathF.Round((from - to) / mShrinkSpeed));

    private static client_map_pos OnWire(Vector2 centre) => new() { X = centre.X, Y = centre.Y };

    // The next circle lies wholly inside this one, its centre moved by a drawn distance that leaves it so.
    private (Vector2 Centre, float Radius) Following(Vector2 centre, float radius)
    {
        var next = radius - mStep;
        if (next < SmallestRadius)
            return (centre, 0);
        var room = radius - next;
        var distance = MathF.Min(
            room,
            float.Lerp(mOffset.Min, MathF.Max(mOffset.Min, mOffset.Max), mDice.NextSingle())
        );
        var angle = mDice.NextSingle() * MathF.Tau;
        return (centre + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * distance, next);
    }
}
