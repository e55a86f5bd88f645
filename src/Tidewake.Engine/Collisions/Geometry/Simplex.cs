namespace Tidewake.Engine.Collisions;

/// <summary>Up to four points, of which it keeps just those that span the place nearest to the origin.</summary>
internal ref struct Simplex(Span<Double3> corners)
{
    private readonly Span<Double3> mCorners = corners;
    private int mCount;
    private Double3 mNearest;
    private int mNearestCorners;

    /// <summary>Adds a point and gives the new nearest place: zero once the origin is enclosed.</summary>
    public Double3 Add(Double3 point)
    {
        var last = mCount;
        mCorners[last] = point;
        (mNearest, mNearestCorners) = (point, 1 << last);
        if (last == 3 && EnclosesOrigin())
            return default;

        // The new point is an improvement, so only the faces that include it can hold the answer.
        for (var i = 0; i < last; i++)
        {
            TryEdge(last, i);
            for (var j = i + 1; j < last; j++)
                TryFace(last, i, j);
        }

        mCount = 0;
        for (var i = 0; i <= last; i++)
        {
            if ((mNearestCorners >> i & 1) != 0)
                mCorners[mCount++] = mCorners[i];
        }
        return mNearest;
    }

    private void TryEdge(int from, int to)
    {
        var edge = mCorners[to] - mCorners[from];
        var share = -mCorners[from].Dot(edge) / edge.LengthSquared;
        if (share is > 0 and <= 1)
            Offer(mCorners[from] + edge * share, 1 << from | 1 << to);
    }

    private void TryFace(int i, int j, int k)
    {
        var (a, b, c) = (mCorners[i], mCorners[j], mCorners[k]);
        var normal = (b - a).Cross(c - a);
        if (
            a.Cross(b).Dot(normal) >= 0
            && b.Cross(c).Dot(normal) >= 0
            && c.Cross(a).Dot(normal) >= 0
            && normal.LengthSquared > 1e-20
        )
            Offer(normal * (a.Dot(normal) / normal.LengthSquared), 1 << i | 1 << j | 1 << k);
    }

    private void Offer(Double3 place, int spannedBy)
    {
        if (place.LengthSquared < mNearest.LengthSquared)
            (mNearest, mNearestCorners) = (place, spannedBy);
    }

    private readonly bool EnclosesOrigin()
    {
        var (a, b, c, d) = (mCorners[0], mCorners[1], mCorners[2], mCorners[3]);
        double wa = b.Dot(c.Cross(d)),
            wb = -a.Dot(c.Cross(d)),
            wc = a.Dot(b.Cross(d)),
            wd = -a.Dot(b.Cross(c));
        var volume = wa + wb + wc + wd;
        return Math.Abs(volume) > 1e-12 && wa * volume >= 0 && wb * volume >= 0 && wc * volume >= 0 && wd * volume >= 0;
    }
}
