namespace Tidewake.Game.Battle;

/// <summary>
/// The degrees of yaw, to the right, that each owner has turned the view by over a stretch, and which of them turned it
/// at all. A glide counts its whole turn as it sets out: nothing cuts one short but a touch, which finishes it.
/// </summary>
public sealed class ViewTurns
{
    private static readonly ViewTurner[] sTurners = Enum.GetValues<ViewTurner>();

    private readonly float[] mBy = new float[sTurners.Length];
    private int mTurned;

    /// <summary>The owners in the order a reader takes them.</summary>
    public static IReadOnlyList<ViewTurner> Turners => sTurners;

    public void Add(ViewTurner by, float degrees)
    {
        mBy[(int)by] += degrees;
        mTurned |= 1 << (int)by;
    }

    /// <summary>Whether the owner turned the view in the stretch, though perhaps by nothing in the end.</summary>
    public bool HasTurned(ViewTurner by) => (mTurned & (1 << (int)by)) != 0;

    public float By(ViewTurner by) => mBy[(int)by];

    /// <summary>What the view turned by itself: by every owner but the hand.</summary>
    public float Self
    {
        get
        {
            var self = 0f;
            for (var turner = 0; turner < mBy.Length; turner++)
                if (turner != (int)ViewTurner.Hand)
                    self += mBy[turner];
            return self;
        }
    }

    /// <summary>A copy of the stretch so far, after which it begins again.</summary>
    public ViewTurns Take()
    {
        var taken = new ViewTurns { mTurned = mTurned };
        mBy.CopyTo(taken.mBy, 0);
        Array.Clear(mBy);
        mTurned = 0;
        return taken;
    }
}
