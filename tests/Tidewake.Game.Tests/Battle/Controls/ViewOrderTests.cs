namespace Tidewake.Game.Tests;

public partial class ViewOrderTests : ShipTest
{
    // Made before the rig, so that only the stated order, not the order of enabling, puts it after the view's placing.
    [Fact]
    public void A_late_update_of_the_default_order_reads_the_view_that_the_frame_draws()
    {
        var reader = new SceneObject("Reader").AddComponent<LensReader>();
        var sailor = new SceneObject("Sailor").AddComponent<Sailor>();
        var rig = BattleCameraController.CreateRig();
        rig.SetCameraPos((int)SHIPTYPE.RodazeRiro);
        rig.Init();
        rig.CameraLookAtTarget = sailor.Transform;
        reader.Lens = rig.TargetCamera.Transform;
        Step();
        // A shore under the lens, so that the lift moves it every frame as it eases up.
        Island(rig.TargetCamera.Transform.Position with { Y = -46 }, 100);
        for (var frame = 0; frame < 10; frame++)
        {
            Step();
            Assert.Equal(rig.TargetCamera.Transform.Position, reader.Seen);
        }
        Assert.True(rig.TargetCamera.Transform.Position.Y > 4, "the lens never rose over the shore");
    }

    private sealed class Sailor : Component
    {
        protected override void Update() => Transform.Position += Vector3.UnitZ;
    }

    private sealed class LensReader : Component
    {
        public Transform? Lens;
        public Vector3 Seen;

        protected override void LateUpdate() => Seen = Lens?.Position ?? default;
    }
}
