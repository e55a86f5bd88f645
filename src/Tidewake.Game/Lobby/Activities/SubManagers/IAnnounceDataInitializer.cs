namespace Tidewake.Game.Lobby;

/// <summary>
/// A sub-manager: one process-wide instance that keeps one kind's list of the set it was last given, the very
/// list and not a copy. It may be given the same set again, so it replaces its state and never adds to it.
/// </summary>
public abstract class IAnnounceDataInitializer<T> : Singleton<T>, IAnnInitialize
    where T : class, new()
{
    public abstract void Initialize(ActivityConfigData data);

    /// <summary>Keeps everything: the lists stay until the next set.</summary>
    public virtual void Release() { }

    /// <summary>The effective times of the header, strictly.</summary>
    protected static bool IsInTime(ActivityConfigBase header) => header.IsInActivityTimeNow;

    /// <summary>The times as configured, strictly, the server's seconds unsigned against the signed times.</summary>
    protected static bool IsRunningAsConfigured(ActivityConfigBase header)
    {
        var now = (long)NetworkManager.sInstance.ServerUTCTime;
        return header.BegainTime < now && now < header.EndTime;
    }
}
