namespace Tidewake.Art.Icons;

/// <summary>
/// The photographs that a game has asked of its photographer, and the process taking them. Each name is asked once: one
/// that the photographer could not keep would fail again, and each harbour's loading would wait for it anew.
/// </summary>
internal sealed class PhotographOrders
{
    private readonly HashSet<string> mAsked = [];
    private Task<bool>? mTaking;

    // A process that ended without keeping them all, and that the next was started over before a wait could say so.
    private bool mHasFailedUntold;

    /// <summary>Starts taking those of the names not asked before, unless a process is still taking others.</summary>
    public void Start(IEnumerable<string> unkept, Func<IReadOnlyList<string>, Task<bool>> apart)
    {
        if (mTaking is { IsCompleted: false })
            return;
        List<string> fresh = [.. unkept.Where(mAsked.Add)];
        if (fresh.Count == 0)
            return;
        if (mTaking is { } ended)
            mHasFailedUntold |= !HasKept(ended);
        mTaking = apart(fresh);
    }

    /// <summary>
    /// Waits for the process taking them, if any, for as long as it should take: null while it is still taking them,
    /// false where it has ended without keeping them all, since the last wait that said so; true otherwise. It goes on
    /// meanwhile, and what it keeps is found in the cache later.
    /// </summary>
    public bool? Await(TimeSpan patience)
    {
        if (mTaking is not { } taking)
            return true;
        if (!((IAsyncResult)taking).AsyncWaitHandle.WaitOne(patience))
            return null;
        mTaking = null;
        var hasKept = HasKept(taking) && !mHasFailedUntold;
        mHasFailedUntold = false;
        return hasKept;
    }

    private static bool HasKept(Task<bool> taking) => taking.IsCompletedSuccessfully && taking.Result;
}
