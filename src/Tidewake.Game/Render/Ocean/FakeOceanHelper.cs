namespace Tidewake.Game.Render;

/// <summary>Owns a battle's seas and its sun flare.</summary>
public class FakeOceanHelper : MonoSingleton<FakeOceanHelper>
{
    private const float HidingDelay = 1;

    /// <summary>The sea under the battle camera; by default the follower on this object.</summary>
    public CameraFollower? SeaFollower;

    /// <summary>The sea under the aircraft's camera.</summary>
    public CameraFollower PlaneSea = null!;
    public SceneObject? FlareObject;

    /// <summary>The template of a decoration for the higher qualities.</summary>
    public SceneObject? OceanFlower;

    private bool mFlareEnabled = true;

    public void SetPlaneSeeVisible(bool visible)
    {
        StopAllRoutines();
        StartRoutine(SetPlaneSeeVisibleDelay(visible, visible ? 0 : HidingDelay));
    }

    public IEnumerator SetPlaneSeeVisibleDelay(bool visible, float delay)
    {
        yield return Wait.Seconds(delay);
        if (PlaneSea.SceneObject.ActiveInHierarchy != visible)
            PlaneSea.SceneObject.SetActive(visible);
    }

    public void EnableFlare() => ShowFlare(true);

    public void DisableFlare() => ShowFlare(false);

    protected override void InitOnAwake()
    {
        var level = QualityManager.sInstance.CurrentQuality;
        PlaneSea.SceneObject.SetActive(false);
        SeaFollower ??= GetComponent<CameraFollower>();
        mFlareEnabled = FlareObject != null && FlareObject.ActiveSelf && level >= 3;
        FlareObject?.SetActive(mFlareEnabled);
        if (OceanFlower == null || level < 4)
            return;
        var decoration = Instantiate(OceanFlower).Transform;
        decoration.SetParent(Transform, keepWorldPose: true);
        (decoration.LocalScale, decoration.LocalPosition) = (Vector3.One, decoration.LocalPosition * Vector3.UnitY);
    }

    private void ShowFlare(bool isShown)
    {
        if (mFlareEnabled && FlareObject != null)
            FlareObject.SetActive(isShown);
    }
}
