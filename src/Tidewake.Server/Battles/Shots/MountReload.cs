namespace Tidewake.Server.Battles;

/// <summary>
/// When a mount may fire again. A mount fires its load, one firing or several as a tube of single launches or a rack of
/// depth charges does, and reloads once the load is spent. The reload runs from that firing, or from when the load was
/// due where that came later, so a client that fires early by the lag allowance gains it once and not at every salvo. It
/// runs at the quickest reload that the ship has had since, as her client may have heard of a buff that ended before the
/// salvo came in.
/// </summary>
internal sealed class MountReload(float now)
{
    /// <summary>When the load now being fired was due, or when the last one was spent.</summary>
    private float mDueAt = now;

    private float mStartedAt = now;

    /// <summary>Rounds of the load still to fire; none while the mount reloads.</summary>
    private int mLeft;

    /// <summary>Seconds; 0 for a mount that fires again at once.</summary>
    private float mQuickest;

    public float ReadyAt => mStartedAt + mQuickest;

    public bool IsLoading(float now, float allowance) => mLeft == 0 && now < ReadyAt - allowance;

    /// <summary>Fires rounds of the load, taking a new one of so many rounds if the last was spent.</summary>
    /// <returns>The rounds fired: at least one, and no more than the load still held.</returns>
    public int Fire(float now, int rounds, int load, float reload)
    {
        if (mLeft == 0)
            (mDueAt, mLeft) = (MathF.Max(now, ReadyAt), load);
        var fired = Math.Clamp(rounds, 1, mLeft);
        mLeft -= fired;
        if (mLeft == 0)
            (mStartedAt, mQuickest) = (MathF.Max(now, mDueAt), reload);
        return fired;
    }

    /// <summary>Notes the ship's reload of the mount as it stands now; none at all leaves it as it was.</summary>
    public void Hear(float reload)
    {
        if (mLeft == 0 && reload > 0 && reload < mQuickest)
            mQuickest = reload;
    }
}
