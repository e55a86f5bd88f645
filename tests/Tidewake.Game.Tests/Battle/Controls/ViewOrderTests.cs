using System.Reflection;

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

    // The spectator's camera, not the rig, brings the view to the watched ship; over a shore its lens must stand where
    // the rig's own following puts it, fitted to this frame's place rather than the last.
    [Fact]
    public void A_spectators_lens_over_a_shore_is_fitted_to_the_frames_place_as_the_rigs_own_following_is()
    {
        var followed = LensOverAShore(isSpectating: false);
        var spectated = LensOverAShore(isSpectating: true);

        Assert.Equal(followed, spectated);
    }

    private static readonly FieldInfo sHudInstance = typeof(MonoSingleton<InGameHudManager>).GetField(
        "_instance",
        BindingFlags.Static | BindingFlags.NonPublic
    )!;

    // The lens as a reader made before everything else sees it in its late update, frame by frame.
    private List<Vector3> LensOverAShore(bool isSpectating)
    {
        var reader = new SceneObject("Reader").AddComponent<LensReader>();
        var battle = new SceneObject("Battle").AddComponent(new BattleManager { Enabled = false, LocalMode = true });
        // Unplaced: only its word that the battle is being watched counts here.
        var view = new UIObserverView();
        typeof(UIObserverView)
            .GetField("mIsInObserverView", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(view, isSpectating);
        var hud = new InGameHudManager { ObserverModeController = view };
        sHudInstance.SetValue(null, hud);
        var sailor = new SceneObject("Sailor").AddComponent<Sailor>();
        var rig = BattleCameraController.CreateRig();
        rig.SetCameraPos((int)SHIPTYPE.RodazeRiro);
        rig.Init();
        rig.CameraLookAtTarget = sailor.Transform;
        hud.ObserverCamera = new SceneObject("Spectator").AddComponent<ObserverCameraControll>();
        reader.Lens = rig.TargetCamera.Transform;
        Step();
        // A shore a few frames' sailing ahead of the lens, standing higher than the lens's clearance lets it pass.
        var rest = rig.TargetCamera.Transform.Position;
        var island = Island(rest + new Vector3(0, -rest.Y - 44, 53), 100);
        List<Vector3> seen = [];
        try
        {
            for (var frame = 0; frame < 10; frame++)
            {
                Step();
                seen.Add(reader.Seen);
            }
            Assert.Equal(isSpectating, CurrentHud.ObserverCamera is { IsOpenObserverController: true });
            Assert.Equal(rig.TargetCamera.Transform.Position, reader.Seen);
            Assert.True(reader.Seen.Y > rest.Y + 0.4f, "the lens never rose over the shore");
        }
        finally
        {
            sHudInstance.SetValue(null, null);
            foreach (var made in (Component[])[reader, battle, sailor, rig, hud.ObserverCamera, island])
                EngineObject.Destroy(made.SceneObject);
            Step();
        }
        return seen;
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
