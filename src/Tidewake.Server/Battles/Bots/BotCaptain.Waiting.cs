namespace Tidewake.Server.Battles;

// The guided battle's quarry, lying in wait ahead of the captain for his fire lesson.
internal sealed partial class BotCaptain
{
    /// <summary>
    /// While the fire lesson stands and the captain is under way, the quarry lies in wait for him this many degrees off
    /// his bow, at this share of his station's radius, so that he comes up to her: crawling, she lies within his reach
    /// for as long as his way takes him past her.
    /// </summary>
    private const float QuarryWaitBearing = 35;

    private const float QuarryWaitDistance = 1.7f;

    /// <summary>How near the place where she lies in wait, as a share of the station's radius, she counts as there.</summary>
    private const float QuarryAtWait = 0.3f;

    /// <summary>Once he has passed her this far, in degrees off his bow, or she lies this far off him as a share of the
    /// station's radius, she goes ahead of him again.</summary>
    private const float QuarryPassedBearing = 130;

    private const float QuarryOutOfReach = 1.9f;

    /// <summary>How much faster than the captain's top speed she goes ahead of him again, where he cannot see nor reach her.</summary>
    private const float QuarryGoesAhead = 2;

    /// <summary>The guided battle's quarry lies in wait ahead of the captain, crawling, for his fire lesson.</summary>
    private bool mIsLyingInWait;

    /// <summary>On which side of his bow, to starboard if positive, she lies in wait.</summary>
    private float mWaitSide = 1;

    /// <summary>
    /// While his fire lesson stands and he is under way, she waits off his bow, crawling, her broadside to him, until he
    /// has passed her; then she goes ahead of him again, up a track beside his that keeps her off his side and within his
    /// reach, to wait there: at twice his speed where he cannot see her or reach her, at her own where he can.
    /// </summary>
    private (Vector3 Goal, float Pace) LieInWait(Warship captain, float radius, float own)
    {
        mIsChasing = false;
        var course = Vector3.Normalize(captain.Velocity);
        var starboard = Helm.Turned(course, 90);
        var offset = mShip.Position - captain.Position;
        var (along, across) = (Vector3.Dot(offset, course), Vector3.Dot(offset, starboard));
        if (
            mIsLyingInWait
            && (
                MathF.Abs(Helm.Bearing(course, offset)) > QuarryPassedBearing
                || offset.Length() > radius * QuarryOutOfReach
            )
        )
            (mIsLyingInWait, mWaitSide) = (false, MathF.Sign(across) is var side and not 0 ? side : mWaitSide);
        if (!mIsLyingInWait)
        {
            var wait = WaitingPlace(captain, radius, course);
            if (Vector3.Distance(mShip.Position, wait) < radius * QuarryAtWait)
                mIsLyingInWait = true;
            else
            {
                var (waitAlong, waitAcross) = (
                    Vector3.Dot(wait - captain.Position, course),
                    Vector3.Dot(wait - captain.Position, starboard)
                );
                var track =
                    captain.Position + course * MathF.Min(waitAlong, along + 2 * Stride) + starboard * waitAcross;
                return (
                    InSight(captain, track + captain.Velocity * QuarryLeadSeconds),
                    MathF.Max(own, captain.Attributes.Unbuffed(AttrSpeedMax) * QuarryGoesAhead)
                );
            }
        }
        // Crawling, she turns her side to him, whichever way she already leans.
        var sight = Vector3.Normalize(offset);
        var beam = Helm.Turned(sight, MathF.CopySign(90, Helm.Bearing(sight, mShip.Heading)));
        return (mShip.Position + beam * Stride, own * QuarryCrawl);
    }

    // Off his bow on the side that she keeps, unless that lies beyond the edge: then on the other.
    private Vector3 WaitingPlace(Warship captain, float radius, Vector3 course)
    {
        Vector3 On(float side) =>
            captain.Position + Helm.Turned(course, side * QuarryWaitBearing) * (radius * QuarryWaitDistance);
        bool IsInside(float side) => Inside(On(side)) == On(side);
        if (!IsInside(mWaitSide) && IsInside(-mWaitSide))
            mWaitSide = -mWaitSide;
        return InSight(captain, On(mWaitSide));
    }
}
