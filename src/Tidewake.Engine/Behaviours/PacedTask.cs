namespace Tidewake.Engine.Behaviours;

/// <summary>Ticks its child at most once in so many game seconds, and is running in between.</summary>
public sealed class PacedTask(float seconds, BehaviourTask child) : CompositeTask([child])
{
    private float mNextTick;

    public override TaskStatus OnUpdate()
    {
        if (Time.Now < mNextTick)
            return TaskStatus.Running;
        mNextTick = Time.Now + seconds;
        return Children[0].Tick();
    }
}
