/*
 * Changes only the lead, the number and the look of the tracers, while the base class runs the
 * burst.
 */
namespace Tidewake.Game.Battle;

/// <summary>The light guns' burst: a shorter lead, and several tracers from each muzzle.</summary>
public class InnerAntiGunBullet : AntiGunBullet
{
    public float InnerBulletInterval = 0.1f;
    public int BulletCount = 2;
    public float StartSize = 0.06f;
    public Color StartColor = Color.FromBytes(255, 235, 4, 255);

    private Wait? TriggerInnerIntervalSeconds;

    /// <summary>
    /// With the overshoot, damage follows 0.9 to 1.1 seconds after aiming.
    /// </summary>
    protected override (float Min, float Max) LeadSeconds => (0.6f, 0.8f);

    /// <summary>
    /// A BulletCount of zero or less still gives one tracer.
    /// </summary>
    protected override (int Count, Wait? Interval) Tracers => (Math.Max(1, BulletCount), TriggerInnerIntervalSeconds);

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        // Built once on waking, so later changes to InnerBulletInterval do not reach it.
        TriggerInnerIntervalSeconds = Wait.Seconds(InnerBulletInterval);
    }

    protected override (float Size, Color32 Color) TracerLook(ParticleSystem system) => (StartSize, StartColor);
}
