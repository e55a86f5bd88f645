namespace Tidewake.Server.Battles;

/// <summary>
/// When a mount may fire again. Its reload runs from its last accepted firing, or from when it was last due to be loaded
/// where that came later, so a client that fires early by the lag allowance gains it once and not at every salvo. It
/// runs at the quickest reload that the ship has had since, as her client may have heard of a buff that ended before the
/// salvo came in.
/// </summary>
internal sealed class MountReload(float startedAt, float reload)
{
    public float StartedAt { get; } = startedAt;

    /// <summary>Seconds; 0 for a mount that fires again at once.</summary>
    public float Quickest { get; private set; } = reload;

    public float ReadyAt => StartedAt + Quickest;

    /// <summary>Notes the ship's reload of the mount as it stands now; none at all leaves it as it was.</summary>
    public void Hear(float reload)
    {
        if (reload > 0 && reload < Quickest)
            Quickest = reload;
    }
}
