namespace Tidewake.Game.Tests;

public class CameraTests : ShipTest
{
    private readonly BattleCameraController mRig;

    public CameraTests()
    {
        mRig = BattleCameraController.CreateRig();
        mRig.SetCameraPos((int)SHIPTYPE.RodazeRiro);
        mRig.Init();
    }

    [Fact]
    public void Telescope_that_is_reversed_midway_never_jumps_and_ends_where_it_began()
    {
        foreach (
            var (view, seconds) in new[]
            {
                (HAWKEYE_TYPE.NG_MODE, 0.2f),
                (HAWKEYE_TYPE.NONE, 0.1f),
                (HAWKEYE_TYPE.NG_MODE, 1),
                (HAWKEYE_TYPE.NONE, 1),
            }
        )
        {
            mRig.SetHawKeye(view);
            for (var end = Time.Now + seconds; Time.Now < end; )
            {
                var before = mRig.TargetCamTrans.Position;
                Step();
                Assert.InRange(Vector3.Distance(before, mRig.TargetCamTrans.Position) / Time.Delta, 0, 65);
            }
        }
        Assert.Equal(
            (Vector3.Zero, mRig.DefaultFov),
            (mRig.TargetCamTrans.LocalPosition, mRig.TargetCamera.FieldOfView)
        );
    }

    [Fact]
    public void Drags_wait_for_the_zoom_and_keep_to_the_pitch_range()
    {
        mRig.SetHawKeye(HAWKEYE_TYPE.NG_MODE);
        mRig.OnMoveCamera(new(500, 0));
        Assert.Equal(0, mRig.CameraAnimRoot.EulerAngles.Y);
        RunFor(1);
        mRig.OnMoveCamera(new(500, -9000));
        Assert.Equal(500 * mRig.TeleMoveFactor.X, mRig.CameraAnimRoot.EulerAngles.Y, 0.01f);
        Assert.Equal(mRig.TelePitchRange.X, mRig.TargetCamTrans.EulerAngles.X, 0.01f);
        Assert.Equal(mRig.CameraTelePosY.X, mRig.TargetCamTrans.LocalPosition.Y, 0.01f);
    }

    [Theory]
    [InlineData(HAWKEYE_TYPE.NONE), InlineData(HAWKEYE_TYPE.NG_MODE)]
    public void Going_overhead_from_a_turned_telescope_leaves_the_lens_straight(HAWKEYE_TYPE back)
    {
        foreach (var view in new[] { HAWKEYE_TYPE.NG_MODE, HAWKEYE_TYPE.AC_MODE, back })
        {
            mRig.SetHawKeye(view);
            RunFor(1.5f);
            mRig.OnMoveCamera(new(3000, -200));
        }
        Assert.InRange(Vector3.Distance(mRig.CameraAnim.Transform.Forward, mRig.TargetCamTrans.Forward), 0, 0.001f);
    }

    [Fact]
    public void Overhead_view_zooms_within_limits_and_comes_down_on_the_ship_where_it_now_is()
    {
        var ship = mRig.CameraLookAtTarget = new SceneObject("Ship").Transform;
        mRig.SetHawKeye(HAWKEYE_TYPE.AC_MODE);
        mRig.SetHawKeye(HAWKEYE_TYPE.NONE);
        RunFor(1.2f);
        Assert.Equal(mRig.CVCameraDefaultHeight, mRig.TargetCamTrans.Position.Y, 0.01f);
        mRig.OnZoomCamera(1000);
        Assert.Equal(mRig.CVCameraHeightRange.X, mRig.TargetCamTrans.Position.Y, 0.01f);

        ship.Position = new(80, 0, 0);
        mRig.SetHawKeye(HAWKEYE_TYPE.NONE);
        RunFor(0.95f);
        Assert.InRange(mRig.CameraAnimRoot.Position.X, 78, 80);
        RunFor(0.5f);
        Assert.InRange(Vector3.Distance(ship.Position + mRig.BB, mRig.TargetCamTrans.Position), 0, 0.01f);
    }
}
