namespace Tidewake.Game.Battle;

/// <summary>Decides whether a plane's mount may fire. This one always lets it.</summary>
public class PlaneCellMountListener(PlaneCellMount mount)
{
    public PlaneCellMount Mount { get; set; } = mount;

    public virtual bool CanTrigger() => true;

    public virtual void Update(float deltaTime) { }

    public virtual void Trigger() { }

    public virtual void Reset() { }
}
