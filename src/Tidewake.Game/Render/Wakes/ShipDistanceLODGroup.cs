/*
 * Switches groups of scene objects on and off by polling the ship's distance twice a second.
 * Setting HostShip or enabling the component starts the timer, and disabling it cancels the timer.
 * Each tick compares one distance with all the bands, and a band touches its objects only when its
 * visibility changes.
 */
namespace Tidewake.Game.Render;

/// <summary>Shows and hides the parts of a ship's effect by the ship's distance from the camera.</summary>
public class ShipDistanceLODGroup : Component
{
    private const float Interval = 0.5f;
    private const float ZoomedDistanceScale = 0.333f;

    // Spreads the groups' timers over the interval.
    private static float StartUpdateLODTime;

    public ShipDistanceLOD[] lods = [];

    private ShipController? mHostShip;
    private Camera? mCamera;
    private float mQualityCoff = 1;

    public ShipController? HostShip
    {
        set
        {
            mHostShip = value;
            StartUpdateLOD();
        }
    }

    public void StartUpdateLOD()
    {
        // The shared counter grows by 0.1 with each start, and its fraction is the first delay:
        // 0.1, 0.2 and so on. The IsInvoking test keeps a group from running two timers.
        if (mHostShip != null && !IsInvoking(UpdateLOD))
            InvokeRepeating(UpdateLOD, Scrolling.Frac(StartUpdateLODTime += 0.1f), Interval);
    }

    public void StopUpdateLOD() => CancelInvoke(UpdateLOD);

    public void UpdateLOD()
    {
        if (mHostShip == null)
            return;
        var distance = mHostShip.ShipProperty.DistanceToCamera;
        // A narrow field of view magnifies the ship, so 600 units count as about 200.
        if (mCamera != null && mCamera.FieldOfView < EffectDetail.ZoomedFieldOfView)
            distance *= ZoomedDistanceScale;
        // The near limit is included and the far one is not. Quality scales only the far limit: at
        // 0.4, a band up to 1000 ends at 400.
        foreach (var band in lods)
            band.IsVisible = distance >= band.minDistance && distance < band.maxDistance * mQualityCoff;
    }

    protected override void Awake()
    {
        mCamera = Camera.Main;
        mQualityCoff = QualityManager.sInstance.CurrentQuality switch
        {
            <= 1 => 0.4f,
            2 => 0.8f,
            _ => 1,
        };
    }

    protected override void OnEnable() => StartUpdateLOD();

    protected override void OnDisable() => StopUpdateLOD();

    public class ShipDistanceLOD
    {
        public float minDistance;
        public float maxDistance = 1000;
        public SceneObject?[] renderers = [];

        /// <summary>
        /// Starts as true, so the objects should be active at first: setting true on a new band
        /// does nothing.
        /// </summary>
        private bool mIsVisible = true;

        public bool IsVisible
        {
            get => mIsVisible;
            set
            {
                if (value == mIsVisible)
                    return;
                mIsVisible = value;
                foreach (var part in renderers.Where(part => part != null))
                    part!.SetActive(value);
            }
        }
    }
}
