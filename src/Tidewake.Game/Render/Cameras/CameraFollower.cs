/*
 * Moves its object along x and z with a camera in LateUpdate, keeping its own height. Awake takes
 * the scene's camera and finds the waves among the children; UpdateMoveStep works out from them
 * how far the sea can shift before its swell looks the same.
 */
namespace Tidewake.Game.Render;

/// <summary>Keeps a sea under a camera.</summary>
public class CameraFollower : Component
{
    public Camera? mTargetCamera;

    protected WaterWaveAnimController? mWaveAnimController;
    protected Transform mTrans = null!;
    private Transform? mTarget;
    private Vector2 mMoveStep;

    public WaterWaveAnimController? WaveAnimController => mWaveAnimController;

    /// <summary>The distance along x and z after which the swell repeats.</summary>
    public Vector2 MoveStep => mMoveStep;

    /// <param name="camera">Null for the scene's own.</param>
    public void SetTargetCamera(Camera? camera)
    {
        mTargetCamera = camera;
        // With no live camera to follow, the earlier target stays.
        if ((camera != null ? camera : SceneCamera.Current) is { IsDestroyed: false } followed)
            mTarget = followed.Transform;
    }

    public void UpdateMoveStep()
    {
        // Stays zero without waves or with a tiling of 0 or less.
        mMoveStep = Vector2.Zero;
        if (mWaveAnimController is { CurrentDisplaceTilling: > 0 and var tiling, WaveDir: var direction })
            mMoveStep = new Vector2(Step(direction.X), Step(direction.Y));

        // A full wave spans tau, so a share of 0.5 and a tiling of 0.5 repeat after about 25.1. A
        // share of 0 is answered first, as it would divide by zero.
        float Step(float share) =>
            share == 0 ? 0 : MathF.Abs(MathF.Tau / share / mWaveAnimController.CurrentDisplaceTilling);
    }

    public void UpdatePosition()
    {
        if (mTarget != null)
            mTrans.Position = mTarget.Position with { Y = mTrans.Position.Y };
    }

    protected override void Awake()
    {
        SetTargetCamera(null);
        FindWaves();
    }

    protected override void LateUpdate() => UpdatePosition();

    protected void FindWaves()
    {
        mTrans = Transform;
        mWaveAnimController = GetComponentInChildren<WaterWaveAnimController>();
        UpdateMoveStep();
    }
}
