namespace Tidewake.Game.Battle;

/// <summary>A base for buffs that patch scripts run on the client. The server's are in <see cref="UnitAttribute.Buffers"/>.</summary>
public class InGameBuffBase
{
    public SceneObject? BuffEffect;

    protected int mBuffId;
    protected bool mUpdateInterval;
    protected float mCurrentLifeTime;
    protected float mCurrentInterval;

    public GameUnit? Host { get; set; }
    public int BuffId => mBuffId;

    public float CurrentLifeTime
    {
        get => mCurrentLifeTime;
        set => mCurrentLifeTime = value;
    }

    /// <summary>Seconds to the next <see cref="TriggerInterval"/>.</summary>
    public float CurrentInterval
    {
        get => mCurrentInterval;
        set => mCurrentInterval = value;
    }

    public virtual bool IsAlive() => CurrentLifeTime > 0;

    public virtual void UpdateInfo(buffer_info info) { }

    public virtual void Update(float deltaTime) => CurrentLifeTime -= deltaTime;

    public virtual void TriggerInterval() { }

    public void UpdateInterval(float deltaTime) => mCurrentInterval -= deltaTime;
}
