/*
 * Draws the safe zone from the server's messages and moves it frame by frame while it shrinks.
 * OnResponseCircle creates the circle on the first message, then either places it or starts a
 * zoom, which Update carries on until its time is up. The zoom's start, target and clock are
 * shared fields that StartZoom sets and Shrink reads. Update also drives the drops of the other
 * half of the class.
 */
namespace Tidewake.Game.Battle;

/// <summary>Shows the shrinking safe zone of a battle royale, on the sea and on the mini-map. The server does the harm.</summary>
public partial class ChijiCircleController
{
    public const string CIRCLE_PREFAB_PATH = "Prefab/Chiji/RoyaleCircle";

    /// <summary>The model's radius at scale 1.</summary>
    public const float CIRCLE_RADIUS = 100;
    /// <summary>
    /// Has to stay the inverse of CIRCLE_RADIUS, as Place scales by it and StartZoom reads the
    /// radius back with the other.
    /// </summary>
    public const float CIRCLE_RADIUS_RECIPROCAL = 0.01f;

    public Transform? Circle;

    private bool mIsZooming;
    private float mTargetRadius;
    private Vector3 mTargetPosition;
    private float mOriginalRadius;
    private Vector3 mOriginalPosition;
    private float mTotalTime = 3;
    private float mCurrentTime;

    private static MiniMapController? MiniMap => InGameHudManager.sInstance?.MiniMap;

    /// <summary>The server gives a zone's centre as a point of the chart, with y for north.</summary>
    public static Vector3 SwapYZ(Vector3 centre) => new(centre.X, 0, centre.Y);

    public void Update()
    {
        if (mIsZooming)
            Shrink();
        UpdateDrops();
    }

    public void OnResponseCircle(chiji_circle_msg zone)
    {
        var isNew = Circle == null;
        if (isNew && AssetsManager.LoadLocalResource<SceneObject>(CIRCLE_PREFAB_PATH) is { } model)
            Circle = EngineObject.Instantiate(model).Transform;
        // Without the model the message is dropped, mini-map included, and the next one tries to
        // load it again.
        if (Circle == null)
            return;
        var centre = SwapYZ(zone.OriginPos.ToVector3());
        switch (zone.Status)
        {
            case CIRCLE_STATUS.Stable:
                InitCircle(zone);
                break;
            case CIRCLE_STATUS.Reduce:
                // A new circle still has the prefab's own place and scale, which StartZoom would
                // take as its start.
                if (isNew)
                    InitCircle(zone);
                StartZoom(zone.Radius, centre, zone.UseTime);
                break;
            case CIRCLE_STATUS.Dieded when isNew:
                Circle.SceneObject.SetActive(false);
                MiniMap?.UpdateCirclePositionRadius(centre, zone.Radius, Vector3.Zero, 0);
                break;
        }
    }

    public void InitCircle(chiji_circle_msg zone)
    {
        var centre = SwapYZ(zone.OriginPos.ToVector3());
        Place(centre, zone.Radius);
        MiniMap?.UpdateCirclePositionRadius(
            centre,
            zone.Radius,
            SwapYZ(zone.NextOriginPos.ToVector3()),
            zone.NextRadius
        );
    }

    /// <summary>Starts from wherever a running shrink has got to, and takes on the time that one had left.</summary>
    public void StartZoom(float radius, Vector3 centre, float seconds)
    {
        (mTargetRadius, mTargetPosition) = (radius, centre);
        (mOriginalRadius, mOriginalPosition) = (Circle!.LocalScale.X * CIRCLE_RADIUS, Circle.Position);
        // Has to be worked out before the clock is reset below. A zoom of 10 seconds that has run
        // for 4 adds its last 6, so a new one of 30 lasts 36.
        mTotalTime = seconds + (mIsZooming ? mTotalTime - mCurrentTime : 0);
        (mIsZooming, mCurrentTime) = (true, 0);
    }

    private void Shrink()
    {
        mCurrentTime += Time.Delta;
        // A total of zero counts as finished, which avoids the division and jumps straight to the
        // target.
        var progress = mTotalTime > 0 ? Math.Clamp(mCurrentTime / mTotalTime, 0, 1) : 1;
        var radius = float.Lerp(mOriginalRadius, mTargetRadius, progress);
        var centre = Vector3.Lerp(mOriginalPosition, mTargetPosition, progress);
        Place(centre, radius);
        MiniMap?.UpdateCirclePositionRadius(centre, radius);
        // Checked after placing, so the frame that passes the end still puts the circle exactly on
        // its target.
        mIsZooming = mCurrentTime <= mTotalTime;
    }

    private void Place(Vector3 centre, float radius) =>
        (Circle!.Position, Circle.LocalScale) = (centre, new(radius * CIRCLE_RADIUS_RECIPROCAL));
}
