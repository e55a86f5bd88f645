/*
 * Places two marks over the mini-map: a frame for the stretch of sea in view and a dot where a
 * squadron is heading. Show sizes the frame on its first call, then places and toggles it; Update
 * moves it while it is active and hides the dot once its squadron is dead or gone. World points
 * become map points through OnMap, which needs the HUD's MiniMap to exist.
 */
namespace Tidewake.Game.Battle;

/// <summary>Frames on the mini-map what the carrier view covers, and marks a squadron's destination.</summary>
public partial class UIAcMap : UIComponent
{
    public Image TargetPoint = null!;
    public Image AcImage = null!;

    private bool mInit;
    private PlaneController? mPlaneController;
    private CanvasGroup? mOnMap;

    private static MiniMapController MapController => InGameHudManager.sInstance.MiniMap;
    private RectTransform Frame => (RectTransform)AcImage.Transform;

    public void Show(bool isShown)
    {
        // The size is taken once, from the camera's height and field of view at the first call;
        // later changes to them do not resize the frame.
        if (!mInit)
            FitToView();
        UpdatePos();
        AcImage.SceneObject.SetActive(isShown);
    }

    public void UpdatePos() =>
        Frame.AnchoredPosition = OnMap(
            InGameHudManager.sInstance.IsObserverMode
                ? BattleCameraController.sInstance.CameraAnim.Transform.Position
                : GunSightController.sInstance.CurrentCenterRayPosition
        );

    public void ShowTargetPos(PlaneController squadron)
    {
        // Kept so that Update can hide the mark when the squadron dies. The destination is read
        // only here, so a new one needs another call.
        mPlaneController = squadron;
        ((RectTransform)TargetPoint.Transform).AnchoredPosition = OnMap(squadron.AIController.DesiredTargetPosition);
        TargetPoint.SceneObject.SetActive(true);
    }

    public void HideTargetPos() => TargetPoint.SceneObject.SetActive(false);

    protected override void Update()
    {
        // The frame and the mark lie over the mini-map: where a lesson puts the map away, they go with it.
        mOnMap ??= SceneObject.GetOrAddComponent<CanvasGroup>();
        // Only the opacity changes, so this component stays active and can bring the marks back.
        mOnMap.Alpha = MapController != null && MapController.SceneObject.ActiveInHierarchy ? 1 : 0;
        if (AcImage.SceneObject.ActiveSelf)
            UpdatePos();
        if (mPlaneController == null || !mPlaneController.IsAlive())
            HideTargetPos();
    }

    private static Vector2 OnMap(Vector3 point) => new(MapController.ToMapX(point.X), MapController.ToMapY(point.Z));

    private void FitToView()
    {
        var rig = BattleCameraController.sInstance;
        var screen = InGameHudManager.sInstance.UIResolution;
        // The length of sea under a camera that looks straight down: at height 100 and a field of
        // view of 60 degrees, 2 * 100 * tan(30) is about 115, and a 16:9 screen makes the width
        // about 205.
        var depth =
            2 * rig.TargetCamTrans.Position.Y * MathF.Tan(float.DegreesToRadians(rig.TargetCamera!.FieldOfView / 2));
        // A size goes through OnMap as if it were a point, which relies on the map putting world
        // zero at zero.
        Frame.SizeDelta = OnMap(new(depth * screen.X / screen.Y, 0, depth));
        mInit = true;
    }

    // Lies over the mini-map, and is as large.
    private Node Layout() =>
        Area(
                Swatch(Theme.Bright.WithAlpha(0.22f)).Size(64, 36).At(Edge.Centre, 0, 0).Hidden().Bind(out AcImage),
                Disc(Theme.Amber, 8).At(Edge.Centre, 0, 0).Hidden().Bind(out TargetPoint)
            )
            .Size(320)
            .Clipped();
}
