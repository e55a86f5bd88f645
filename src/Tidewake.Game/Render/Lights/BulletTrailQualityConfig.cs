namespace Tidewake.Game.Render;

/// <summary>Shortens a shell's trail at the lower qualities, once.</summary>
public class BulletTrailQualityConfig : Component
{
    public TrailRenderer? TargetTrail;

    protected override void Awake()
    {
        TargetTrail?.Duration *= QualityManager.sInstance.CurrentQuality switch
        {
            0 or 1 => 0.5f,
            2 => 0.65f,
            3 => 0.7f,
            4 => 0.75f,
            _ => 1,
        };
        Destroy(this);
    }
}
