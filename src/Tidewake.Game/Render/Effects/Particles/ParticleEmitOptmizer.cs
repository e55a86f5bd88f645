/*
 * Looks up the rate for the current quality level at Start, and again at each change that the
 * quality manager reports while the component is enabled.
 */
namespace Tidewake.Game.Render;

/// <summary>Sets its particle system's rate by the quality level, and switches it off where that rate is 0.</summary>
public class ParticleEmitOptmizer : Component
{
    public int[] EmissionRateByQuality = new int[(int)QUALITY_LEVEL.QUALITY_COUNT];

    private ParticleSystem? mPS;

    public void OnQualityChanged() => UpdateQuality();

    public void UpdateQuality()
    {
        var level = QualityManager.sInstance.CurrentQuality;
        // The system is unknown until Start, so a change reported earlier is passed over and Start
        // catches up. A level without an entry leaves the rate as it is.
        if (mPS == null || level < 0 || level >= EmissionRateByQuality.Length)
            return;
        mPS.RateOverTime = EmissionRateByQuality[level];
        if (mPS.RateOverTime.Constant <= 0)
            SceneObject.SetActive(false);
    }

    protected override void Start()
    {
        mPS = SceneObject.GetComponent<ParticleSystem>();
        UpdateQuality();
    }

    protected override void OnEnable() => QualityManager.sInstance.OnQualityChangedListener += OnQualityChanged;

    protected override void OnDisable() => QualityManager.sInstance.OnQualityChangedListener -= OnQualityChanged;
}
