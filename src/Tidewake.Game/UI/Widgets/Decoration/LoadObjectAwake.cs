namespace Tidewake.Game.UI;

/// <summary>Places an effect under its object, but only at a quality level that can afford it.</summary>
public class LoadObjectAwake : Component
{
    public SceneObject? ObjectPrefab;
    public QUALITY_LEVEL EnabledLevel = QUALITY_LEVEL.QUALITY_4;

    protected override void Awake()
    {
        if (ObjectPrefab != null && QualityManager.sInstance.CurrentQuality >= (int)EnabledLevel)
        {
            var placed = Instantiate(ObjectPrefab, Transform, keepWorldPose: true).Transform;
            (placed.LocalScale, placed.LocalPosition) = (Vector3.One, new Vector3(0, placed.LocalPosition.Y, 0));
        }
        Destroy(this);
    }
}
