namespace Tidewake.Game.Battle;

/// <summary>Something on a plane that is triggered when its squadron attacks.</summary>
public class PlaneCellMount : PlaneCellComponent
{
    protected PlaneCellMountListener mMountListener = null!;

    public int MountGroupId { get; set; }
    public int InGroupId { get; set; }
    public int Seed { get; set; }
    public int TriggerIndex { get; set; }
    public int MountId => MountGroupId * 100 + InGroupId + 1;
    public PlaneCellMountListener MountListener => mMountListener;

    /// <param name="index">The plane's rank among the squadron's live planes.</param>
    public virtual void Trigger(int index)
    {
        if (mMountListener.CanTrigger())
            mMountListener.Trigger();
    }

    public virtual void RemoteTrigger(Vector3 triggerInfo) { }

    /// <summary>Forgets its last flight, as a new plane's weapon has none behind it.</summary>
    internal virtual void ForgetFlight()
    {
        StopAllRoutines();
        mMountListener.Reset();
    }

    /// <summary>What a new plane's weapon does when it starts, for one back from its deck's pool.</summary>
    internal virtual void StartFlight() { }

    protected override void InitOnAwake() => CreateMountListener();

    protected override void Update() => mMountListener.Update(Time.Delta);

    protected virtual void CreateMountListener() => mMountListener = new PlaneCellMountListener(this);
}
